/*
 * Builds four bosses, each by the same steps. What stands still is drawn into one face mesh; what
 * moves gets a mesh of its own, which Feature wraps under a name. The idle clip moves features by
 * that name, so the two must be changed together. Boss then joins face, clip, colours and features
 * into one node. Within a mesh, At, Turn and Mirror act on the shape just before them, and a shape
 * must be deeper than the one it lies on to be seen.
 */
using static Ringshot.Content.Kit.Outline;

namespace Ringshot.Content.Models;

// The later bosses, drawn on the same plan as the first three: a head slab, features in three layers, a mark in the middle.
internal static partial class BossModels
{
    /// <summary>A red-bearded captain with a patch, a skull on his hat and a swinging gold earring.</summary>
    public static Node Pirate()
    {
        var (skin, beard, coat) = (Color.Hex(0xF4B183), Color.Hex(0xE2642C), Color.Hex(0x2D3A78));
        // Turning a shape before moving it tilts it in place, as with the strap of the patch.
        // Details that lie on each other differ slightly in depth: the teeth are at Middle + 0.03
        // and the gold one at Middle + 0.05, so that it shows in front of them.
        var face = new MeshBuilder()
            .Inked(skin.Darker(0.08f), Oval(0.55f, 0.75f, 8), 0.3f).At(1.55f, -0.25f, 0).Mirror(Axis.X)
            .Inked(beard, Symmetric((1.42f, 0.1f), (1.72f, -0.6f), (1.62f, -1.3f), (1.2f, -1.85f), (0.62f, -2.08f), (0, -2.32f)), 0.34f)
            .Inked(skin, RoundedRectangle(3, 2.8f, 1.2f), Head, bevel: 0.14f).At(0, -0.1f, 0)
            .Inked(beard, Symmetric((1.3f, -0.45f), (1.25f, -1.15f), (0.82f, -1.62f), (0, -1.78f)), Low)
            .Inked(Throat, Oval(1.25f, 0.62f, 10), Middle).At(0, -1.04f, 0)
            .Extrude(Color.White, RoundedRectangle(0.92f, 0.17f, 0.06f), Middle + 0.03f).At(0, -0.84f, 0)
            .Box(Theme.Gold, 0.2f, 0.17f, Middle + 0.05f).At(0.2f, -0.84f, 0)
            .Inked(beard.Darker(0.16f), Symmetric((0, -0.28f), (0.55f, -0.2f), (1.05f, -0.36f), (1.3f, -0.12f), (1.12f, -0.6f), (0.55f, -0.68f), (0, -0.5f)), High)
            .Box(Theme.Ink, 2.4f, 0.1f, Low).Turn(0, 0, 33).At(-0.55f, 0.55f, 0)
            .Extrude(Theme.Ink, Oval(0.74f, 0.64f, 10), Middle).At(-0.62f, 0.5f, 0)
            .Inked(Color.White, Oval(0.6f, 0.68f, 10), Middle).At(0.62f, 0.5f, 0)
            .Box(Theme.Ink, 0.85f, 0.2f, High).Turn(0, 0, 18).At(0.62f, 0.98f, 0).Mirror(Axis.X)
            .Inked(coat, Symmetric((0, 2.45f), (0.7f, 2.36f), (1.4f, 2.02f), (2, 1.74f), (1.85f, 1.3f), (1.1f, 1.1f), (0, 1.2f)), Middle, bevel: 0.06f)
            .Extrude(Theme.Gold, Symmetric((0, 1.44f), (1.08f, 1.33f), (1.86f, 1.52f), (1.84f, 1.36f), (1.1f, 1.15f), (0, 1.25f)), Middle + 0.04f)
            .Box(Color.White, 0.95f, 0.11f, Middle + 0.04f).Turn(0, 0, 32).At(0, 1.84f, 0).Mirror(Axis.X)
            .Inked(Color.White, Circle(0.3f, 10), High, line: 0.04f).At(0, 1.9f, 0)
            .Box(Color.White, 0.3f, 0.16f, High).At(0, 1.62f, 0)
            .Extrude(Theme.Ink, Circle(0.075f, 6), High + 0.04f).At(0.11f, 1.9f, 0).Mirror(Axis.X)
            .Add(Nose(Color.Hex(0xE97B66)));
        // Only one pupil and no mirror, since the patch covers the other eye.
        var pupil = new MeshBuilder().Extrude(Theme.Ink, Circle(0.15f, 10), 0.03f).At(0.62f, 0.44f, 0);
        // The ring hangs 0.2 below its own origin, with a radius of 0.17, so the origin lies near
        // its top and the roll swings it from there instead of spinning it about its middle.
        var earring = new MeshBuilder().Torus(Theme.Gold, 0.17f, 0.05f, segments: 10, sides: 5).Turn(90, 0, 0).At(0, -0.2f, 0);
        // The swing begins and ends at -14 degrees, so the loop closes without a jump. The times
        // before the last are fixed numbers, so IdleTime must stay above 2.4 for the keys to
        // remain in order.
        var idle = Idle(sway: 3).Move("pupils", Glance(0.13f, 0)).Roll(
            "earring", (0, -14), (0.8f, 14, Ease.InOutSine), (1.6f, -14, Ease.InOutSine), (2.4f, 14, Ease.InOutSine),
            (IdleTime, -14, Ease.InOutSine));
        // The earring is placed at the lower end of the ear, whose centre is at (1.55, -0.25) and
        // whose height is 0.75, so that it reaches down to about -0.63.
        return Boss(
            "boss04", face, idle, [skin, beard, coat], Feature("pupils", pupil, Middle),
            Feature("earring", earring, 0.3f, y: -0.58f, x: 1.62f));
    }

    /// <summary>A shaggy snow beast with tusks, whose heavy brow shoots up when it spots you.</summary>
    public static Node Yeti()
    {
        var (fur, skin, tusk) = (Color.Hex(0xDCE8F6), Color.Hex(0x86BDEB), Color.Hex(0xFFF3D6));
        // Tufts of fur around the head: odd points are the notches at 1.64, and even ones the
        // tips, by turns 1.98 and 1.88 long. Points 0 to 4 give 1.98, 1.64, 1.88, 1.64, 1.98.
        var shag = Polar(22, i => i % 2 == 0 ? 1.98f - (i % 4 == 0 ? 0 : 0.1f) : 1.64f);
        var face = new MeshBuilder()
            .Inked(fur, shag, Head, bevel: 0.1f).At(0, -0.05f, 0)
            .Inked(skin, Symmetric((0, 0.95f), (0.72f, 1.12f), (1.3f, 0.82f), (1.46f, -0.2f), (1.22f, -1.08f), (0.62f, -1.48f), (0, -1.55f)), Low)
            .Extrude(Color.Hex(0xFF9FB6), Oval(0.46f, 0.3f, 8), Middle).At(1.02f, -0.28f, 0).Mirror(Axis.X)
            .Inked(Color.White, Oval(0.58f, 0.46f, 10), Middle).At(0.6f, 0.42f, 0).Mirror(Axis.X)
            .Inked(Throat, Symmetric((0, -0.58f), (0.5f, -0.55f), (0.92f, -0.62f), (0.84f, -1.05f), (0.45f, -1.3f), (0, -1.34f)), Middle)
            .Extrude(Color.Hex(0xFF6F91), Oval(0.9f, 0.3f, 8), High - 0.04f).At(0, -1.16f, 0)
            .Inked(tusk, [(0.36f, -1.28f), (0.56f, -0.56f), (0.76f, -1.2f)], High, line: 0.04f).Mirror(Axis.X)
            .Extrude(Color.White, [(0.02f, -0.58f), (0.14f, -0.78f), (0.27f, -0.57f)], High).Mirror(Axis.X)
            .Add(Nose(Color.Hex(0x3D5C99)));
        // Kept out of the face because it moves. It is drawn where it belongs on the head, so its
        // feature needs no offset.
        var brow = new MeshBuilder()
            .Inked(fur.Lighter(0.5f), Symmetric((0, 0.52f), (0.45f, 0.7f), (1.12f, 1.0f), (1.36f, 0.74f), (0.75f, 0.5f), (0.2f, 0.36f)), 0.14f, line: 0.05f);
        // Both pupils are in one mesh, so a single track turns them together.
        var pupils = new MeshBuilder().Extrude(Theme.Ink, Circle(0.13f, 10), 0.03f).At(0.6f, 0.38f, 0).Mirror(Axis.X);
        var up = new Vector3(0, 0.16f, 0);
        // The brow is up from 0.8 to 1.2, and twitches once more at 2.7. A pose is given twice
        // wherever it is to be held: without the key at 2.6, the brow would creep upward all the
        // way from 1.35 to 2.7.
        var idle = Idle(sway: 4).Move("pupils", Glance(0.1f, 0.03f))
            .Move("brow", (0.7f, Vector3.Zero), (0.8f, up), (1.2f, up), (1.35f, Vector3.Zero), (2.6f, Vector3.Zero), (2.7f, up), (2.8f, Vector3.Zero));
        return Boss("boss05", face, idle, [fur, skin, tusk], Feature("pupils", pupils, Middle), Feature("brow", brow, Middle));
    }

    /// <summary>A carved pumpkin in a straw hat, glowing from within, with a crow that hops about on its brim.</summary>
    public static Node Scarecrow()
    {
        var (pumpkin, straw, glow) = (Color.Hex(0xFF8A1E), Color.Hex(0xF2C94C), Color.Hex(0xFFE24A));
        var hat = Color.Hex(0xD9A441);
        // The glow in the mouth has nearly the same outline as the dark opening but is smaller and
        // 0.02 deeper, which leaves a dark rim around it. The teeth, in the colour of the pumpkin,
        // are deeper still, so they seem to be left standing in the carving.
        var face = new MeshBuilder()
            .Inked(straw, [(1.4f, 0.25f), (2.12f, 0.5f), (1.86f, 0.1f), (2.22f, -0.22f), (1.8f, -0.36f), (2.02f, -0.78f), (1.4f, -0.55f)], 0.3f)
            .Mirror(Axis.X)
            .Inked(pumpkin, Oval(3.5f, 2.95f, 20), Head, bevel: 0.12f).Gradient(Color.Hex(0xFFA54A)).At(0, -0.22f, 0)
            .Extrude(Color.Hex(0xE8700F), Oval(0.24f, 2.2f, 8), Low).At(1.02f, -0.25f, 0).Mirror(Axis.X)
            .Inked(hat, Symmetric((0, 2.4f), (0.55f, 2.44f), (1, 2.28f), (1.18f, 1.3f), (0, 1.3f)), Low + 0.03f)
            .Inked(Color.Hex(0x6FA8DC), RoundedRectangle(0.42f, 0.36f, 0.06f), Low + 0.07f).Turn(0, 0, 8).At(-0.5f, 1.98f, 0)
            .Box(Color.Hex(0xD84A3A), 2.3f, 0.24f, Low + 0.06f).At(0, 1.5f, 0)
            .Inked(hat.Lighter(0.15f), Symmetric((0, 1.42f), (1.4f, 1.36f), (2.18f, 1.08f), (2.12f, 0.86f), (1.3f, 0.98f), (0, 1.02f)), Middle)
            .Inked(Color.Hex(0x7A2E0C), [(0.3f, 0.34f), (1.16f, 0.4f), (0.78f, 0.85f)], Middle, line: 0.05f).Mirror(Axis.X)
            .Inked(Color.Hex(0x7A2E0C), Symmetric((0, -0.72f), (0.4f, -0.6f), (0.52f, -0.84f), (0.82f, -0.64f), (1.22f, -0.5f), (1.02f, -1.05f), (0.5f, -1.36f), (0, -1.42f)), Middle, line: 0.05f)
            .Extrude(glow, Symmetric((0, -0.8f), (0.38f, -0.7f), (0.5f, -0.92f), (0.8f, -0.74f), (1.08f, -0.64f), (0.9f, -1.0f), (0.48f, -1.26f), (0, -1.3f)), Middle + 0.02f)
            .Box(pumpkin, 0.22f, 0.2f, Middle + 0.05f).At(0.28f, -0.8f, 0).Mirror(Axis.X)
            .Extrude(Theme.Ink, Polar(3, _ => 0.68f, from: -90), High + 0.04f)
            .Extrude(glow, Polar(3, _ => 0.6f, from: -90), High + 0.14f, bevel: 0.04f);
        // Drawn around the middle of its body, so that it tilts about that point. The beak points
        // to the left, toward the middle of the hat once the crow is in its place.
        var crow = new MeshBuilder()
            .Inked(Color.Hex(0x3B3552), Oval(0.6f, 0.42f, 10), 0.12f, line: 0.04f)
            .Inked(Color.Hex(0x3B3552), Circle(0.19f, 8), 0.12f, line: 0.04f).At(-0.26f, 0.26f, 0)
            .Extrude(Color.Hex(0x3B3552), [(0.2f, 0.05f), (0.55f, 0.2f), (0.5f, -0.05f)], 0.1f)
            .Extrude(Theme.Gold, [(-0.42f, 0.3f), (-0.62f, 0.22f), (-0.42f, 0.18f)], 0.1f)
            .Extrude(Color.White, Circle(0.06f, 6), 0.16f).At(-0.3f, 0.3f, 0);
        var hop = new Vector3(0, 0.28f, 0);
        // Both eyes use these keys and so flicker together, down to 0.75 and later to 0.82. The
        // scale along z stays 1, which keeps the flame's depth, and with it its place in front of
        // the dark eye.
        Keyframe<Vector3>[] flicker =
            [(0, Vector3.One), (0.2f, new Vector3(0.75f, 0.75f, 1)), (0.35f, Vector3.One), (1.9f, Vector3.One),
                (2.05f, new Vector3(0.82f, 0.82f, 1)), (2.2f, Vector3.One)];
        // The crow hops to 0.28, then to half of that, slowing on the way up and gathering speed
        // on the way down. Its tilt is a separate track that begins at 2.2, well after the second
        // landing at 1.44.
        var idle = Idle(sway: 3).Stretch("candle_left", flicker).Stretch("candle_right", flicker)
            .Move("crow", (1, Vector3.Zero), (1.12f, hop, Ease.OutQuad), (1.24f, Vector3.Zero, Ease.InQuad), (1.34f, hop * 0.5f, Ease.OutQuad),
                (1.44f, Vector3.Zero, Ease.InQuad))
            .Roll("crow", (2.2f, 0), (2.35f, 14), (2.7f, 14), (2.85f, 0));
        // A candle's corners average to its own origin, and (0.75, 0.53) is the average of the
        // eye's corners, so the flame shrinks toward the middle of the eye. The crow's body is
        // 0.42 high, so at y = 1.58 its underside is at 1.37, about level with the brim there.
        return Boss(
            "boss06", face, idle, [pumpkin, straw, glow], Feature("candle_right", Candle(1), Middle, y: 0.53f, x: 0.75f),
            Feature("candle_left", Candle(-1), Middle, y: 0.53f, x: -0.75f), Feature("crow", crow, Middle, y: 1.58f, x: 1.48f));

        // The flame seen through an eye, on the side given by the sign.
        MeshBuilder Candle(float side) =>
            new MeshBuilder().Extrude(glow, [(-0.27f, -0.11f), (0.25f, -0.08f), (0.02f, 0.19f)], 0.03f).Scale(side, 1, 1);
    }
    /// <summary>A mint-green visitor in its saucer, with a third eye in the middle and bobbing feelers.</summary>
    public static Node Alien()
    {
        var (skin, metal, feeler) = (Color.Hex(0x6FE0A8), Color.Hex(0xB9C6D8), Color.Hex(0xFF5FA2));
        // The lamps are moved outward and then mirrored, which makes three pairs along the saucer.
        // The spots on the skin are placed one by one without a mirror, so the two sides of the
        // head differ.
        var face = new MeshBuilder()
            .Inked(metal, Oval(4.2f, 0.9f, 20), 0.34f, bevel: 0.06f).At(0, -1.5f, 0)
            .Extrude(Theme.Gold, Circle(0.12f, 8), 0.4f).At(0.6f, -1.8f, 0).Mirror(Axis.X)
            .Extrude(Theme.Gold, Circle(0.12f, 8), 0.4f).At(1.25f, -1.68f, 0).Mirror(Axis.X)
            .Extrude(Theme.Gold, Circle(0.12f, 8), 0.4f).At(1.78f, -1.52f, 0).Mirror(Axis.X)
            .Inked(skin, Symmetric((0, 1.72f), (0.92f, 1.56f), (1.55f, 0.95f), (1.72f, 0.12f), (1.38f, -0.72f), (0.78f, -1.22f), (0, -1.38f)), Head, bevel: 0.12f)
            .Extrude(skin.Darker(0.14f), Circle(0.2f, 8), Low).At(1.05f, 1.2f, 0)
            .Extrude(skin.Darker(0.14f), Circle(0.14f, 8), Low).At(-0.7f, 1.38f, 0)
            .Extrude(skin.Darker(0.14f), Circle(0.17f, 8), Low).At(-1.3f, 0.9f, 0)
            .Extrude(skin.Darker(0.14f), Circle(0.13f, 8), Low).At(1.4f, -0.3f, 0)
            .Extrude(Theme.Ink, Oval(1.15f, 0.6f, 12), Middle).Turn(0, 0, 24).At(0.86f, 0.62f, 0).Mirror(Axis.X)
            .Inked(Color.White, Circle(0.46f, 14), Middle).At(0, -0.02f, 0)
            .Inked(Throat, Oval(0.62f, 0.3f, 10), Middle, line: 0.05f).At(0, -0.85f, 0)
            .Extrude(Color.Hex(0xFF6F91), Oval(0.34f, 0.12f, 8), Middle + 0.02f).At(0, -0.92f, 0);
        // Three discs, each 0.02 deeper than the one before, so the pupil shows on the iris and
        // the glint on the pupil. The iris has a radius of 0.3 in an eye of 0.46, which leaves
        // 0.16 for its glance.
        var iris = new MeshBuilder()
            .Extrude(Color.Hex(0xB04FE0), Circle(0.3f, 12), 0.02f)
            .Extrude(Theme.Ink, Circle(0.16f, 10), 0.04f)
            .Extrude(Color.White, Circle(0.06f, 6), 0.06f).At(-0.09f, 0.1f, 0);
        // The outer eyes are plain ink without pupils, so their glints move in place of a gaze.
        var shine = new MeshBuilder().Extrude(Color.White, Circle(0.11f, 8), 0.03f).At(0.74f, 0.68f, 0).Mirror(Axis.X);
        // The feelers get opposite angles at each moment, so they swing outward and inward as
        // mirror images. The roll comes on top of the lean in the mesh: the right one goes between
        // -14 - 9 = -23 and -14 + 9 = -5 degrees.
        var idle = Idle(sway: 3).Move("iris", Glance(0.07f, 0.03f)).Move("shine", Glance(0.12f, 0.02f))
            .Roll("feeler_right", Wobble(-9, 9)).Roll("feeler_left", Wobble(9, -9));
        // The feelers stand at y = 1.5, while the outline of the head is at about 1.62 there, so
        // their feet stay hidden in it as they swing. Each mesh has its foot at the origin, which
        // makes the foot the point it turns about.
        return Boss(
            "boss07", face, idle, [skin, metal, feeler], Feature("iris", iris, Middle), Feature("shine", shine, Middle),
            Feature("feeler_right", Feeler(-14), 0, y: 1.5f, x: 0.58f), Feature("feeler_left", Feeler(14), 0, y: 1.5f, x: -0.58f));

        // A stalk with a ball on top, standing on its foot and leaning by so many degrees.
        MeshBuilder Feeler(float lean) => new MeshBuilder()
            .Box(Theme.Ink, 0.09f, 0.72f, 0.09f).At(0, 0.36f, 0)
            .Sphere(feeler, 0.18f, 8).At(0, 0.76f, 0)
            .All().Turn(0, 0, lean);

        // Swings between the two angles and back, eased, once a loop.
        static Keyframe<float>[] Wobble(float from, float to) =>
            [(0, from), (IdleTime / 4, to, Ease.InOutSine), (IdleTime / 2, from, Ease.InOutSine), (IdleTime * 3 / 4, to, Ease.InOutSine), (IdleTime, from, Ease.InOutSine)];
    }
}
