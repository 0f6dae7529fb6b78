/*
 * Sets out the scenery of five canyon views by hand: a piece's first two numbers are its place
 * across the view and its depth, and its turn and scale may follow. The views use the same ranges
 * of coordinates, so each method calls BeginView with its own view before it places anything. It
 * then fills the shared _land from front to back, partly through helpers such as AddRoad, AddMesa
 * and AddSpire. Pieces such as _barrel, _scrub and _saguaros recur in several views, so a change
 * to one shows in each of them.
 */
using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

// Each view runs from its foreground to its sky. Level objects fill the whole width of the screen from depth 10 to 30, so
// what stands in front of them is low and ends by depth 8, and the middle distance begins beyond 32.
public partial class Canyon
{
    /// <summary>Main street runs up to the town, with the water tower over the roofs.</summary>
    private void AddStreetView()
    {
        BeginView(Street);
        // The foreground keeps to the sides, here at -3.9, 3.5 and 4.3. In all five views it stays
        // at least 2.8 from the middle, which leaves the centre of the screen open for the level.
        _land.Put(Frontier.HitchingRail(2.2f), -3.9f, 7, 12, 0.8f);
        _land.Put(_barrel, 3.5f, 6.8f, scale: 0.85f);
        _land.Put(_scrub[2], 4.3f, 7.6f, 30, 0.8f);
        // The function gives the road's sideways shift at a depth. It is 0 at depth 4, reaches 0.8
        // near depth 18 and swings back through 0 near 32, so the road winds between the
        // storefronts.
        AddRoad(4.2f, 60, z => 0.8f * MathF.Sin((z - 4) / 9));

        _land.Put(Frontier.Storefront(Teal, Cream, Frontier.Sign.Bottle, 6.2f, 5, balcony: true), -8.5f, 42, -8);
        _land.Put(Frontier.Storefront(Mustard, Cream, Frontier.Sign.Coin), 8, 41, 6);
        _land.Put(Frontier.Storefront(Brick, Cream, Frontier.Sign.Star, 4.6f, 4), 14, 47, 18);
        _land.Put(Frontier.Storefront(Frontier.Weathered, Brick, Frontier.Sign.Horseshoe, 5, 4.2f), -15, 48, -20);
        // Seen from the middle, the tower lies at 11 / 60 = 0.18 and the mustard storefront at 8 /
        // 41 = 0.20. They are almost in one line of sight, which is why the tower rises over that
        // roof.
        _land.Put(Frontier.WaterTower(), 11, 60, 10);
        _land.Put(Frontier.Chapel(), -5, 78, -6, 1.3f);
        _land.Put(Frontier.Storefront(Cream.Darker(0.1f), Brick, Frontier.Sign.Horseshoe, 4.4f, 3.6f), 5, 64, 12);
        _land.Put(Frontier.HitchingRail(3), 6.5f, 36, 4);
        _land.Row(_barrel, 2, (-4.5f, 37), (-5.5f, 36.2f));
        _land.Put(_crate, 11, 35.5f, 15, 1.1f);
        _land.Put(_saguaros[0], -13, 37, 0, 1.1f);
        _land.Put(_saguaros[1], 17, 40, 0, 1.2f);
        _land.Put(_weed, 2, 34, 0, 1.3f);

        _land.Scatter(_saguaros, 8, -24, 74, 20, 18);
        _land.Scatter(_scrub, 12, 20, 70, 24, 16, 1.4f);
        AddMesa(-34, 170, 60, 32);
        AddMesa(40, 210, 50, 44);
        AddSpire(12, 150, 10);
        AddClouds((30, 90, 8), (-40, 104, 6), (-62, 58, 4.5f));
    }

    /// <summary>A train stands at the water stop, with the telegraph along the line.</summary>
    private void AddRailroadView()
    {
        BeginView(Railroad);
        _land.Put(_scrub[0], -3.8f, 6.8f, 0, 0.9f);
        _land.Put(_skull, 3.2f, 6.4f, -20, 1.1f);
        _land.Put(_boulders[1], 4.3f, 7.6f, 40, 0.5f);

        // The track, the train and the telegraph line share the turn of 3 degrees, which keeps
        // them parallel. A new turn has to go to all of them.
        _land.Put(Railway.Track(52), 0, 38, 3);
        _land.Put(Railway.Locomotive(), -6, 38.2f, 3);
        _land.Put(Railway.Boxcar(Brick), 6.5f, 38.9f, 3);
        _land.Put(Railway.Boxcar(Mustard.Darker(0.1f)), 13.2f, 39.3f, 3);
        // Put is given no height, so the steam is lifted by 4.6 before it is placed. Its x lies
        // 2.9 to the left of the locomotive's and has to move along with it.
        _land.Put(Railway.Steam(4).At(0, 4.6f, 0), -8.9f, 38, scale: 1.4f);
        _land.Put(Railway.TelegraphLine(6, 9), 0, 44, 3);
        _land.Put(Frontier.Storefront(Frontier.Planks, Brick, Frontier.Sign.Coin, 7, 3.8f), -15, 47, -12);
        _land.Put(Frontier.WaterTower(), -22, 43, 0, 0.9f);
        _land.Put(_saguaros[2], 20, 35, 0, 1.2f);
        _land.Put(_yucca, 10, 34, 0, 1.2f);

        _land.Scatter(_saguaros, 10, 10, 72, 34, 18);
        AddSpire(-8, 96, 9);
        AddSpire(2, 104, 7);
        AddMesa(30, 190, 55, 36);
        AddMesa(-40, 230, 70, 42, FarRock);
        AddClouds((-34, 88, 9), (44, 102, 6), (8, 60, 4));
    }

    /// <summary>Rock towers rise from the open floor, through an arch.</summary>
    private void AddButtesView()
    {
        BeginView(Buttes);
        _land.Put(_boulders[1], -3.6f, 6.9f, 20, 0.55f);
        _land.Put(_yucca, -2.8f, 6.2f, 0, 0.5f);
        _land.Put(_scrub[3], 3.4f, 6.6f, 0, 1.1f);
        _land.Put(_scrub[3], 4.1f, 7.4f, 0, 0.8f);
        _land.Lay(Landforms.Patch(Clay.Lighter(0.15f), 10, 36, 4), 2, 50);
        // This smaller patch has the same centre as the one before, so its higher layer is what
        // sets it on top.
        _land.Lay(Landforms.Patch(Dust, 7, 30, 4, layer: 2), 2, 50);

        _land.Put(Volcanics.Arch(Color.Lerp(Rock, Cap, 0.35f), 5), 0, 70, 6, 2);
        _land.Put(_saguaros[0], -9, 36, 0, 1.3f);
        _land.Put(_saguaros[2], 12, 38, 0, 1.15f);
        _land.Put(_saguaros[1], 6, 46, 0, 1);
        _land.Row(_weed, 3, (-5, 34), (-2, 42), 1.2f);
        // If 12 is the reach either way from depth 44, the nearest scrub stands at 32, just where
        // the middle distance begins.
        _land.Scatter(_scrub, 10, 0, 44, 30, 12, 1.5f);
        // The spires grow with their distance: 6 at depth 64, 9 at 84 and 12 at 110. Each ratio is
        // about 0.1, so they look nearly equal in size while still reading as near and far.
        AddSpire(-16, 64, 6);
        AddSpire(18, 84, 9);
        AddSpire(-28, 110, 12);
        AddMesa(-4, 160, 42, 28);
        AddMesa(52, 220, 60, 38, FarRock);
        _land.Scatter(_saguaros, 10, -10, 86, 40, 16);
        AddBuzzards(-6, 90, 34);
        AddClouds((-30, 92, 7.5f), (48, 80, 6), (20, 110, 4));
    }

    /// <summary>Rails lead out of a mine in the canyon wall, past a trestle over a gulch.</summary>
    private void AddMineView()
    {
        BeginView(Mine);
        _land.Put(_crate, -3.6f, 6.8f, 20, 0.65f);
        _land.Put(_boulders[0], 3.8f, 7, 100, 0.6f);
        _land.Put(_scrub[1], 2.9f, 6.3f, 0, 0.8f);

        // The two scales multiply: 1.2, 1.4 and 1 times 7 make 8.4, 9.8 and 7. The mine entrance
        // stands 6.5 in front of this rock's centre, so resizing or moving the rock can bury the
        // entrance or leave it standing free.
        _land.Put(Landforms.Rock(Rock, 9).Scale(1.2f, 1.4f, 1), 9.5f, 59, 200, 7);
        _land.Put(Frontier.MineEntrance(), 8.5f, 52.5f, -12, 1.5f);
        AddMesa(-6, 130, 40, 24);
        _land.Put(Railway.Track(20).All().Scale(0.6f), 5.5f, 45, -62);
        // Both carts take the track's turn of -62 and stand on either side of its middle: halfway
        // between them is (5.55, 45.2), against (5.5, 45) for the track. Move all three together.
        _land.Put(Frontier.MineCart(Color.Hex(0xA78E86)), 6.8f, 47.2f, -62);
        _land.Put(Frontier.MineCart(Mustard), 4.3f, 43.2f, -62);
        _land.Row(_crate, 3, (13, 44), (13.5f, 46));
        _land.Put(_barrel, 12, 42.5f, 0, 1.1f);
        _land.Scatter([_boulders[0], _boulders[1]], 6, -5, 44, 6, 5, 1.4f);
        // The gulch is made of two patches, the darker and narrower one layered over the other.
        // They share their centre with the trestle, which therefore has to move with them.
        _land.Lay(Landforms.Patch(Clay, 20, 6, 6), -11, 54);
        _land.Lay(Landforms.Patch(Clay.Darker(0.12f), 16, 3.5f, 6, layer: 2), -11, 54);
        _land.Put(Railway.Trestle(5), -11, 54, -4);
        _land.Put(_saguaros[1], 14, 36, 0, 1.2f);
        _land.Put(_saguaros[0], -12, 36, 0, 1.1f);

        AddSpire(-30, 100, 10);
        AddMesa(44, 170, 40, 36);
        AddMesa(-50, 210, 60, 34, FarRock);
        AddClouds((34, 98, 8), (-48, 76, 6), (-8, 118, 4));
    }

    /// <summary>A ranch gate, a wind pump over the corral and a wagon ready to go.</summary>
    private void AddRanchView()
    {
        BeginView(Ranch);
        _land.Put(_scrub[2], -3.4f, 6.9f, 0, 0.9f);
        _land.Put(_yucca, 3.6f, 7, 0, 0.55f);
        AddRoad(3.4f, 50, z => -1.4f * MathF.Sin((z - 4) / 8));

        // At depth 36 the road's shift is -1.4 * sin(4) = 1.06. The posts stand 2.6 to either side
        // of 0.5, at about -2.1 and 3.1, so the road passes between them. A change to the bend or
        // to this depth needs that sum again.
        _land.Put(RanchGate(), 0.5f, 36, 4);
        // The fences take the gate's turn of 4, and their depths fall from 36.5 on the left
        // through the gate's 36 to 35.8 on the right, so all three read as one line.
        _land.Put(Farmyard.Fence(Frontier.Planks, 4), -9, 36.5f, 4);
        _land.Put(Farmyard.Fence(Frontier.Planks, 4), 10, 35.8f, 4);
        _land.Put(Frontier.WindPump(), 10, 48, 0, 1.05f);
        _land.Put(Frontier.Wagon(), -7, 46, -30, 1.1f);
        _land.Put(Buildings.Cottage(Frontier.Planks, Brick), -13, 57, 30, 1.2f);
        _land.Put(Farmyard.HayBale(), 4, 45, 30, 1.2f);
        _land.Put(_barrel, 5.5f, 45.5f);
        _land.Put(_saguaros[2], -16, 38, 0, 1.2f);
        _land.Put(_saguaros[0], 18, 42, 0, 1.1f);

        _land.Scatter(_saguaros, 8, 20, 76, 24, 18);
        _land.Scatter(_scrub, 10, -22, 70, 24, 14, 1.4f);
        AddMesa(-18, 150, 46, 30);
        AddMesa(36, 220, 70, 42, FarRock);
        AddSpire(30, 120, 11);
        AddClouds((-36, 96, 8), (56, 60, 6), (42, 106, 4));
    }

    /// <summary>Two posts and a beam over the road, with a skull at its middle.</summary>
    private static MeshBuilder RanchGate() => new MeshBuilder()
        .Box(Frontier.Planks.Darker(0.15f), 0.4f, 6, 0.4f, 0.05f).On(2.6f, -1, 0).Mirror(Axis.X)
        .Box(Frontier.Planks, 6.6f, 0.45f, 0.45f, 0.05f).At(0, 4.6f, 0)
        .Add(Desert.Skull()).Turn(-80, 0, 0).At(0, 5.2f, -0.3f)
        .Box(Frontier.Weathered, 0.2f, 0.9f, 0.08f).At(-1.2f, 4, -0.2f).Mirror(Axis.X);
}
