using Ringshot.Content.Effects;

namespace Ringshot.Content.Models;

/// <summary>
/// The panes of glass that guard an object, and the padlocks that hold one up. A pane's parts are added from back to front, the
/// order in which they must blend.
/// </summary>
internal static class ShieldModels
{
    /// <summary>Measured to the flats, so that panes of any shape cover as much.</summary>
    private const float PaneRadius = 1.88f;

    /// <summary>How far a slanting shot moves sideways between the pane and what it guards.</summary>
    private const float Slant = 0.25f;

    /// <summary>How far a lock stands out toward the gun: clear of the shield, when it is placed as deep as the shield's owner.</summary>
    private const float LockLead = 0.8f;

    private static readonly Color Blue = Color.Hex(0x1F7DF2);
    private static readonly Color Ice = Color.Hex(0xD6F7FF);
    private static readonly Color Copper = Color.Hex(0xFF8A1F);
    private static readonly Material s_glass = new() { Gloss = 0.25f, Glow = 0.8f, Translucent = true, CastsShadow = false };

    /// <summary>The shield that nothing opens: red, and struck through like a road sign.</summary>
    public static Node Sealed()
    {
        var red = Color.Hex(0xE5303C);
        var pane = Pane(red, sides: 8).Box(Theme.Card, 3.36f, 0.42f, 0.14f).Turn(0, 0, -45).Box(red, 3.5f, 0.28f, 0.18f).Turn(0, 0, -45);
        return Shield("Shield_0", pane, red);
    }

    /// <summary>The shield that opens with its last lock. A badge counts the locks that are left.</summary>
    public static Node Locked()
    {
        const float BadgeHeight = 1.62f;
        var mark = new MeshBuilder()
            .Extrude(Blue.Shaded(), Outline.Circle(0.42f, 12), 0.16f)
            .Extrude(Color.White, Shackle(0.16f, 0.09f, 0.14f), 0.18f).At(0, 0.11f, 0)
            .Box(Color.White, 0.44f, 0.3f, 0.2f).At(0, -0.1f, 0);
        var pane = Pane(Blue, sides: 18)
            .Add(mark).Scale(0.8f, 0.8f, 1).At(1.3f, -0.98f, 0).Mirror(Axis.X)
            .Inked(Blue, Outline.Circle(0.58f, 14), 0.22f).At(0, BadgeHeight, 0);
        var counter = new Node("Number").At(0, BadgeHeight, -0.16f)
            .With(new WorldSprite { Sprite = Sprites.Named("shield_0"), Size = new Vector2(0.74f, 1) });
        return Shield("Shield_1", pane, Blue, counter);
    }

    public static Node Lock() => new MeshBuilder()
        .Inked(Ice, Shackle(0.38f, 0.22f, 0.25f), 0.2f, line: 0.05f, bevel: 0.04f).At(0, 0.32f, 0)
        .Inked(Copper, Outline.RoundedRectangle(1.14f, 0.86f, 0.2f, 2), 0.38f, line: 0.05f, bevel: 0.08f).At(0, -0.2f, 0)
        .Extrude(Color.White, Outline.Circle(0.3f, 12), 0.41f).At(0, -0.2f, 0)
        .Extrude(Theme.Ink, [.. Outline.Arc(0, -0.12f, 0.12f, -55, 235, 7), (-0.1f, -0.4f), (0.1f, -0.4f)], 0.44f)
        .All().At(0, 0, -LockLead)
        .Whole("unlock", Layers.Shield, TargetModels.Paintwork, new BoxShape(1.24f, 1.4f, 0.4f))
        .Change(whole => whole.Require<Collider>().Center = new Vector3(0, 0.04f, -LockLead))
        .Playing(new Clip("idle", 1.8f).Looping().Roll("", (1.2f, 0), (1.3f, 9), (1.45f, -9), (1.6f, 5), (1.7f, 0)))
        .Breakable(ObjectEffects.Shatter(Copper, 0.4f).At(0, 0, -LockLead), chunks: 12, inside: Copper);

    public static float ScaleToCover(Mesh mesh) =>
        MathF.Max(1, (mesh.Vertices.ToArray().Max(vertex => vertex.Position.XY().Length()) + Slant) / PaneRadius);

    private static Node Shield(string name, MeshBuilder pane, Color color, params Node[] extras) => pane
        .Whole($"@{name} (single mesh)", Layers.Shield, s_glass)
        .Holding(extras)
        .Breakable(ObjectEffects.Shatter(color, 1.4f), "glass", chunks: 18);

    private static MeshBuilder Pane(Color color, int sides)
    {
        float radius = PaneRadius / float.CosPi(1f / sides);
        var shine = Color.White.WithAlpha(0.4f);
        return new MeshBuilder()
            .Lathe(color, [(0, -0.03f), (radius * 0.6f, -0.03f), (radius - 0.1f, 0), (0, 0.03f)], sides).Along(Axis.Z)
            .Shade((point, _) => color.Lighter(0.2f).WithAlpha(point.Length() > 1.5f ? 0.7f : 0.26f))
            .Extrude(shine, [(-1.45f, 0.1f), (-1.3f, 0.75f), (-0.75f, 1.3f), (-0.1f, 1.45f)], 0.08f)
            .Extrude(shine, [(-1.42f, -0.3f), (-1.45f, -0.15f), (0.15f, 1.45f), (0.3f, 1.42f)], 0.08f)
            .Pipe(Theme.Ink, radius + 0.05f, radius - 0.1f, 0.04f, sides: sides).Along(Axis.Z)
            .Pipe(color, radius - 0.01f, radius - 0.23f, 0.13f, sides: sides).Along(Axis.Z);
    }

    /// <summary>An arch over the origin, with legs that reach down from it.</summary>
    private static (float X, float Y)[] Shackle(float radius, float bore, float legs) =>
    [
        (radius, -legs), .. Outline.Arc(0, 0, radius, 0, 180, 6), (-radius, -legs),
        (-bore, -legs), .. Outline.Arc(0, 0, bore, 180, 0, 6), (bore, -legs),
    ];
}
