/*
 * Builds the obstacles with their colliders and break effects. Staged makes one complete breakable
 * model per stage of damage in advance, with only the first active, and gives the list to Obstacle
 * in stage order. Wall and Boards draw a given stage, and both end in Cracked, which adds the
 * damage in the middle. Random numbers come from fixed seeds, so a stage looks the same each time
 * it is built. Steel skips all this and holds a single plate.
 */
using Ringshot.Content.Effects;

namespace Ringshot.Content.Models;

/// <summary>What stands in the way: walls and boards that crack stage by stage, and a steel plate that never does.</summary>
internal static class ObstacleModels
{
    /// <summary>
    /// Both the width and the height of a wall. The block widths in each course must add up to it,
    /// as in 0.6 + 1.2 + 1.2 + 0.6, because Wall lays them from the left edge without checking.
    /// </summary>
    private const float WallSide = 3.6f;
    private const float WallDepth = 0.5f;
    private const float PlankDepth = 0.3f;

    // The grades of shot from which an obstacle is pierced at once.
    private const int ChargedShot = 1;
    private const int NoShot = int.MaxValue;

    private static readonly Material s_rough = new() { Glow = 0.45f };

    public static Node Brick()
    {
        var clay = Color.Hex(0xD9603B);
        float[] whole = [1.2f, 1.2f, 1.2f], offset = [0.6f, 1.2f, 1.2f, 0.6f];
        return Staged("brick", ChargedShot, 3, new Vector3(WallSide, WallSide, WallDepth), clay, stage =>
            Wall([whole, offset, whole, offset, whole, offset], clay, Color.Hex(0xF3DFC1), corner: 0, stage));
    }

    public static Node Stone()
    {
        var rock = Color.Hex(0x98A1B8);
        float[][] courses = [[1.5f, 0.9f, 1.2f], [0.9f, 1.7f, 1], [1.3f, 1.1f, 1.2f], [0.7f, 1.2f, 1, 0.7f]];
        return Staged("stone", NoShot, 3, new Vector3(WallSide, WallSide, WallDepth), rock, stage =>
            Wall(courses, rock, Color.Hex(0x4C5272), corner: 0.2f, stage));
    }

    public static Node Plank()
    {
        var pine = Color.Hex(0xE0A25A);
        return Staged("plank", ChargedShot, 2, new Vector3(4.5f, 1.4f, PlankDepth), pine, stage => Boards(pine, stage));
    }

    /// <summary>It has no stages, and so nothing that a blast could break.</summary>
    public static Node Steel()
    {
        var steel = Color.Hex(0x7F8FAB);
        // The gold band is mirrored to the lower edge, but its ink stripes are carried there by a
        // half turn, which keeps their slant the same way. A mirror would reverse it.
        var plate = new MeshBuilder()
            .Inked(steel.Shaded(0.3f), Outline.RoundedRectangle(2.9f, 2.9f, 0.22f, 1), 0.3f, line: 0.05f, bevel: 0.07f)
            .Box(steel, 2.5f, 1.66f, 0.4f, bevel: 0.05f).Gradient(steel.Lighter(0.55f))
            .Extrude(steel.Lighter(0.6f), [(-0.9f, -0.76f), (-0.5f, -0.76f), (0.4f, 0.76f), (0, 0.76f)], 0.42f)
            .Extrude(steel.Lighter(0.6f), [(-0.32f, -0.76f), (-0.2f, -0.76f), (0.7f, 0.76f), (0.58f, 0.76f)], 0.42f)
            .Box(Theme.Gold, 2.5f, 0.36f, 0.34f).At(0, 1.11f, 0).Mirror(Axis.Y)
            .Box(Theme.Ink, 0.24f, 0.36f, 0.36f).Lean(0.24f, 0).At(-1.1f, 1.11f, 0).Repeat(5, 0.49f, 0, 0).Around(2, Axis.Z)
            .Cylinder(steel.Shaded(0.45f), 0.11f, 0.52f, bevel: 0.04f, sides: 6).Along(Axis.Z)
            .At(1.02f, -0.58f, 0).Repeat(3, 0, 0.58f, 0).Mirror(Axis.X)
            .Whole("steel", Layers.Metal, new Material { Gloss = 0.5f, Glow = 0.45f }, new BoxShape(3, 3, 0.4f));
        return new Node("model").Holding(plate).With(new Obstacle { HitBreakForce = NoShot });
    }

    private static Node Staged(string name, int piercedBy, int count, Vector3 size, Color color, Func<int, MeshBuilder> model)
    {
        // Shared by all stages and the decoy, so the area that can be hit stays the same when
        // corners or board ends are gone.
        var box = new BoxShape(size);
        List<Node> stages =
        [
            .. Enumerable.Range(0, count).Select(stage => model(stage)
                .Whole("whole", Layers.Obstacle, s_rough, box)
                .Breakable(ObjectEffects.Collapse(color, size), $"{name}_break", chunks: 16, inside: color.Lighter(0.1f))
                .Named($"stage_{stage}")
                .Change(node => node.Active = stage == 0)),
        ];
        // The meshes inside the stages are all called "whole", so this hidden copy of the first
        // stage supplies the child that bears the model's own name. It is left out of Lis_Models.
        var decoy = model(0).Whole(name, Layers.Obstacle, s_rough, box).Hidden();
        return new Node("model").Holding([.. stages, decoy])
            .With(new Obstacle { PlaySound = $"{name}_crack", HitBreakForce = piercedBy, Lis_Models = stages });
    }

    /// <param name="courses">The widths of the blocks, row by row from the bottom.</param>
    /// <param name="corner">How much of each block's corners is worn away.</param>
    private static MeshBuilder Wall(float[][] courses, Color color, Color mortar, float corner, int stage)
    {
        const float Joint = 0.06f;
        var model = new MeshBuilder();
        // Seeded afresh on each call, so a block keeps its shade and its direction of tilt from
        // stage to stage. Both draws are made before a lost corner is skipped, or the blocks after
        // it would get different numbers.
        var (shades, knocks) = (new RandomSource(3), new RandomSource(5));
        float height = WallSide / courses.Length;
        for (int row = 0; row < courses.Length; row++)
        {
            float y = (row + 0.5f) * height - WallSide / 2;
            var (x, from, to) = (-WallSide / 2, float.MaxValue, float.MinValue);
            for (int i = 0; i < courses[row].Length; x += courses[row][i++])
            {
                float width = courses[row][i];
                var shade = Color.Lerp(color.Shaded(0.14f), color.Lighter(0.2f), shades.Value()).Darker(0.05f * stage);
                float askew = knocks.Range(-3f, 3f) * stage;

                // Each stage costs the wall one of its top corners.
                if (row == courses.Length - 1 && ((i == 0 && stage >= 1) || (i == courses[row].Length - 1 && stage >= 2)))
                    continue;
                model.Extrude(shade, Outline.RoundedRectangle(width - Joint, height - Joint, corner, 1), WallDepth, 0.05f + corner / 5)
                    .Turn(0, 0, askew).At(x + width / 2, y, 0);
                (from, to) = (MathF.Min(from, x), x + width);
            }

            // The mortar spans only the blocks that were kept. In the top row of brick at stage 2
            // they run from -1.2 to 1.2, which gives a strip 2.34 wide. At least one block must
            // remain in each row, or from and to keep their extreme starting values. The extra
            // 0.002 of height makes the strips overlap.
            model.Box(mortar, to - from - Joint, height + 0.002f, WallDepth - 0.14f).At((from + to) / 2, y, 0);
        }

        return Cracked(model, color, WallDepth, stage, reach: new Vector2(0.7f + 0.5f * stage));
    }

    private static MeshBuilder Boards(Color pine, int stage)
    {
        var model = new MeshBuilder().Box(pine.Darker(0.6f), 3.4f, 1.2f, 0.04f);
        for (int i = 0; i < 3; i++)
        {
            var shade = i == 1 ? pine.Darker(0.08f) : pine.Lighter(0.06f * i);
            (float X, float Y)[] end = stage > 0 && i != 1
                ? [(1.95f, -0.21f), (2.2f, -0.12f), (1.85f, 0), (2.1f, 0.1f), (1.8f, 0.21f)]
                : [(2.22f, -0.21f), (2.22f, 0.21f)];
            // Nested in a builder of its own, so that Turn and At move the board and its grain as
            // one. The half turn of the top board puts its snapped end on the opposite side from
            // the bottom one's.
            model.Add(new MeshBuilder()
                    .Inked(shade, [(-2.22f, 0.21f), (-2.22f, -0.21f), .. end], PlankDepth - 0.1f, line: 0.03f, bevel: stage == 0 ? 0.04f : 0.015f)
                    .Extrude(shade.Darker(0.2f), Outline.Oval(1.3f, 0.05f, 4), PlankDepth - 0.08f).At(-0.6f, 0.07f, 0)
                    .Repeat(2, 1.1f, -0.15f, 0))
                .Turn(0, i == 2 ? 180 : 0, 2.5f * stage * (i == 1 ? -0.5f : 1)).At(0, 0.46f * (i - 1), 0);
        }

        // At 0.34 thick, the battens stand in front of the cracks, which reach 0.25, and so cover
        // their outer ends. The three nails are 0.46 apart, one to each board.
        model.Inked(Color.Hex(0xA9683A), Outline.RoundedRectangle(0.4f, 1.44f, 0, 1), PlankDepth + 0.04f, line: 0.03f, bevel: 0.04f)
            .Turn(0, 0, 5 * stage).At(1.55f, 0, 0).Mirror(Axis.X)
            .Extrude(Theme.Card, Outline.Circle(0.06f, 6), PlankDepth + 0.08f).At(1.55f, -0.46f, 0).Repeat(3, 0, 0.46f, 0).Mirror(Axis.X);
        return Cracked(model, pine, PlankDepth - 0.08f, stage, reach: new Vector2(1.4f, 0.68f));
    }

    /// <summary>Adds a pit in the middle, with cracks that run out from it. Both grow with the stage.</summary>
    private static MeshBuilder Cracked(MeshBuilder model, Color color, float depth, int stage, Vector2 reach)
    {
        const int Bends = 4;
        if (stage == 0)
            return model;
        var random = new RandomSource(11);
        var dark = color.Darker(0.6f).Shaded(0.5f);
        int count = 3 + 2 * stage;
        for (int i = 0; i < count; i++)
        {
            // Stage 2 has seven cracks about 51 degrees apart. The random part stays below 25, so
            // neighbours cannot cross over.
            float degrees = 360f * i / count + random.Range(0f, 25f);
            var (sin, cos) = float.SinCosPi(degrees / 180);
            // The distance from the centre to an ellipse with half-axes reach, less up to 15
            // percent. For the plank that is at most 1.4 sideways and 0.68 straight up. Neither
            // part of reach may be zero.
            float length = random.Range(0.85f, 1) / (new Vector2(cos, sin) / reach).Length();
            // ToArray matters: the points are read twice below, once for each edge of the crack,
            // and a lazy query would draw new random numbers the second time, so the edges would
            // no longer match.
            var line = Enumerable.Range(0, Bends).Select(bend => (
                X: length * bend / Bends,
                Y: (bend % 2 - 0.5f) * length * random.Range(0.08f, 0.2f),
                Half: (0.05f + 0.03f * stage) * (1 - 0.7f * bend / Bends))).ToArray();
            model.Extrude(
                dark,
                [.. line.Select(at => (at.X, at.Y - at.Half)), (length, 0), .. Enumerable.Reverse(line).Select(at => (at.X, at.Y + at.Half))],
                depth + 0.03f).Turn(0, 0, degrees);
        }

        // Twelve points with long and short radii by turns make a jagged star. Its pale rim is
        // thinner than the cracks and the pit is thicker, so the pit hides where the cracks meet.
        var pit = Outline.Polar(12, i => (i % 2 == 0 ? 0.3f : 0.19f) * stage * random.Range(0.8f, 1.15f));
        return model.Extrude(color.Lighter(0.45f), Outline.Grown(pit, 0.07f), depth + 0.015f).Extrude(dark, pit, depth + 0.05f);
    }
}
