namespace Ringshot.Engine.Effects;

/// <summary>One live particle, in the world or in its node's space as its recipe says.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds since its birth.</summary>
    public float Age;

    /// <summary>The age at which it dies.</summary>
    public float Life;

    internal double BornAt;
    internal Vector3 Pull;
    internal Color Color;
    internal float Size;
    internal float Rotation;
    internal float Spin;
    internal float Sway;

    /// <summary>From 0 to 1: keeps neighbours from fluttering in step.</summary>
    internal float Phase;

    /// <summary>Flies on to a later age. The motion is solved exactly, so one long step ends where many short ones do.</summary>
    internal void FlyTo(float age, float drag)
    {
        float step = age - Age;
        if (step <= 0)
            return;
        Age = age;
        if (drag <= 0)
        {
            Position += (Velocity + Pull * (step / 2)) * step;
            Velocity += Pull * step;
            return;
        }

        var terminal = Pull / drag;
        var excess = Velocity - terminal;
        float kept = MathF.Exp(-drag * step);
        Position += terminal * step + excess * ((1 - kept) / drag);
        Velocity = terminal + excess * kept;
    }
}
