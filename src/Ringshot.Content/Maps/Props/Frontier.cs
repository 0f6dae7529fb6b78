/*
 * Models the buildings, machines and gear of a western town as MeshBuilder chains, in which each
 * placing step acts on what was made before it. Storefront is the adjustable one: it derives its
 * layout from width and height and takes its sign, door and windows from Board, Doorway and Pane,
 * which are built about their own origins and then moved to the front wall. The wind pump comes
 * back as a Node, since its wheel must turn apart from the tower; the rest are builders that a
 * caller can place, recolour or extend. There is no shared state beyond the fixed colours.
 */
namespace Ringshot.Content.Maps.Props;

/// <summary>A frontier town and the ranches about it. All of it stands on the origin and faces -z; footings reach below it.</summary>
public static class Frontier
{
    /// <summary>The name of a wind pump's node that turns about its own z.</summary>
    public const string WindwheelName = "Windwheel";

    public static readonly Color Planks = Color.Hex(0xC98E57);
    public static readonly Color Weathered = Color.Hex(0xB7A48C);

    /// <summary>
    /// Serves for the dark behind doors and in the belfry, and for the strokes on sign boards, so
    /// that openings need no real hole in the wall.
    /// </summary>
    private static readonly Color Shade = Color.Hex(0x5C3E34);
    private static readonly Color Glass = Color.Hex(0x6FA3C9);
    private static readonly Color Canvas = Color.Hex(0xFFF4DE);
    private static readonly Color Iron = Color.Hex(0x6E6A7E);
    /// <summary>
    /// Colours the star and the coin directly and the chapel's bell by way of Brass.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFC93C);

    /// <summary>The emblem painted on a shop's sign board.</summary>
    public enum Sign
    {
        Star,
        /// <summary>
        /// Drawn in iron, not gold, as a ring with a gap: it sweeps 260 of 360 degrees.
        /// </summary>
        Horseshoe,
        Coin,
        /// <summary>
        /// Drawn as a pair of bottles. Board handles it in its catch-all case, so a sign added to
        /// this enum shows bottles too until it gets a case of its own.
        /// </summary>
        Bottle,
    }

    /// <summary>A shop with a tall square front that hides its roof, a boardwalk and a porch.</summary>
    public static MeshBuilder Storefront(Color walls, Color trim, Sign sign, float width = 5, float height = 4.6f, bool balcony = false)
    {
        // Front to back, with the shop centred on the origin, so its front lies at -3. Whatever
        // belongs to the front is placed from -Depth / 2 and moves along if this changes.
        const float Depth = 6;
        // The top of the raised middle of the front, 0.1 above the roof's ridge at height + 1.3.
        // With a height of 4.6 that is 6 against 5.9.
        float front = height + 1.4f;
        // The front has shoulders 0.4 below its raised middle, and the roof's slope stays behind
        // them up to a width of 8; a wider shop has a flatter roof that would show. The front
        // wall's face is at -3.3, and door, panes and sign are set at or just before it.
        // Narrowness has a limit as well: the panes' inner edges are at width / 2 - 1.6 and the
        // door frame reaches 0.8, so they collide below a width of 4.8.
        var building = new MeshBuilder()
            .Box(walls.Darker(0.08f), width, height + 1, Depth).On(0, -1, 0)
            .Extrude(Weathered.Darker(0.2f), Outline.Symmetric((0, height + 1.3f), (width / 2 + 0.2f, height - 0.1f)), Depth + 0.2f)
            .Extrude(walls, Outline.Symmetric((0.9f, front), (0.9f, front - 0.4f), (width / 2 + 0.2f, front - 0.4f), (width / 2 + 0.2f, -1)), 0.3f)
            .At(0, 0, -Depth / 2 - 0.15f)
            .Box(trim, width + 0.7f, 0.24f, 0.5f).At(0, front - 0.4f, -Depth / 2 - 0.2f)
            .Box(trim, 2.1f, 0.2f, 0.45f).At(0, front, -Depth / 2 - 0.2f)
            .Box(trim, 0.3f, front + 1, 0.42f).On(width / 2 + 0.05f, -1, -Depth / 2 - 0.2f).Mirror(Axis.X)
            .Add(Board(width * 0.62f, 1.05f, trim, sign)).At(0, height - 0.25f, -Depth / 2 - 0.4f)
            .Add(Doorway(1.3f, 2.3f, trim)).At(0, 0, -Depth / 2 - 0.3f)
            .Add(Pane(trim)).At(width / 2 - 1.05f, 1.5f, -Depth / 2 - 0.32f).Mirror(Axis.X)
            .Box(Planks, width + 0.6f, 0.28f, 2.2f, 0.04f).On(0, -0.2f, -Depth / 2 - 1.3f)
            .Box(Planks.Darker(0.1f), 0.16f, 2.9f, 0.16f).On(width / 2 + 0.1f, 0, -Depth / 2 - 2.25f).Mirror(Axis.X);
        // Tilted about its own middle before it is moved, so it stays centred over the boardwalk.
        // Its height of 2.95 matches the tops of the porch posts at 2.9 and doesn't follow the
        // shop's height.
        building.Box(Weathered, width + 0.8f, 0.16f, 2.5f).Turn(-8, 0, 0).At(0, 2.95f, -Depth / 2 - 1.35f);
        // The porch roof doubles as the balcony's floor, so the uprights start at 3.1, just above
        // it, and end at the rail at 3.7. The number of uprights goes by whole units of width:
        // both 5 and 5.5 give 6. These heights are fixed too, so a low shop leaves little room for
        // the upper windows.
        if (balcony)
        {
            building
                .Box(trim, width + 0.6f, 0.14f, 0.12f).At(0, 3.7f, -Depth / 2 - 2.35f)
                .Box(trim, 0.1f, 0.6f, 0.1f).On(0.5f - width / 2, 3.1f, -Depth / 2 - 2.35f).Repeat((int)width + 1, 0.98f, 0, 0)
                .Add(Pane(trim)).At(width / 2 - 1.05f, 3.9f, -Depth / 2 - 0.32f).Mirror(Axis.X);
        }

        // Comes last so that the balcony's parts, when there are any, are varied along with the
        // rest.
        return building.All().Vary(0.03f);
    }

    /// <summary>A whitewashed chapel with a belfry over its door, some 11 high.</summary>
    public static MeshBuilder Chapel() => new MeshBuilder()
        .Extrude(Canvas, Outline.Symmetric((0, 6.4f), (2.6f, 4.2f), (2.6f, -1)), 8).At(0, 0, 1)
        .Extrude(Weathered.Darker(0.25f), Outline.Symmetric((0, 6.7f), (2.95f, 4), (2.95f, 3.7f), (0, 6.3f)), 8.4f).At(0, 0, 1)
        .Box(Canvas, 2.2f, 8.6f, 2.2f).On(0, -1, -3.2f)
        .Box(Shade, 1.3f, 1.4f, 2.3f).At(0, 6.4f, -3.2f)
        .Lathe(Brass(), [(0.25f, -0.5f), (0.42f, 0.1f), (0, 0.2f)], sides: 8).At(0, 6.5f, -3.2f)
        .Cone(Weathered.Darker(0.25f), 1.9f, 2.6f, sides: 4).Turn(0, 45, 0).On(0, 7.6f, -3.2f)
        .Add(Doorway(1.1f, 2.2f, Planks)).At(0, 0, -4.35f)
        .Box(Glass, 0.5f, 1.3f, 0.1f).At(0, 3.8f, -4.32f)
        .Box(Glass, 0.2f, 1.3f, 0.8f).At(2.6f, 2, -1.2f).Repeat(3, 0, 0, 2.5f).Mirror(Axis.X)
        .All().Vary(0.03f);

    /// <summary>
    /// Made from Gold, so that the bell keeps in step with the signs when that colour changes.
    /// </summary>
    private static Color Brass() => Gold.Darker(0.15f);

    /// <summary>A timber tank on four braced legs, some 11 high.</summary>
    public static MeshBuilder WaterTower() => new MeshBuilder()
        .Beam(Planks.Darker(0.15f), new(1.7f, -1, 1.7f), new(1.25f, 6.2f, 1.25f), 0.32f, 0.32f).Mirror(Axis.X).Mirror(Axis.Z)
        .Beam(Planks.Darker(0.25f), new(-1.55f, 0.6f, -1.5f), new(1.4f, 4.6f, -1.4f), 0.14f, 0.14f).Mirror(Axis.X)
        .Turn(0, 90, 0).Around(2, step: 180)
        .Box(Planks, 3.4f, 0.25f, 3.4f).At(0, 6.2f, 0)
        .Lathe(Planks, [(2, 6.3f), (2.1f, 9.2f), (2.2f, 9.3f)], sides: 12).Vary(0.06f)
        .Cylinder(Iron, 2.13f, 0.14f, sides: 12).At(0, 7.1f, 0).Repeat(3, 0, 0.85f, 0)
        .Cone(Weathered.Darker(0.25f), 2.45f, 1.5f, sides: 12).On(0, 9.3f, 0)
        .Rod(Iron, new(0, 6.6f, -2), new(0, 4.6f, -3), 0.12f, sides: 5);

    /// <summary>A lattice tower with a bladed wheel on top. The node <see cref="WindwheelName"/> turns.</summary>
    public static Node WindPump()
    {
        // Where the legs meet the head of the tower. Platform, gear box, tail and wheel are placed
        // from it, but the braces have heights of their own that fit the legs' present slope: at
        // 4.5 the legs stand 0.81 out and the lower brace ends at 0.8. Changing this alone would
        // pull the two apart.
        const float Top = 10;
        // The braces are made for one side, crossed by Mirror, and carried to all four sides by
        // Around. Platform, gear box, shaft and tail must come after that step, or they would be
        // repeated as well. The shaft and tail run toward +z, opposite the wheel, which faces
        // front.
        var tower = new MeshBuilder()
            .Beam(Weathered, new(1.3f, -0.8f, 1.3f), new(0.3f, Top, 0.3f), 0.18f, 0.18f).Mirror(Axis.X).Mirror(Axis.Z)
            .Beam(Weathered.Darker(0.15f), new(-1.1f, 1, -1.1f), new(0.8f, 4.5f, -0.8f), 0.09f, 0.09f).Mirror(Axis.X)
            .Beam(Weathered.Darker(0.15f), new(-0.75f, 5, -0.75f), new(0.55f, 8.2f, -0.55f), 0.08f, 0.08f).Mirror(Axis.X)
            .All().Around(4)
            .Box(Planks, 1.4f, 0.15f, 1.4f).At(0, Top - 1.2f, 0)
            .Box(Iron, 0.5f, 0.5f, 1.1f).At(0, Top + 0.1f, 0.1f)
            .Rod(Iron, new(0, Top + 0.1f, 0.6f), new(0, Top + 0.2f, 3.4f), 0.06f, sides: 4)
            .Extrude(Color.Hex(0xE0574B), [(0, 0), (1.6f, 0.9f), (1.6f, -0.9f)], 0.06f).Turn(0, -90, 0).At(0, Top + 0.2f, 3.1f)
            .Box(Canvas, 2.2f, 0.55f, 0.5f).At(0, -0.3f, -2.1f)
            .ToNode("WindPump", new Material());
        // Sixteen blades stand 22.5 degrees apart, while cos(8 * angle) peaks every 45, so every
        // second blade is painted: the one at 90 degrees gives 1 and its neighbour at 112.5 gives
        // -1. A different number of blades needs half that number in place of the 8. Paint runs
        // before the rings and hub exist and so leaves them iron. The hub is centred on the node's
        // origin, about which the wheel turns, and at z -0.65 its back end just enters the gear
        // box.
        var wheel = new MeshBuilder()
            .Extrude(Canvas, [(-0.14f, 0.5f), (0.14f, 0.5f), (0.3f, 2.1f), (-0.3f, 2.1f)], 0.05f).Turn(0, 25, 0).Around(16, Axis.Z)
            .Paint(Color.Hex(0xE0574B), (center, _) => MathF.Atan2(center.Y, center.X) is var angle && MathF.Cos(8 * angle) > 0.6f)
            .Torus(Iron, 2.05f, 0.05f, segments: 16, sides: 3).Along(Axis.Z)
            .Torus(Iron, 1.1f, 0.04f, segments: 12, sides: 3).Along(Axis.Z)
            .Cylinder(Iron, 0.3f, 0.5f, sides: 8).Along(Axis.Z)
            .ToNode(WindwheelName, new Material { Glow = 0.15f });
        (wheel.LocalPosition, wheel.LocalEulerAngles) = (new Vector3(0, Top + 0.2f, -0.65f), new Vector3(0, 0, 10));
        // The wheel stays a node of its own under the tower, so it can be found by WindwheelName
        // and turned without moving the rest.
        return tower.Holding(wheel);
    }

    /// <summary>A covered wagon along x, 5 long and 3.5 high.</summary>
    public static MeshBuilder Wagon() => new MeshBuilder()
        .Box(Planks, 4.2f, 0.8f, 1.8f, 0.05f).At(0, 1.4f, 0)
        .Extrude(Canvas, [.. Outline.Arc(0, 0, 1.15f, 0, 180, 8)], 3.6f).Turn(0, 90, 0).Scale(1, 1.15f, 1).At(0, 1.8f, 0)
        .Paint(Canvas.Darker(0.06f), (center, _) => MathF.Abs(center.X % 0.9f) < 0.12f)
        .Add(Wheel(0.75f)).At(1.45f, 0.75f, 0.95f).Mirror(Axis.X).Mirror(Axis.Z)
        .Rod(Planks.Darker(0.3f), new(-2.1f, 1.1f, 0), new(-4.3f, 0.5f, 0), 0.07f, sides: 4);

    /// <summary>A spoked wheel standing in the plane of x and y, its hub at the origin.</summary>
    public static MeshBuilder Wheel(float radius) => new MeshBuilder()
        .Torus(Planks.Darker(0.35f), radius, radius * 0.09f, segments: 14, sides: 4).Along(Axis.Z)
        .Rod(Planks.Darker(0.2f), Vector3.Zero, new(0, radius, 0), radius * 0.05f, sides: 3).Around(10, Axis.Z)
        .Cylinder(Iron, radius * 0.18f, radius * 0.3f, sides: 6).Along(Axis.Z);

    /// <summary>A rail to tie horses to, along x, with a trough before it.</summary>
    public static MeshBuilder HitchingRail(float length) => new MeshBuilder()
        .Box(Planks.Darker(0.15f), 0.22f, 1.3f, 0.22f, 0.03f).On(length / 2, -0.2f, 0).Mirror(Axis.X)
        .Box(Planks, length + 0.4f, 0.16f, 0.16f, 0.03f).At(0, 1.05f, 0)
        .Box(Weathered, length * 0.6f, 0.5f, 0.7f, 0.05f).On(0, 0, -0.7f)
        .Box(Glass.Lighter(0.3f), length * 0.6f - 0.2f, 0.05f, 0.5f).At(0, 0.47f, -0.7f);

    /// <summary>A crate, about 1 across.</summary>
    public static MeshBuilder Crate(Color wood) => new MeshBuilder()
        .Box(wood, 1, 1, 1, 0.06f).On(0, 0, 0)
        .Beam(wood.Darker(0.18f), new(-0.42f, 0.1f, -0.52f), new(0.42f, 0.9f, -0.52f), 0.12f, 0.05f)
        .Vary(0.05f);

    /// <summary>A timber-framed way into a rock face, which stands behind the origin.</summary>
    public static MeshBuilder MineEntrance() => new MeshBuilder()
        .Extrude(Shade.Darker(0.35f), [(-1.6f, -1), (1.6f, -1), (1.6f, 2.5f), (0, 3.4f), (-1.6f, 2.5f)], 1).At(0, 0, 0.3f)
        .Box(Planks.Darker(0.1f), 0.42f, 4.3f, 0.42f, 0.05f).On(1.75f, -1, 0).Mirror(Axis.X)
        .Box(Planks, 4.4f, 0.5f, 0.55f, 0.05f).At(0, 3.4f, 0)
        .Box(Weathered, 2.5f, 0.7f, 0.1f).At(0, 4.15f, -0.25f)
        .Box(Shade, 0.25f, 0.25f, 0.12f).At(-0.9f, 4.15f, -0.31f).Repeat(4, 0.6f, 0, 0);

    /// <summary>A little cart heaped with ore, on rails along x.</summary>
    public static MeshBuilder MineCart(Color ore) => new MeshBuilder()
        .Box(Iron, 1.6f, 0.9f, 1.1f, 0.06f).Taper(1.18f, 1.2f).On(0, 0.3f, 0)
        .Box(Iron.Darker(0.2f), 1.95f, 0.1f, 1.35f).At(0, 1.2f, 0)
        .Blob(ore, 0.4f, 2, lumps: 0.25f, detail: 0).At(-0.35f, 1.25f, 0).Repeat(3, 0.35f, 0, 0)
        .Cylinder(Shade, 0.28f, 0.12f, sides: 8).Along(Axis.Z).At(0.5f, 0.28f, 0.58f).Mirror(Axis.X).Mirror(Axis.Z);

    /// <summary>A sign board with a frame and a gold emblem in its middle, facing -z.</summary>
    private static MeshBuilder Board(float width, float height, Color frame, Sign sign)
    {
        // The canvas is 0.2 smaller than the frame each way but 0.04 thicker, which leaves a
        // border 0.1 wide and lifts the canvas clear of the frame on both faces.
        var board = new MeshBuilder()
            .Box(frame, width + 0.2f, height + 0.2f, 0.12f)
            .Box(Canvas, width, height, 0.16f);
        // Kept apart from the board so that the turns and mirrors of an emblem act on it alone,
        // and one shift afterwards serves for whichever is chosen.
        var emblem = new MeshBuilder();
        // The switch is used for its effect: each case adds to emblem, and the value is thrown
        // away only because a switch expression must have one. Moves apply in the order written. A
        // bottle is turned by 12, shifted, turned back by 24 and shifted again, which leaves it
        // leaning by 12 about 0.27 from the middle, and Mirror adds a partner leaning the other
        // way.
        _ = sign switch
        {
            Sign.Star => emblem.Extrude(Gold, Outline.Star(0.42f, 0.19f), 0.08f),
            Sign.Horseshoe => emblem.Torus(Iron, 0.28f, 0.07f, sweep: 260, segments: 10, sides: 4).Turn(90, 0, 0).At(0, 0.02f, 0),
            Sign.Coin => emblem.Cylinder(Gold, 0.36f, 0.08f, sides: 12).Along(Axis.Z)
                .Cylinder(Gold.Darker(0.2f), 0.22f, 0.12f, sides: 12).Along(Axis.Z),
            _ => emblem.Lathe(Color.Hex(0x4F9E6B), [(0.13f, -0.4f), (0.14f, 0.05f), (0.06f, 0.2f), (0.05f, 0.42f)], 6)
                .Turn(0, 0, 12).At(-0.25f, 0, 0).Turn(0, 0, -24).At(0.5f, 0, 0).Mirror(Axis.X),
        };
        // The emblem's centre goes to -0.12, so one that is 0.08 thick rests on the canvas's face
        // at -0.08. The strokes beside it cover 0.2 to 0.4 of the width on each side, which clears
        // a star of radius 0.42 as long as the board is wider than 2.1.
        return board.Add(emblem).At(0, 0, -0.12f)
            .Box(Shade, width * 0.2f, 0.08f, 0.18f).At(-width * 0.3f, 0, 0).Mirror(Axis.X);
    }

    /// <summary>
    /// Stands on its sill, with the dark panel as the opening. The two swing doors are 1 high about
    /// a middle of 1.2 whatever the height, so darkness shows above and below them. At a width of
    /// 1.3 each leaf runs from 0.04 to 0.61, leaving a slit of 0.08 between them.
    /// </summary>
    private static MeshBuilder Doorway(float width, float height, Color trim) => new MeshBuilder()
        .Box(Shade, width, height, 0.1f).On(0, 0, 0)
        .Box(trim, width + 0.3f, 0.18f, 0.18f).At(0, height + 0.05f, 0)
        .Box(trim, 0.16f, height, 0.18f).On(width / 2 + 0.07f, 0, 0).Mirror(Axis.X)
        .Box(Planks.Lighter(0.1f), width / 2 - 0.08f, 1, 0.08f).At(width / 4, 1.2f, -0.08f).Mirror(Axis.X);

    /// <summary>
    /// Centred on its own middle, so callers give the height of the window's centre, not of its
    /// sill. The glass is thicker than the frame and shows on both faces, and the two panes leave a
    /// bar 0.08 wide.
    /// </summary>
    private static MeshBuilder Pane(Color trim) => new MeshBuilder()
        .Box(trim, 1.1f, 1.35f, 0.12f)
        .Box(Glass, 0.4f, 1.05f, 0.18f).At(0.24f, 0, 0).Mirror(Axis.X);
}
