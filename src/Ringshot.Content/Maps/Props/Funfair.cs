namespace Ringshot.Content.Maps.Props;

/// <summary>What a travelling fair brings with it. All of it stands on the origin and faces -z.</summary>
public static class Funfair
{
    /// <summary>The name of a big wheel's node that turns about its own z.</summary>
    public const string WheelName = "Wheel";

    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Cream = Color.Hex(0xFFF1DC);
    public static readonly Color Lamplight = Color.Hex(0xFFF3B0);

    /// <summary>A wheel of radius 10, whose cars are round so that they needn't swing as it turns.</summary>
    public static Node BigWheel(Color frame, params Color[] cars)
    {
        const int Spokes = 12;
        var hub = new Vector3(0, 12.5f, 0);
        var wheel = new MeshBuilder()
            .Torus(frame, 10, 0.16f, segments: 24, sides: 4).Along(Axis.Z)
            .Torus(frame, 6.5f, 0.1f, segments: 24, sides: 3).Along(Axis.Z)
            .Rod(frame, Vector3.Zero, new(0, 10, 0), 0.1f, sides: 3).Around(Spokes, Axis.Z)
            .Add(Bulb(0.2f)).At(0, 3.2f, -0.25f).Repeat(3, 0, 1.65f, 0).Around(Spokes, Axis.Z)
            .Add(Bulb(0.26f)).At(0, 10, -0.3f).Turn(0, 0, 180f / Spokes).Around(Spokes, Axis.Z)
            .Extrude(Gold, Outline.Star(1.9f, 1.1f, 8), 0.8f);
        for (int i = 0; i < Spokes; i++)
        {
            wheel.Add(new MeshBuilder()
                    .Extrude(cars[i % cars.Length], Outline.Circle(1.1f, 10), 1, 0.25f)
                    .Extrude(Lamplight, Outline.Circle(0.5f, 8), 1.1f))
                .At(0, 10, 0).Turn(0, 0, 360f * i / Spokes);
        }

        return new MeshBuilder()
            .Rod(frame, new(5.5f, 0, 1), hub + Vector3.UnitZ, 0.3f, sides: 4).Mirror(Axis.X)
            .Box(frame, 6.4f, 0.3f, 0.3f).At(0, 5.2f, 1)
            .ToNode("BigWheel", new Material { CastsShadow = false })
            .Holding(wheel.ToNode(WheelName, new Material { Glow = 0.6f, CastsShadow = false }).At(hub.X, hub.Y, hub.Z));
    }

    /// <summary>A big top, 10 across and 10 high with its flag.</summary>
    public static MeshBuilder Tent(Color stripe) => new MeshBuilder()
        .Lathe(Cream, [(4.6f, 0), (4.4f, 3.4f), (5, 3.2f), (5, 3.9f), (2.2f, 5.7f), (0.1f, 8.4f)], 16)
        .Paint(stripe, (center, _) => MathF.Cos(8 * MathF.Atan2(center.X, center.Z)) > 0)
        .Cylinder(Gold, 0.08f, 2, sides: 3).On(0, 8.2f, 0)
        .Extrude(Gold, [(0, 9.2f), (1.7f, 9.7f), (0, 10.2f)], 0.06f);

    /// <summary>A curtain along x that hangs in folds, under a scalloped valance.</summary>
    public static MeshBuilder Curtain(Color cloth, Color valance, int folds, float height)
    {
        const float Fold = 2;
        float first = -Fold * (folds - 1) / 2;
        return new MeshBuilder()
            .Cylinder(cloth, Fold * 0.56f, height, sides: 6).Scale(1, 1, 0.45f).On(first, 0, 0.6f).Gradient(cloth.Lighter(0.12f))
            .Repeat(folds, Fold, 0, 0)
            .Extrude(valance, Outline.Arc(0, 0, Fold / 2, 180, 360, 5), 0.1f).At(first, height - 0.7f, -0.1f).Repeat(folds, Fold, 0, 0)
            .Box(Gold, Fold * folds, 0.9f, 1.2f).At(0, height - 0.25f, 0.3f);
    }

    /// <summary>A drum such as a circus animal stands on, 1.6 across and 1 high.</summary>
    public static MeshBuilder Drum(Color color) => new MeshBuilder()
        .Lathe([(0.85f, 0, Gold), (0.85f, 0.14f, Gold), (0.78f, 0.16f, Gold), (0.66f, 0.84f, color), (0.74f, 0.86f, Gold),
            (0.74f, 0.96f, Gold), (0.66f, 1, Gold), (0, 1, Cream)], 10)
        .Extrude(Cream, Outline.Star(0.22f, 0.1f), 0.12f).At(0, 0.5f, -0.69f).Around(5);

    public static MeshBuilder Ball(Color stripe) => new MeshBuilder()
        .Sphere(Cream, 0.5f).Paint(stripe, (center, _) => MathF.Sin(3 * MathF.Atan2(center.X, center.Z) + 0.1f) > 0)
        .Turn(25, 0, 30).At(0, 0.5f, 0);

    /// <summary>A bunch of balloons on strings, about 5 high.</summary>
    public static MeshBuilder Balloons(params Color[] colors)
    {
        var bunch = new MeshBuilder();
        for (int i = 0; i < colors.Length; i++)
        {
            var top = new Vector3((i - (colors.Length - 1) / 2f) * 0.6f, 3.5f + i % 2 * 0.9f, i % 2 * 0.4f);
            bunch.Rod(Cream, Vector3.Zero, top, 0.02f, sides: 3).Sphere(colors[i], 0.55f, sides: 8).Scale(1, 1.2f, 1).At(top);
        }

        return bunch;
    }

    public static MeshBuilder Bulb(float radius) => new MeshBuilder().Blob(Lamplight, radius, lumps: 0, detail: 0);

    /// <summary>A line of bulbs along x that hangs from the origin's height, and sags so far in the middle.</summary>
    public static MeshBuilder Festoon(float length, float sag, int bulbs)
    {
        Vector3[] line =
        [
            .. Enumerable.Range(0, bulbs + 2).Select(i => 2f * i / (bulbs + 1) - 1)
                .Select(side => new Vector3(side * length / 2, -sag * (1 - side * side), 0)),
        ];
        var festoon = new MeshBuilder().Tube(Gold.Darker(0.3f), line, 0.05f, sides: 3);
        foreach (var point in line[1..^1])
            festoon.Add(Bulb(0.34f)).At(point with { Y = point.Y - 0.3f });
        return festoon;
    }
}
