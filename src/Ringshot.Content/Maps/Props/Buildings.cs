/*
 * Models buildings from simple solids, laid down in chains of calls on a MeshBuilder. A call that
 * makes a shape is followed by the calls that turn, place, repeat or mirror it, so the order
 * within a chain matters, and All widens the next step to what has been added so far. The windmill
 * comes back as a finished Node because its sails are a child that must turn by itself; the others
 * come back as builders that the caller can still add to. Roof, Door and Window supply shared
 * parts, which their callers move into place. Nothing is cached: each call builds anew from the
 * fixed colours.
 */
namespace Ringshot.Content.Maps.Props;

/// <summary>Buildings that stand on the origin and face -z. Their footings reach below it, for sloping ground.</summary>
public static class Buildings
{
    /// <summary>The name of a windmill's node that turns about its own z.</summary>
    public const string SailsName = "Sails";

    private static readonly Color Plaster = Color.Hex(0xFFF1D8);
    private static readonly Color Stone = Color.Hex(0xBDB8B4);
    private static readonly Color Tile = Color.Hex(0xE07A55);
    private static readonly Color Slate = Color.Hex(0x6F86AD);
    private static readonly Color Glass = Color.Hex(0x5C8FC2);
    private static readonly Color Oak = Color.Hex(0x9A6A45);
    /// <summary>
    /// Taken from the farmyard's fences, so a change to Whitewash also recolours window frames,
    /// barn trim and sails.
    /// </summary>
    private static readonly Color Trim = Farmyard.Whitewash;

    public static Node Windmill()
    {
        // The gallery's rail is tied to its deck by numbers alone: posts 1 high start on the deck
        // at 5.7, so the rail lies at 6.7, and their distance of 3.65 falls between its radii of
        // 3.58 and 3.78. Move one and the others must follow.
        var mill = new MeshBuilder()
            .Lathe(
            [
                (3.7f, -2, Stone), (3.4f, 1.3f, Stone), (3.2f, 1.4f, Stone), (2.8f, 5, Plaster), (3.8f, 5.4f, Oak), (3.8f, 5.7f, Oak),
                (2.7f, 5.7f, Farmyard.Timber), (2.05f, 12, Plaster), (2.7f, 12, Oak), (2.7f, 12.35f, Tile), (2.1f, 14, Tile),
                (1.1f, 15.1f, Tile), (0, 15.7f, Tile),
            ], sides: 8).Vary(0.025f)
            .Box(Oak, 0.16f, 1, 0.16f).On(0, 5.7f, 3.65f).Turn(0, 22.5f, 0).Around(8)
            .Pipe(Oak, 3.78f, 3.58f, 0.16f, sides: 8).At(0, 6.7f, 0)
            .Add(Door(1.5f, 2.7f)).At(0, 0, -3.2f)
            .Add(Window()).At(0, 8.4f, -2.25f).Around(4)
            .Rod(Oak, new(0, 12.9f, 0), new(0, 12.9f, -4.1f), 0.4f)
            .ToNode("Windmill");
        // One sail is built pointing up, then All and Around make four of it about z; the hub is
        // added afterwards so that it stays single. Six bars from 1.7 in steps of 1.1 end at 7.2,
        // just where the cloth ends (1.7 + 5.5). The mesh is centred on its hub because the node
        // turns about its own origin.
        var sails = mill.AddChild(new MeshBuilder()
            .Box(Oak, 0.26f, 7.4f, 0.22f).On(0, 0, 0)
            .Box(Trim, 1.7f, 5.5f, 0.06f).On(0.95f, 1.7f, 0.06f)
            .Box(Farmyard.Timber, 1.9f, 0.12f, 0.12f).At(0.95f, 1.7f, 0).Repeat(6, 0, 1.1f, 0)
            .Box(Farmyard.Timber, 0.12f, 5.6f, 0.14f).On(1.85f, 1.65f, 0)
            .All().Around(4, Axis.Z)
            .Sphere(Tile, 0.62f, sides: 8)
            .ToNode(SailsName, new Material { Glow = 0.2f }));
        (sails.LocalPosition, sails.LocalEulerAngles) = (new Vector3(0, 12.9f, -4.15f), new Vector3(0, 0, 28));
        return mill;
    }

    public static MeshBuilder Barn()
    {
        var boards = Color.Hex(0xD9695A);
        return new MeshBuilder()
            .Box(Stone, 9.3f, 1.6f, 11.3f).On(0, -1, 0)
            .Extrude(boards, Outline.Symmetric((0, 9), (3.1f, 7.5f), (4.5f, 4.6f), (4.5f, 0)), 11)
            .Add(Roof(Slate, 12, (0, 9), (3.1f, 7.5f), (4.85f, 3.9f)))
            .Add(Roof(Trim, 0.25f, (0, 8.7f), (2.95f, 7.25f), (4.6f, 3.85f))).At(0, 0, -5.75f)
            .Box(boards.Darker(0.08f), 0.1f, 4.2f, 0.1f).On(-3.6f, 0.6f, -5.5f).Repeat(9, 0.9f, 0, 0)
            .Box(Trim, 0.35f, 4, 0.35f).On(4.42f, 0.6f, 5.42f).Mirror(Axis.X).Mirror(Axis.Z)
            .Add(BracedDoor(2.2f, 3.9f)).At(1.1f, 2.05f, -5.7f).Mirror(Axis.X)
            .Add(BracedDoor(1.8f, 1.8f)).At(0, 6.2f, -5.55f)
            .Add(Window()).Turn(0, 90, 0).At(-4.5f, 2.4f, -3).Repeat(3, 0, 0, 3).Mirror(Axis.X)
            .Box(Trim, 1.2f, 1.4f, 1.2f).On(0, 9, -1.5f)
            .Cone(Slate, 1.3f, 1.1f, sides: 4).On(0, 10.4f, -1.5f);

        // Frame pieces are set in by half their own thickness (0.11 of 0.22), which keeps their
        // outer edges flush with the panel at whatever size is asked for. The closing Mirror
        // doubles the diagonal into a cross.
        MeshBuilder BracedDoor(float width, float height) => new MeshBuilder()
            .Box(boards.Darker(0.18f), width, height, 0.1f)
            .Box(Trim, 0.22f, height, 0.24f).At(width / 2 - 0.11f, 0, 0).Mirror(Axis.X)
            .Box(Trim, width, 0.22f, 0.22f).At(0, height / 2 - 0.11f, 0).Mirror(Axis.Y)
            .Beam(Trim, new(0.1f - width / 2, 0.1f - height / 2, 0), new(width / 2 - 0.1f, height / 2 - 0.1f, 0), 0.2f, 0.2f)
            .Mirror(Axis.X);
    }

    /// <summary>
    /// The four bands lie at 2.2, 5, 7.8 and 10.6, below the wall's top at 11. Dome and finial each
    /// start a little inside what carries them, so no gap shows.
    /// </summary>
    public static MeshBuilder Silo() => new MeshBuilder()
        .Cylinder(Plaster, 2.1f, 12, sides: 10).On(0, -1, 0).Vary(0.03f)
        .Cylinder(Stone, 2.18f, 0.25f, sides: 10).At(0, 2.2f, 0).Repeat(4, 0, 2.8f, 0)
        .Dome(Slate, 2.35f, sides: 10).At(0, 10.9f, 0)
        .Cone(Trim, 0.3f, 1, sides: 5).On(0, 13.1f, 0);

    public static MeshBuilder Cottage(Color walls, Color roof) => new MeshBuilder()
        .Extrude(walls, Outline.Symmetric((0, 5.6f), (2.5f, 3.2f), (2.5f, -2)), 6)
        .Add(Roof(roof, 6.8f, (0, 5.6f), (3, 2.7f)))
        .Box(Stone, 0.8f, 2.4f, 0.8f).On(1.3f, 4.2f, 1)
        .Add(Door(1.1f, 2.1f)).At(-1, 0, -2.9f)
        .Add(Window()).At(1.05f, 1.5f, -3)
        .Add(Window()).Scale(0.75f).At(0, 3.8f, -3)
        .Add(Window()).Turn(0, 90, 0).At(-2.5f, 1.5f, 1.3f).Mirror(Axis.Z).Mirror(Axis.X);

    /// <summary>
    /// The clock's three layers share a centre but grow thicker, 0.15, 0.25 and 0.35, so face and
    /// hands each stand 0.05 proud of the layer behind instead of lying in one plane with it.
    /// </summary>
    public static MeshBuilder ClockTower() => new MeshBuilder()
        .Box(Plaster, 3.6f, 14, 3.6f, 0.15f).On(0, -2, 0)
        .Box(Stone, 4, 0.4f, 4).At(0, 7.6f, 0).Repeat(2, 0, 4.3f, 0)
        .Cone(Slate, 3.1f, 5.5f, sides: 4).On(0, 12.1f, 0)
        .Add(Door(1.4f, 2.6f)).At(0, 0, -1.7f)
        .Add(Window()).At(0, 5.2f, -1.8f).Around(4)
        .Add(new MeshBuilder()
            .Extrude(Oak, Outline.Circle(1.3f, 12), 0.15f)
            .Extrude(Color.White, Outline.Circle(1.08f, 12), 0.25f)
            .Extrude(Oak, [(-0.1f, -0.1f), (0.65f, -0.1f), (0.65f, 0.1f), (0.1f, 0.1f), (0.1f, 0.9f), (-0.1f, 0.9f)], 0.35f))
        .At(0, 9.7f, -1.8f).Around(4);

    /// <summary>A thick roof over a gable whose right half is given, from the ridge down.</summary>
    private static MeshBuilder Roof(Color color, float length, params (float X, float Y)[] slope) => new MeshBuilder()
        .Extrude(color, [.. slope, .. Enumerable.Reverse(slope).Select(point => (point.X * 1.07f, point.Y + 0.35f))], length)
        .Mirror(Axis.X);

    /// <summary>
    /// The arch is a half circle as wide as the door, centred half a width below the top: 1.5 by
    /// 2.7 puts its centre at 1.95 with radius 0.75. Height must therefore be more than half the
    /// width.
    /// </summary>
    private static MeshBuilder Door(float width, float height) => new MeshBuilder()
        .Extrude(Oak, [(-width / 2, 0), (width / 2, 0), .. Outline.Arc(0, height - width / 2, width / 2, 0, 180)], 0.5f);

    /// <summary>
    /// Centred on its own middle, unlike Door, which stands on its sill. The panes run from 0.05 to
    /// 0.43 on either side, leaving a bar 0.1 wide between them, and are deeper than the frame so
    /// that they show on both faces.
    /// </summary>
    private static MeshBuilder Window() => new MeshBuilder()
        .Box(Trim, 1.15f, 1.35f, 0.16f)
        .Box(Glass, 0.38f, 1.05f, 0.24f).At(0.24f, 0, 0).Mirror(Axis.X);
}
