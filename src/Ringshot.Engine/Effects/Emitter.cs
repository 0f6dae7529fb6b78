namespace Ringshot.Engine.Effects;

/// <summary>Where in its node's space a particle starts, and which way it leaves.</summary>
public sealed class Emitter
{
    private readonly Launch _launch;

    private Emitter(Launch launch) => _launch = launch;

    private delegate (Vector3 Position, Vector3 Direction) Launch(RandomSource random);

    /// <summary>From the origin, in every direction.</summary>
    public static Emitter Point { get; } = Sphere(0);

    /// <summary>From anywhere within the sphere, away from its centre.</summary>
    public static Emitter Sphere(float radius) => new(random =>
    {
        var direction = random.Direction();
        return (direction * radius * MathF.Cbrt(random.Value()), direction);
    });

    /// <summary>From a disc across <paramref name="axis"/>, leaning outward from that axis by up to so many degrees.</summary>
    public static Emitter Cone(Vector3 axis, float degrees, float radius = 0)
    {
        var turn = Rotations.Look(axis);
        return new Emitter(random =>
        {
            var outward = AroundZ(random);
            float reach = MathF.Sqrt(random.Value());
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) * reach);
            return (turn.Rotate(outward * radius * reach), turn.Rotate(outward * sin + Vector3.UnitZ * cos));
        });
    }

    /// <summary>From a circle about <paramref name="axis"/>, outward. Without an axis it lies in x and y, as a canvas does.</summary>
    public static Emitter Ring(float radius, Vector3? axis = null)
    {
        var turn = Rotations.Look(axis ?? Vector3.UnitZ);
        return new Emitter(random =>
        {
            var outward = turn.Rotate(AroundZ(random));
            return (outward * radius, outward);
        });
    }

    /// <summary>From anywhere within a box centred on the origin, all in one direction.</summary>
    public static Emitter Box(Vector3 size, Vector3 direction)
    {
        var unit = direction.Normalized();
        return new Emitter(random =>
            (size * (new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f)), unit));
    }

    internal (Vector3 Position, Vector3 Direction) Draw(RandomSource random) => _launch(random);

    private static Vector3 AroundZ(RandomSource random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        return new Vector3(cos, sin, 0);
    }
}
