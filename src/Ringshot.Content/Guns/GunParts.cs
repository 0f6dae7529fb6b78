namespace Ringshot.Content.Guns;

/// <summary>The pieces that guns are put together from. Lengthwise ones are given by where they begin and end along z.</summary>
internal static class GunParts
{
    public static Color Navy { get; } = Color.Hex(0x39427F);

    public static Color Steel { get; } = Color.Hex(0xB9C6DE);

    public static Color Cream { get; } = Color.Hex(0xFFF3DC);

    public static Color Brass { get; } = Color.Hex(0xFFC93C);

    public static Color Wood { get; } = Color.Hex(0xC9793C);

    /// <summary>The orange of a toy's muzzle.</summary>
    public static Color Tip { get; } = Color.Hex(0xFF7F2A);

    public static MeshBuilder Block(this MeshBuilder gun, Color color, float from, float to, float y, float width, float height) =>
        gun.Box(color, width, height, to - from, bevel: 0.2f * MathF.Min(width, height)).At(0, y, (from + to) / 2);

    public static MeshBuilder Barrel(
        this MeshBuilder gun, Color color, float from, float to, float y, float radius, float? endRadius = null) =>
        gun.Cone(color, radius, to - from, endRadius ?? radius, bevel: radius * 0.2f, sides: 10).Along(Axis.Z).At(0, y, (from + to) / 2);

    /// <summary>A collar with a dark bore, which ends at <paramref name="end"/>.</summary>
    public static MeshBuilder Nozzle(this MeshBuilder gun, Color color, float end, float y, float radius, float length = 0.14f) => gun
        .Add(new MeshBuilder()
            .Pipe(color, radius, radius * 0.6f, length, bevel: radius * 0.2f, sides: 10)
            .Cylinder(Theme.Ink, radius * 0.62f, length * 0.6f, sides: 10))
        .Along(Axis.Z).At(0, y, end - length / 2);

    /// <summary>A raked pistol grip below the origin, with side plates, trigger and guard.</summary>
    public static MeshBuilder Grip(this MeshBuilder gun, Color color, Color plates) => gun
        .Profile(color, [(-0.13f, 0.03f), (0.13f, 0.03f), (0.1f, -0.16f), (0.03f, -0.44f), (-0.25f, -0.44f), (-0.2f, -0.2f)], 0.2f, 0.04f)
        .Profile(plates, [(-0.11f, -0.1f), (0.05f, -0.1f), (-0.02f, -0.37f), (-0.18f, -0.37f)], 0.24f, 0.02f)
        .Trigger(color);

    public static MeshBuilder Trigger(this MeshBuilder gun, Color guard) => gun
        .Tube(guard, [new(0, -0.2f, 0.05f), new(0, -0.21f, 0.25f), new(0, -0.14f, 0.34f), new(0, 0.02f, 0.35f)], 0.032f)
        .Rod(Brass, new(0, 0.02f, 0.17f), new(0, -0.13f, 0.22f), 0.035f, 0.022f, sides: 6);

    /// <summary>A shoulder stock from the origin back to a padded butt.</summary>
    public static MeshBuilder Stock(this MeshBuilder gun, Color color, Color pad, float length = 0.7f) => gun
        .Profile(color, [(0, 0.2f), (0, -0.03f), (-0.25f, -0.08f), (-length, -0.3f), (-length, 0.14f), (-0.3f, 0.12f)], 0.2f, 0.045f)
        .Block(pad, -length - 0.08f, -length + 0.03f, -0.08f, 0.23f, 0.48f);

    /// <summary>A round boss through both sides.</summary>
    public static MeshBuilder Stud(this MeshBuilder gun, Color color, float z, float y, float radius, float width) =>
        gun.Cylinder(color, radius, width, bevel: 0.015f, sides: 8).Along(Axis.X).At(0, y, z);

    /// <summary>A raised star on both sides.</summary>
    public static MeshBuilder Star(this MeshBuilder gun, Color color, float z, float y, float radius, float width) =>
        gun.Profile(color, Outline.Star(radius, radius * 0.5f), width, radius * 0.1f).At(0, y, z);

    /// <summary>A front sight that stands on the height y.</summary>
    public static MeshBuilder Bead(this MeshBuilder gun, Color color, float z, float y) =>
        gun.Profile(color, [(-0.09f, -0.02f), (0.06f, -0.02f), (0.05f, 0.09f), (-0.01f, 0.09f)], 0.055f, 0.012f).At(0, y, z);
}
