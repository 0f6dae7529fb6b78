namespace Ringshot.Engine;

/// <summary>How a movement speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,

    /// <summary>Draws back a little before it leaves.</summary>
    InBack,

    /// <summary>Overshoots a little before it settles.</summary>
    OutBack,

    OutBounce,

    /// <summary>Holds the start value, and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress of the movement at time <paramref name="t"/>: exactly 0 up to time 0, and 1 from time 1 on.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.Step => 0,
        _ => t,
    };

    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float InThenOut(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // A fall and three hops under one gravity, each hop half as long as the one before.
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (apex, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
