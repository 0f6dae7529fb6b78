/*
 * Dresses the five views of the meadow, one method to a station, which Build calls in turn. Each
 * method starts with BeginView, which sets the station of _land; until another is set, x and z
 * count to the right of that station and ahead of it. Models then go down roughly from near to
 * far, with peaks and the things in the sky last. Put takes the ground's height from the hills and
 * gives models 60 or more ahead to a layer without shadows. Scatter, Row and AddPeak draw from one
 * random source, so adding, removing or moving such a call changes what later calls draw.
 */
using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

// Each view runs from its foreground to its sky. Level objects fill the whole width of the screen from depth 10 to 30, so
// what stands in front of them is low and ends by depth 8, and the middle distance begins beyond 32.
public partial class Meadow
{
    private void AddMillView()
    {
        // White is named twice, so it has two of the three models from which each scatter of
        // flowers picks, and butter is the rarer colour.
        BeginView(Mill, Color.White, Color.White, Butter);
        _land.Put(Farmyard.Fence(Farmyard.Timber, 2, 0.035f), -4.1f, 6.9f, -10);
        _land.Put(_bale, 3.3f, 7, 24);
        _land.Put(_barrel, 4.2f, 7.8f, scale: 0.85f);
        // The course gives the path's x at each z. At z = 4 the sine is 0 and x is 0.24; by 42 the
        // path has swung to about 3.45, toward the mill at x = 8.
        AddPath(42, z => z * 0.06f - 2.2f * MathF.Sin((z - 4) / 6.5f));

        _land.Put(Farmyard.Fence(Farmyard.Whitewash, 7), -6.5f, 35);
        _land.Put(Farmyard.Fence(Farmyard.Whitewash, 5), 11, 35);
        _land.Put(Farmyard.Bunting(13, 4.2f, Coral, Butter, Color.White, Cornflower), -5.5f, 35.5f);
        _land.Put(_roll, 9.5f, 33.5f, 30);
        _land.Put(_bale, 7, 33.2f, -10);
        _land.Put(_trees[0], -12.5f, 40, 0, 1.45f);
        _land.Put(_trees[1], -8.5f, 52, 180, 1.1f);
        _land.Put(_trees[1], 15.5f, 43, 20, 1.1f);
        _land.Row(_bushes[0], 3, (-10, 33.4f), (-1, 41), 1.1f);
        _land.Put(_bushes[1], 10, 47, 0, 1.6f);
        // The first of this view's hills has its crest at (7, 58), so the mill stands almost on
        // top of it, some 3.4 above the lawn. Move the two together.
        _land.Put(Buildings.Windmill(), 8, 56, 18, 1.15f);

        // Row puts copies on both end points and spaces the rest evenly: these four stand 7 / 3
        // apart in x and 16 / 3 apart in z.
        _land.Row(_poplar, 4, (-6, 70), (1, 86));
        // An oval reaches half its width and depth from its centre, so these woods stay between x
        // = -34 and -10, and from 74 to 94 ahead.
        _land.Scatter(_woods, 14, -22, 84, 24, 20);
        _land.Scatter(_woods, 12, 28, 104, 26, 20, 1.1f);
        AddPeak(-26, 235, 85, 92);
        AddPeak(36, 260, 75, 70);
        AddClouds((36, 88, 8.5f), (-44, 101, 6.5f), (-58, 52, 5), (62, 60, 4));
    }

    private void AddFarmView()
    {
        BeginView(Farm, Butter, Coral);
        _land.Put(_roll, -3.6f, 6.8f, -35, 0.78f);
        _land.Put(_bale, 3.1f, 6.55f, -6, 0.85f);
        _land.Put(Farmyard.Fence(Farmyard.Whitewash, 2, 0.035f), 4.6f, 7.15f, 2, 0.9f);
        AddPath(41, z => 1.6f * MathF.Sin((z - 4) / 5.5f) - z * 0.1f);

        // The yard is centred 42 ahead and the path runs on to 41, so they overlap. Layer 3 keeps
        // the yard apart from the path's earth on layer 2.
        _land.Lay(Landforms.Patch(Earth, 17, 9, 1, layer: 3), -4, 42);
        _land.Put(Farmyard.Fence(Farmyard.Timber, 8), 8, 35);
        _land.Put(Farmyard.Fence(Farmyard.Timber, 4), -12, 35);
        _land.Put(Buildings.Barn(), -6.5f, 51, -30, 1.1f);
        _land.Put(Buildings.Silo(), -14.5f, 49, scale: 1.1f);
        _land.Row(_roll, 3, (3.5f, 42), (8.3f, 43), 1.1f);
        _land.Row(_bale, 2, (-10.5f, 33.3f), (-8.5f, 33.6f));
        _land.Row(_barrel, 2, (0.3f, 44), (-0.6f, 42.5f), 1.3f);
        _land.Put(_trees[0], 13.5f, 41, 170, 1.4f);
        _land.Put(_trees[1], 4, 62, 0, 1.2f);

        // The rolls lie on the wheat hill centred at (16, 88). In the middle of the oval the
        // ground is about 9.3 above the lawn: 1 - 197 / 1296 is 0.848, which is squared and
        // multiplied by the height of 13.
        _land.Scatter([_roll], 7, 15, 74, 22, 14);
        _land.Row(_poplar, 5, (8, 88), (28, 86));
        _land.Scatter(_woods, 16, -20, 98, 34, 18, 1.1f);
        _land.Scatter(_pines, 12, 10, 138, 40, 16, 1.1f);
        AddPeak(44, 250, 85, 88);
        AddPeak(-30, 270, 80, 76);
        AddClouds((-30, 84, 10), (46, 103, 6), (8, 58, 4));
    }

    private void AddLakeView()
    {
        BeginView(Lake, Cornflower, Color.White);
        _land.Put(_rock, -3.5f, 7, 10, 1.05f);
        _land.Put(_bushes[0], 3.8f, 7.2f, 160, 0.95f);
        _land.Scatter([Plants.Toadstool(Coral)], 3, 2.4f, 6.3f, 1.3f, 0.9f, 1.3f);

        // Shore and water are nested patches, each smaller than the last, so that a rim of the one
        // below shows. Lay takes a single height, at the patch's centre, so the ground must be
        // level under all of it; this view's own hill begins at 122 - 34 = 88.
        _land.Lay(Landforms.Patch(Earth, 40, 56, 2), 0, 55);
        _land.Lay(Landforms.Patch(Color.Hex(0x86DCEB), 37, 53, 2, layer: 2), 0, 55);
        _land.Lay(Landforms.Patch(Color.Hex(0x55BDEB), 31, 46, 2, layer: 3), 0, 56);
        _land.Put(Farmyard.Jetty(), -6, 33, 25);
        _land.Put(Farmyard.SailingBoat(Coral), 4.5f, 50, -20, 1.25f);
        _land.Put(Farmyard.SailingBoat(Cornflower), -7, 70, 200, 0.9f);
        _land.Scatter([Plants.Reeds()], 7, 7.5f, 34.5f, 5, 3);
        _land.Put(_rock, 11, 35, 40, 1.7f);
        _land.Put(_rock, -10.5f, 34, 200, 1.2f);
        _land.Put(_pines[0], -14, 37, 0, 1.9f);
        _land.Put(_pines[0], 15, 39, 20, 1.6f);

        _land.Put(Buildings.Cottage(Farmyard.Timber, Coral), 12, 88, 25, 1.1f);
        _land.Scatter(_pines, 18, -24, 96, 30, 22, 1.3f);
        _land.Scatter(_pines, 16, 28, 102, 26, 24, 1.3f);
        _land.Scatter(_pines, 16, 0, 135, 50, 20, 1.3f);
        AddPeak(8, 235, 85, 108);
        AddPeak(-46, 210, 55, 62);
        AddPeak(58, 215, 50, 56);
        AddClouds((-42, 92, 7.5f), (48, 78, 6), (22, 108, 4));
    }

    private void AddOrchardView()
    {
        BeginView(Orchard, Rose, Color.White);
        _land.Put(Farmyard.Palings(Farmyard.Whitewash, 8), -4, 7.4f, -8);
        _land.Put(Farmyard.FruitCrate(Coral), -2.9f, 6.4f, -20);
        _land.Put(Farmyard.Beehive(), 3.3f, 7, 20, 1.2f);
        AddPath(44, z => -1.8f * MathF.Sin((z - 4) / 7) + z * 0.02f);

        var (apple, blossom) = (Plants.FruitTree(Leaf, Coral, 2), Plants.RoundTree(Rose, 3));
        _land.Put(Farmyard.Fence(Farmyard.Timber, 7), -8, 34);
        _land.Put(Farmyard.Fence(Farmyard.Timber, 5), 10, 34);
        _land.Put(blossom, 11.5f, 38, 180, 1.5f);
        _land.Put(blossom, 10, 55, 0, 1.15f);
        // Both rows end short of 60 ahead, so all six trees go to the layer that casts shadows.
        _land.Row(apple, 3, (-11, 38), (-12, 58), 1.2f);
        _land.Row(apple, 3, (-4.5f, 41), (-5.5f, 59), 1.1f);
        _land.Put(_bushes[1], 5.5f, 42, 0, 1.3f);
        _land.Put(Buildings.Cottage(Farmyard.Whitewash, Coral), 2.5f, 52, 20, 1.1f);

        _land.Scatter([Plants.BallTree(Rose, 1, detail: 0), _woods[0]], 16, -10, 74, 30, 14, 0.85f);
        _land.Scatter(_woods, 16, 22, 108, 34, 20, 1.1f);
        _land.Scatter(_pines, 10, -30, 130, 30, 16, 1.1f);
        AddPeak(-8, 270, 95, 80);
        // Float counts y from the station, not from the ground. At 120 and 160 ahead the balloons
        // hang in front of the clouds, which are at 200, and the farther one is also the smaller.
        _land.Float(Skies.Balloon(Coral, Farmyard.Whitewash), -20, 44, 120, 6.2f);
        _land.Float(Skies.Balloon(Cornflower, Butter), 30, 50, 160, 3.6f);
        AddClouds((34, 95, 8.5f), (-56, 62, 6), (64, 52, 4));
    }

    private void AddVillageView()
    {
        BeginView(Village, Color.Hex(0xC3A2F5), Butter);
        // One model serves at three sizes: 0.53 in the foreground, then 1 and 1.2 in the beds
        // beyond. Row turns each copy by up to 25 degrees and varies its size by up to a tenth.
        var sunflower = Plants.Sunflower();
        _land.Row(sunflower, 3, (2.6f, 6.2f), (3.8f, 6.7f), 0.53f);
        _land.Put(_bushes[1], -3.9f, 7.3f, 0, 0.9f);
        _land.Put(_rock, -2.7f, 6.6f, 170, 0.5f);
        AddPath(48, z => 1.9f * MathF.Sin((z - 4) / 6));

        _land.Put(Farmyard.Bunting(9, 4.6f, Butter, Coral, Cornflower, Color.White), -1, 35);
        _land.Row(sunflower, 7, (4.6f, 34), (13, 34));
        _land.Row(sunflower, 6, (5.5f, 37), (14, 37), 1.2f);
        _land.Put(Farmyard.Fence(Farmyard.Whitewash, 5), -11, 35);
        _land.Put(_trees[1], -13, 40, 0, 1.35f);
        _land.Row(_poplar, 2, (15, 44), (13.5f, 52), 1.3f);
        _land.Put(_bushes[0], -7, 40, 0, 1.4f);

        _land.Put(Buildings.Cottage(Butter.Lighter(0.4f), Coral), -6.5f, 57, 28);
        _land.Put(Buildings.Cottage(Farmyard.Whitewash, Cornflower), 7, 60, 40);
        _land.Put(Buildings.Cottage(Rose.Lighter(0.4f), Farmyard.Timber), -12, 72, -55);
        _land.Put(Buildings.Cottage(Farmyard.Whitewash, Coral), -3, 74, 35);
        _land.Put(Buildings.Cottage(Butter.Lighter(0.4f), Coral), 14, 76, 65);
        _land.Put(Buildings.ClockTower(), 5, 82, 35, 1.1f);
        // With a count of 2, Row fills just the two end points, here 64 and 84 ahead.
        _land.Row(_poplar, 2, (0.5f, 64), (-8, 84), 0.8f);
        _land.Scatter(_woods, 9, -20, 84, 14, 24);
        _land.Scatter(_woods, 14, 28, 110, 24, 50, 1.1f);
        AddPeak(-58, 260, 80, 68);
        // At 330 ahead the rainbow stands behind this view's peak at 260 and its clouds at 200.
        _land.Float(Skies.Rainbow(130, Daylight.Fog), 36, 0, 330);
        AddClouds((-36, 96, 8), (58, 56, 6), (42, 108, 4));
    }
}
