namespace Ringshot.Content.Kit;

/// <summary>The movements that many panels share, and the tracks that clips can have on panels.</summary>
public static class Clips
{
    /// <summary>The event with which a closing clip ends.</summary>
    public const string ClosedEvent = "ActiveToOFF";

    private static readonly Property<Group, float> s_groupAlpha = new(group => group.Alpha, (group, value) => group.Alpha = value, float.Lerp);

    private static readonly Property<Group, bool> s_takesPointer =
        new(group => group.BlocksPointer, (group, value) => group.BlocksPointer = value, (from, to, t) => t < 1 ? from : to);

    private static readonly Property<Element, Color> s_color = new(element => element.Color, (element, value) => element.Color = value, Color.Lerp);


    /// <summary>Fades the window's group in while it springs to its size.</summary>
    public static Clip Open(string window, string state = "open") => new Clip(state, 0.3f)
        .FadeIn(window)
        .Scale(window, (0, 0.8f), (0.3f, 1, Ease.OutBack));

    /// <summary>Shrinks the window and fades its group out.</summary>
    public static Clip Close(string window, string state = "close", string endEvent = ClosedEvent) => new Clip(state, 0.18f)
        .FadeOut(window)
        .Scale(window, (0, 1), (0.18f, 0.85f, Ease.InQuad))
        .EventAtEnd(endEvent);

    /// <summary>Springs from nothing to its size.</summary>
    public static Clip Pop(string node = "", float seconds = 0.25f) =>
        new Clip("pop", seconds).Scale(node, (0, 0), (seconds, 1, Ease.OutBack));

    /// <summary>Breathes for ever, to draw the eye.</summary>
    public static Clip Pulse(string node = "", float amount = 0.06f, float period = 1, string state = "pulse") =>
        new Clip(state, period).Looping().Scale(node, (0, 1), (period / 2, 1 + amount, Ease.InOutSine), (period, 1, Ease.InOutSine));

    /// <summary>Turns clockwise for ever.</summary>
    public static Clip Spin(float period, string node = "") => new Clip("spin", period).Looping().Roll(node, (0, 0), (period, -360));

    /// <summary>The alpha of the node's group.</summary>
    public static Clip Fade(this Clip clip, string node, params ReadOnlySpan<Keyframe<float>> keys) => clip.Animate(node, s_groupAlpha, keys);

    /// <summary>Fades the node's group in over the first half of the clip.</summary>
    public static Clip FadeIn(this Clip clip, string node) => clip.Fade(node, (0, 0), (clip.Length / 2, 1));

    /// <summary>Fades the node's group out over the whole clip.</summary>
    public static Clip FadeOut(this Clip clip, string node) => clip.Fade(node, (0, 1), (clip.Length, 0, Ease.InQuad));

    /// <summary>Lets the node's group take the pointer for as long as the clip is the state.</summary>
    public static Clip TakePointer(this Clip clip, string node) => clip.Animate(node, s_takesPointer, (0, true));

    /// <summary>The colour of the node's image or text.</summary>
    public static Clip Paint(this Clip clip, string node, params ReadOnlySpan<Keyframe<Color>> keys) => clip.Animate(node, s_color, keys);

    /// <summary>Offsets from the node's place at rest, in canvas units.</summary>
    public static Clip Slide(this Clip clip, string node, params ReadOnlySpan<Keyframe<Vector2>> keys) =>
        clip.Move(node, Array.ConvertAll(keys.ToArray(), key => new Keyframe<Vector3>(key.Time, key.Value.WithZ(), key.Ease)));
}
