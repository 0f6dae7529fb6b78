/*
 * Dresses the four stations of the volcano map with scenery close by, in the middle distance and
 * on the horizon. Each view starts with BeginView, which makes its station the current one, so the
 * places that follow are counted from there. The views share one landscape and its random numbers:
 * each fire mountain and crag draws a seed for its shape from them, so adding or moving one gives
 * those after it other shapes.
 */
using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

// As on the meadow, a foreground is low and ends by depth 8, and the middle distance begins beyond 32.
public partial class Volcano
{
    private void AddSummitView()
    {
        BeginView(Summit);
        _land.Put(_stumps, -3.7f, 6.6f, 10, 0.9f);
        _land.Put(_rocks[0], 3.7f, 7, 160, 0.9f);
        _land.Shine(_crystals, 2.7f, 6.3f, 0.8f);
        // The course gives the sideways place at each depth: 0 at z = 6, and at most 2.6 to either
        // side. As the stream ends at 90, beyond FieldFar, its molten core shows again from 44 on.
        AddStream(1.5f, 90, z => 2.6f * MathF.Sin((z - 6) / 8));

        _land.Put(_columns[1], -13, 39, 0, 2);
        _land.Put(_columns[0], -8.5f, 36, 20, 1.1f);
        _land.Put(_columns[0], 13.5f, 42, 0, 2);
        _land.Put(_snag, 9, 36, 0, 1.3f);
        _land.Row(_snag, 2, (-7, 56), (12, 70), 1.2f);
        _land.Scatter(_rocks, 7, 0, 66, 40, 26, 2);
        AddFireMountain(5, 160, 62);
        _land.Float(_cloud, -42, 88, 200, 8);
    }

    private void AddFallsView()
    {
        BeginView(Falls);
        _land.Put(_rocks[1], -3.6f, 6.8f, 20, 1);
        _land.Put(_stumps, 3.6f, 6.4f, 40, 0.85f);
        AddStream(1.7f, 56, z => -2.2f * MathF.Sin((z - 3) / 7));
        // The near edge is at 56 - 22 / 2 = 45, just beyond FieldFar, so the pool has a molten
        // heart. Two units nearer, it would have none.
        AddPool(0, 56, 24, 22);

        // A wall of columns, lowest where the lava comes over it.
        for (int i = -4; i <= 4; i++)
            _land.Put(_columns[1], i * 6.5f, 74 - 0.7f * i * i, i * 60, 3.6f + 0.35f * Math.Abs(i));
        _land.Shine(Volcanics.Cascade().All().Scale(6, 19.8f, 6).Lean(0, 3.6f), 0, 67.5f);
        _land.Shine(new MeshBuilder().Blob(Volcanics.Molten, 1.3f, detail: 0).At(-3, 0.3f, 0).Repeat(4, 2, 0, 0), 0, 66.5f);
        _land.Put(_columns[0], 11.5f, 36, 0, 1.3f);
        _land.Put(_snag, -11, 36, 180, 1.4f);
        _land.Shine(_crystals, -8, 35, 1.8f);
        AddFireMountain(-26, 215, 78);
        _land.Float(_cloud, 44, 78, 200, 7);
    }

    private void AddBridgeView()
    {
        BeginView(Bridge);
        _land.Put(_stumps, 3.8f, 6.6f, 0, 0.9f);
        _land.Put(_rocks[0], -3.9f, 7, 0, 0.9f);
        AddPool(-2.4f, 11, 2.6f, 3);
        AddPool(4, 20, 4.5f, 5);
        // No molten heart in spite of the distance, since the near edge is at 62 - 52 / 2 = 36,
        // short of FieldFar.
        AddPool(0, 62, 34, 52);

        _land.Put(Volcanics.Arch(Rust, 3), 0, 64, 12, 2);
        _land.Row(_rocks[0], 3, (-6, 44), (7, 54), 1.7f);
        _land.Put(_columns[0], -12.5f, 36, 0, 1.5f);
        _land.Put(_snag, 12, 35, 0, 1.3f);
        AddFireMountain(-6, 250, 42);
        AddCrag(42, 200, 50, 66);
        _land.Float(_cloud, -28, 90, 200, 9);
        _land.Float(_cloud, 48, 104, 200, 5);
    }

    private void AddBoneyardView()
    {
        BeginView(Boneyard);
        _land.Put(_rocks[1], 3.7f, 6.9f, 200, 0.95f);
        _land.Shine(_crystals, -3.2f, 6.6f, 1.05f);
        _land.Put(_rocks[0], -4, 7.2f, 0, 0.7f);
        // The last term lets the stream drift to one side as it recedes, by 7 units at z = 70.
        AddStream(1.1f, 70, z => 3 * MathF.Sin((z - 2) / 9) + z * 0.1f);

        _land.Put(Volcanics.Ribs(Color.Hex(0xF2E2CE)), -6, 54, 35, 2.1f);
        _land.Shine(_crystals, 11.5f, 37, 5);
        _land.Shine(_crystals, 7.5f, 35, 2);
        _land.Put(_rocks[0], -11.5f, 35, 0, 2.2f);
        _land.Scatter([_snag], 8, 10, 80, 40, 24, 1.6f);
        AddCrag(-30, 190, 60, 74);
        AddFireMountain(32, 190, 56);
        _land.Float(_cloud, -30, 98, 200, 8);
    }
}
