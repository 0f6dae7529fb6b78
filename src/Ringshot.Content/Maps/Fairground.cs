/*
 * Builds the scenery of a one-view map, a stage with footlights, a curtain and rides beyond it,
 * and holds the two light settings that go with it. Build makes a private instance, has four steps
 * fill its Landscape from near to far, and returns what Finish makes of that. The Landscape is the
 * only state the steps share, and nothing here sets its station, so x and depth are measured from
 * the one it starts with. Put, Lay and Shine count height from the floor, while Ground takes map
 * heights, which is why AddBoards adds FloorLevel itself.
 */
using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

/// <summary>
/// An open-air stage at dusk, with the fair behind its curtain. The bounty game's lanes cross it from depth 19 to 38 and run
/// far out to both sides, so the boards are bare from the footlights to the curtain.
/// </summary>
public sealed class Fairground
{
    public const float FloorLevel = -3;

    /// <summary>Where the backdrop stands.</summary>
    public const float CurtainDepth = 44;
    private const float CurtainHeight = 8.5f;
    private const float StageWidth = 120;

    private static readonly Color Plum = Color.Hex(0x4B2A7B);
    private static readonly Color Velvet = Color.Hex(0x9366D2);
    private static readonly Color Boards = Color.Hex(0xD9A070);
    private static readonly Color Candy = Color.Hex(0xF2709C);
    private static readonly Color Mint = Color.Hex(0x5FD3C4);
    private static readonly Color Lilac = Color.Hex(0xD9C2FA);

    /// <summary>
    /// The height function is constant, so whatever is put down needs only x and depth.
    /// </summary>
    private readonly Landscape _land = new(nameof(Fairground), (_, _) => FloorLevel);

    private Fairground()
    {
    }

    public static IReadOnlyList<Station> Stations { get; } = [default];

    /// <summary>
    /// This must stay above Night, which copies it: static initialisers run in the order of the
    /// text, and a copy taken too early would be taken from null and throw. Night replaces only the
    /// sun, sky and fog colours, so a change to the angles, fills or fog distances alters both.
    /// </summary>
    public static Daylight Daylight { get; } = new()
    {
        Sun = Color.Hex(0xFFEBD2),
        SunAngles = new Vector3(38, 14, 0),
        SkyFill = Color.Hex(0xCDBDF0),
        GroundFill = Color.Hex(0xEBC4B4),
        Sky = Color.Hex(0x6F4FBE),
        Fog = Color.Hex(0xF5A9C6),
        FogStart = 40,
        FogEnd = 300,
    };

    /// <summary>The same stage when night has fallen on it, for the pigs to shine against.</summary>
    public static Daylight Night { get; } = Daylight with { Sun = Color.Hex(0xFFDC9A), Sky = Plum.Darker(0.35f), Fog = Color.Hex(0x7A3F9E) };

    /// <summary>Loose scenery without colliders. The node <see cref="Funfair.WheelName"/> is meant to turn.</summary>
    public static Node Build()
    {
        var fair = new Fairground();
        fair.AddBoards();
        fair.AddFootlights();
        fair.AddCurtain();
        fair.AddRides();
        return fair._land.Finish();
    }

    private void AddBoards()
    {
        const float Plank = 1.5f;
        // Planks are 1.5 apart but 1.45 wide, so the lower disc shows in the joints. 120 / 1.5 + 1
        // gives 81 of them, centred from x = -60 to 60. A box is placed by its middle: 0.05 down
        // brings its top to FloorLevel, and its 56 units about depth 18 run from -10 to 46, just
        // past the curtain.
        _land.Ground
            .Cylinder(Plum.Lighter(0.15f), 420, 1, sides: 16).At(0, FloorLevel - 0.7f, 0)
            .Box(Boards, Plank - 0.05f, 0.1f, CurtainDepth + 12).At(-StageWidth / 2, FloorLevel - 0.05f, CurtainDepth / 2 - 4)
            .Repeat((int)(StageWidth / Plank) + 1, Plank, 0, 0).Vary(0.05f);
        // Each layer is narrower and thicker than the one below, 0.04, 0.08, then 0.12, so that it
        // shows on top. An extruded star stands upright until it is turned by 90 degrees.
        _land.Lay(
            new MeshBuilder()
                .Cylinder(Funfair.Gold, 7.4f, 0.04f, sides: 32)
                .Cylinder(Velvet, 7, 0.08f, sides: 32)
                .Extrude(Velvet.Lighter(0.25f), Outline.Star(6.4f, 2.9f), 0.12f).Turn(90, 0, 0),
            0, 20);
    }

    private void AddFootlights()
    {
        const int Lamps = 41;
        // First is half the row's length to the left, -1.1 * 40 / 2 = -22, so the lamps end at 22
        // and the odd count puts one at x = 0.
        const float Gap = 1.1f, Depth = 8, First = -Gap * (Lamps - 1) / 2;
        _land.Lay(new MeshBuilder().Box(Plum.Lighter(0.18f), StageWidth, 0.08f, 18), 0, Depth - 9);
        _land.Put(new MeshBuilder()
            .Box(Candy, StageWidth, 0.45f, 0.6f).On(0, 0, 0)
            .Box(Funfair.Gold, StageWidth, 0.14f, 0.76f, 0.04f).On(0, 0.45f, 0), 0, Depth);
        _land.Shine(Funfair.Bulb(0.17f).At(First, 0.72f, 0).Repeat(Lamps, Gap, 0, 0), 0, Depth);
        _land.Put(Funfair.Drum(Mint), -3.2f, 6.2f, 10);
        _land.Put(Funfair.Ball(Candy), -2, 5.4f, scale: 0.7f);
        _land.Put(Funfair.Drum(Candy), 3.4f, 6.4f, -15, 1.1f);
        _land.Put(Funfair.Ball(Mint), 6, 6.4f);
    }

    private void AddCurtain()
    {
        const float Bay = 29, Mast = 31;
        const int Bulbs = 60;
        _land.Put(Funfair.Curtain(Velvet, Candy, Bulbs, CurtainHeight), 0, CurtainDepth);
        // The row starts at 1 - 60 = -59 and ends at 59, and stays centred for any count because
        // the gap is 2.
        _land.Shine(Funfair.Bulb(0.3f).At(1 - Bulbs, CurtainHeight - 0.25f, -0.4f).Repeat(Bulbs, 2, 0, 0), 0, CurtainDepth);

        var mast = new MeshBuilder()
            .Lathe([.. Enumerable.Range(0, 13).Select(i => (0.5f, Mast * i / 12, i % 2 == 0 ? Candy : Funfair.Cream))], 6)
            .Cylinder(Funfair.Gold, 0.9f, 1.2f, sides: 6).On(0, 0, 0)
            .Extrude(Funfair.Gold, Outline.Star(1.5f, 0.7f), 0.4f).At(0, Mast + 1, 0);
        // Both measures are halved because the bunting is put at scale 2: 14.5 becomes the full
        // bay of 29, and 13 becomes 26. The festoon is not scaled and takes Bay as it is.
        var bunting = Farmyard.Bunting(Bay / 2, Mast / 2 - 2.5f, Funfair.Gold, Candy, Funfair.Cream, Mint);
        var festoon = Funfair.Festoon(Bay, 2.6f, 17).All().At(0, Mast - 1, 0);
        for (int bay = -1; bay <= 1; bay++)
        {
            _land.Put(bunting, bay * Bay, CurtainDepth - 1, scale: 2);
            _land.Shine(festoon, bay * Bay, CurtainDepth - 1);
        }

        // The masts close off the three bays, whose middles are at -29, 0 and 29. CopySign moves
        // the balloons towards the centre on either side: 14.5 gives 12.7, and -14.5 gives -12.7.
        foreach (float x in new[] { -1.5f * Bay, -0.5f * Bay, 0.5f * Bay, 1.5f * Bay })
        {
            _land.Put(mast, x, CurtainDepth - 1);
            _land.Put(Funfair.Balloons(Mint, Funfair.Gold, Candy), x - MathF.CopySign(1.8f, x), CurtainDepth - 2, scale: 1.2f);
        }
    }

    private void AddRides()
    {
        _land.Put(Funfair.BigWheel(Lilac, Candy, Funfair.Gold, Mint), 12, 135, 12, 2.7f);
        var (pink, green, violet) = (Funfair.Tent(Candy), Funfair.Tent(Mint), Funfair.Tent(Velvet));
        _land.Put(pink, -19, 92, 0, 3.3f);
        _land.Put(green, 27, 84, 0, 2.4f);
        _land.Row(violet, 2, (-52, 84), (62, 96), 3);
        _land.Row(green, 2, (-92, 80), (100, 74), 2.8f);
        _land.Float(Skies.Balloon(Candy, Funfair.Gold), -40, 56, 170, 5);

        var star = new MeshBuilder().Extrude(Funfair.Lamplight, Outline.Star(1, 0.35f, 4), 0.1f);
        // Sideways the stars are evenly spaced, from -210 to 203, and only height and size are
        // random.
        for (int i = 0; i < 60; i++)
            _land.Float(star, i * 7 - 210, _land.Random.Range(80f, 190f), 260, _land.Random.Range(0.8f, 2));
    }
}
