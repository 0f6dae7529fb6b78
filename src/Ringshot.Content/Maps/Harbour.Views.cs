/*
 * Dresses the four views of the harbour, one method each, which Build calls after the waterfront
 * is laid and before the offing is filled. Each method starts with BeginView, which sets the
 * station on the shared Landscape; from then on x and z mean sideways and depth as seen from
 * there, so a call moved above it would land in the view before. Height gives paving level inside
 * the square or a pier and sea level elsewhere, so the same Put stands a crate on the quay or sets
 * a buoy on the water. Positions must therefore be kept in step with Piers.
 */
using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

// As on the meadow, a foreground is low and ends by depth 8, and the middle distance begins beyond 32.
public partial class Harbour
{
    /// <summary>The quay runs out to sea, with boxes stacked along it under a crane.</summary>
    private void AddQuayView()
    {
        // The last two arguments place the puddle. BeginView puts the drain cover on the other
        // side, here at -3.2 * 0.6 = -1.92.
        BeginView(Quay, 3.2f, 15);
        _land.Put(_fishBoxes[0], -2.9f, 7.6f, 12, 1.1f);
        // The lift is given to a new builder and not to the shared box, which the market view puts
        // straight on the paving. Put scales the lift too: 0.34 * 1.05 is about 0.36.
        _land.Put(new MeshBuilder().Add(_fishBoxes[1]).At(0, 0.34f, 0), -2.9f, 7.6f, 4, 1.05f);
        AddPerchedGull(-3.7f, 7.1f, 30);
        _land.Put(_nets[0], 3.2f, 7.4f, 20);
        _land.Put(Harbourside.SlackRope(new Vector3(-1.6f, 0, 3.2f), 1), 2.8f, 8.1f);
        // Layer 2 keeps these lines above the worn patches, which BeginView lays on layer 1.
        _land.Lay(Landforms.Track(Kerb.Lighter(0.2f), 0.18f, 20, 70, _ => -1.6f, layer: 2));
        _land.Lay(Landforms.Track(Kerb.Lighter(0.2f), 0.18f, 20, 70, _ => 1.6f, layer: 2));

        _land.Put(Harbourside.Crane(Ochre), 7, 50, 0, 1.05f);
        _land.Put(Harbourside.Crane(Tomato), -3, 64, 180, 0.9f);
        _land.Put(Harbourside.Containers(Teal, Tomato, Navy), -10.5f, 42, 90);
        _land.Put(Harbourside.Containers(Ochre, Teal), -11, 52, 90);
        _land.Put(Harbourside.Containers(Navy, Rose), 11.5f, 60, 90);
        _land.Put(Harbourside.Warehouse(Brick, Slate), 0, 70);
        _land.Shine(Harbourside.WarehouseLights(), 0, 70);
        _land.Row(_crate, 3, (3.5f, 36), (6, 36.5f), 1.1f);
        _land.Put(_crate, 4.7f, 36.2f, 10, 0.9f);
        _land.Put(_barrel, -5, 35.5f);
        _land.Put(_barrel, -5.8f, 36.6f, 0, 0.9f);
        // The quay's pier reaches from x = -16 to 16, so these rows stand 1 inside its edges. The
        // boats below, at 22 and -21, are past them and so lie at sea level.
        _land.Row(_bollard, 5, (15, 24), (15, 68));
        _land.Row(_bollard, 5, (-15, 24), (-15, 68));
        AddLamp(-4, 33);
        AddLamp(7, 40);
        AddBoat(22, 46, -90, Navy, Tomato, 1.2f);
        AddBoat(-21, 58, 90, Tomato, Cream);

        _land.Put(Farmyard.SailingBoat(Cream), 30, 96, 120, 1.6f);
        AddHeadland(-40, 220, 70, 30);
        AddHeadland(50, 250, 80, 38);
        // Each triple is x, height and scale. The depth is 200 for all, in front of the headlands
        // at 220 and 250, and three entries use each cloud shape once.
        AddClouds((30, 88, 8), (-44, 100, 6.5f), (-62, 56, 4.5f));
    }

    /// <summary>A stone mole leads out to the lighthouse, with the open sea beside it.</summary>
    private void AddMoleView()
    {
        BeginView(Mole, -3, 17);
        _land.Put(_pot, -2.9f, 7.4f, 70, 1.1f);
        _land.Put(new MeshBuilder().Add(_pot).At(0, 0.42f, 0), -2.9f, 7.4f, 80, 1);
        _land.Put(_pot, -3.8f, 8.5f, 100, 1.1f);
        _land.Put(Harbourside.Anchor(), 3, 7.6f, -35, 1.2f);
        _land.Put(_coil, 3.9f, 8.6f, 0, 0.9f);
        _land.Put(_crate, 5.7f, 9.2f, -15, 0.6f);

        // x = 8.5 is the middle both of the mole, from 6 to 11, and of its wider head, from 2 to
        // 15, which spans depths 70 to 84.
        _land.Put(Harbourside.Lighthouse(), 8.5f, 78, -30, 1.15f);
        // Shine is given no turn, so the lamp's mesh is turned by the tower's -30 itself. Position
        // and scale must match the tower's as well, or the light leaves its lantern.
        _land.Shine(Harbourside.LighthouseLamp().Turn(0, -30, 0), 8.5f, 78, 1.15f);
        // The rocks are centred half a unit outside the mole's two edges, at 5.5 and 11.5, and
        // then beyond its end at 84.
        _land.Scatter(_rocks, 8, 5.5f, 57, 2, 42, 0.9f);
        _land.Scatter(_rocks, 8, 11.5f, 57, 2, 42, 0.9f);
        _land.Scatter(_rocks, 8, 8.5f, 86, 16, 4, 1.1f);
        _land.Row(_bollard, 3, (7, 36), (7, 64));
        AddLamp(10, 34);
        AddLamp(10, 52);
        AddLamp(10, 70);
        _land.Put(_coil, 9, 34, 0, 1.1f);
        _land.Put(_barrel, 8, 42);

        _land.Put(Harbourside.Buoy(Tomato), -6, 44, 0, 1.2f);
        _land.Put(Harbourside.Buoy(Teal), -14, 66, 0, 1.2f);
        _land.Put(Farmyard.SailingBoat(Tomato), -18, 82, 30, 1.6f);
        _land.Put(Farmyard.SailingBoat(Cream), -4, 104, -40, 1.8f);
        AddBoat(-30, 58, 20, Teal, Cream, 1.1f);
        AddHeadland(-50, 230, 60, 26);
        AddHeadland(40, 260, 90, 44);
        AddClouds((-36, 92, 8), (42, 80, 6), (14, 108, 4));
    }

    /// <summary>Fish stalls under striped awnings, with the tall houses of the town behind.</summary>
    private void AddMarketView()
    {
        BeginView(Market, 4, 20);
        _land.Put(Farmyard.FruitCrate(Color.Hex(0x9FB4C8)), -3.1f, 7.5f, 10, 0.85f);
        _land.Put(_fishBoxes[0], -3.8f, 8.6f, -20, 1.1f);
        _land.Put(_gull, -2.2f, 8.3f, 140);
        _land.Put(_fishBoxes[1], 3, 7.5f, 25, 1.1f);
        _land.Put(_coil, 3.9f, 8.4f, 0, 0.9f);

        Color[] awnings = [Tomato, Teal, Ochre, Navy, Rose];
        // Five stalls run from x = -9 to 9, every other one 0.6 further back, and their turns fan
        // from -6 to 6. For i = 3 that is x = 4.5, depth 37.6 and a turn of 3.
        for (int i = 0; i < awnings.Length; i++)
            _land.Put(Harbourside.MarketStall(awnings[i]), -9 + i * 4.5f, 37 + (i % 2) * 0.6f, i * 3 - 6, 1.1f);
        // Its width of 22 matches the lamps at x = -11 and 11, which stand 1 behind it.
        _land.Put(Farmyard.Bunting(22, 5.2f, Tomato, Cream, Teal, Ochre), 0, 41);
        _land.Row(_crate, 4, (-13, 35), (-13.5f, 39));
        _land.Row(_barrel, 3, (13, 35), (14, 39));
        AddLamp(-11, 42);
        AddLamp(11, 42);

        (Color Walls, Color Roof, int Floors)[] houses =
        [
            (Rose, Slate, 3), (Cream, Brick, 2), (Ochre, Slate, 3), (Teal, Brick, 2), (Cream, Navy, 3), (Brick, Slate, 2),
            (Rose, Navy, 3), (Ochre, Brick, 2), (Teal, Slate, 3),
        ];
        // Nine houses, 5 apart, are centred when they start at -20, so a change of count needs a
        // new start. Depth cycles through 56, 56.5 and 57 to break up the row.
        for (int i = 0; i < houses.Length; i++)
            AddHouse(-20 + i * 5, 56 + (i % 3) * 0.5f, 0, houses[i].Walls, houses[i].Roof, houses[i].Floors);
        _land.Put(Harbourside.Warehouse(Cream.Darker(0.1f), Brick), -19, 47, 70);
        _land.Shine(Harbourside.WarehouseLights().Turn(0, 70, 0), -19, 47);

        AddHeadland(-20, 200, 80, 44);
        AddHeadland(50, 240, 70, 34);
        AddClouds((34, 95, 8.5f), (-56, 64, 6), (64, 52, 4));
    }

    /// <summary>Boats lie at the pontoons of a basin, under the houses of its far side.</summary>
    private void AddMooringsView()
    {
        BeginView(Moorings, -2.5f, 14);
        AddPerchedGull(-3.2f, 7.1f, -40);
        // The rope shares the x and z of the gull's post, so the two must be moved together.
        _land.Put(Harbourside.SlackRope(new Vector3(1.4f, 0, 2.6f), 4), -3.2f, 7.1f);
        _land.Put(_coil, -3.9f, 8.7f, 0, 0.9f);
        _land.Put(_nets[1], 3.2f, 7.6f, -30, 1.1f);
        _land.Put(_fishBoxes[0], 4.1f, 8.7f, -15);

        foreach (float x in new[] { -10f, 0, 10 })
            _land.Put(Farmyard.Jetty(), x, 31.5f);
        // The fishing boats keep between x = -17 and 17, the inner edges of the two side piers,
        // where Height gives the water.
        AddBoat(-5, 40, -60, Tomato, Cream);
        AddBoat(5, 42, -125, Teal, Ochre, 1.1f);
        AddBoat(15, 38, -70, Navy, Cream);
        AddBoat(-14.5f, 44, -115, Cream, Navy, 0.95f);
        _land.Put(Farmyard.SailingBoat(Rose), -2, 62, 20, 1.7f);
        _land.Put(Farmyard.SailingBoat(Cream), 12, 70, -30, 1.6f);
        _land.Put(Harbourside.Buoy(Tomato), -9, 56);
        _land.Put(Harbourside.Buoy(Ochre), 20, 58);
        // x = -20.5 and 20.5 are the middles of the side piers, and each row stops 2 short of its
        // pier's end, at 44 and 40.
        _land.Row(_bollard, 3, (-20.5f, 24), (-20.5f, 42));
        _land.Row(_bollard, 3, (20.5f, 24), (20.5f, 38));
        AddLamp(-20.5f, 36);
        AddLamp(20.5f, 34);

        (Color Walls, Color Roof, int Floors)[] houses =
        [
            (Cream, Brick, 2), (Teal, Slate, 3), (Rose, Brick, 2), (Ochre, Navy, 3), (Cream, Slate, 2), (Brick, Slate, 3),
            (Rose, Navy, 2), (Teal, Brick, 2),
        ];
        // Depth 92 lies on the far quay, which spans 86 to 100; nearer than 86 the houses would
        // drop to sea level.
        for (int i = 0; i < houses.Length; i++)
            AddHouse(-17.5f + i * 5, 92, 0, houses[i].Walls, houses[i].Roof, houses[i].Floors);
        _land.Put(Harbourside.Crane(Teal), 24, 90, 0, 0.9f);

        // Each headland draws a number from the shared generator, so one more here also changes
        // what AddOffing draws next.
        AddHeadland(-30, 240, 90, 40);
        AddHeadland(56, 220, 60, 28);
        AddClouds((-36, 96, 8), (56, 60, 6), (42, 106, 4));
    }
}
