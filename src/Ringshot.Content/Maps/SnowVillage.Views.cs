/*
 * Furnishes the views from the village's four stations. Each view method starts with BeginView,
 * which sets the station that later placements count from: x to the side, z the depth ahead. Build
 * runs these methods after the terrain and before the woods, all on the one _land. AddPeak draws
 * its seed from _land.Random, so a peak added here also changes the draws that follow. The cable
 * car alone works out heights, through GroundAt, and hands its cabins to AddCabin.
 */
using Ringshot.Content.Maps.Props;

namespace Ringshot.Content.Maps;

// As on the meadow, a foreground is low and ends by depth 8, and the middle distance begins beyond 32.
public partial class SnowVillage
{
    private static readonly Color Plaster = Color.Hex(0xFFF1D8);
    private static readonly Color Barn = Color.Hex(0xC8503F);

    private void AddSquareView()
    {
        BeginView(Square);
        _land.Put(SnowyFence(2), -4.2f, 6.9f, -10, 0.9f);
        _land.Put(Alpine.Sled(Cherry), 3.4f, 6.6f, -25);
        _land.Put(Alpine.Snowman(Cherry, 1), 4.3f, 7.8f, -20, 0.55f);
        AddPath(46, z => 1.5f * MathF.Sin((z - 4) / 6));

        AddChalet(-13, 41, -40, 1, Alpine.Logs, Cherry);
        // The floor count lifts the chimney smoke too: 3.2 * 2 + 3.3 is 9.7 here, against 6.5 for
        // one floor.
        AddChalet(13.5f, 43, 42, 1, Plaster, Sky, floors: 2);
        AddChalet(-9, 60, -18, 1.05f, Barn, Color.White, floors: 2);
        AddChalet(15, 64, 20, 1, Alpine.Logs.Lighter(0.1f), Barn);
        _land.Put(Alpine.Chapel(), 2.5f, 72, 8, 1.15f);
        _land.Put(_pines[1], -5, 45, 0, 1.45f);
        // Position and scale repeat those of the pine above, and must change with them or the
        // lights leave the tree.
        _land.Shine(Alpine.FairyLights(Butter, Cherry, Alpine.Lamplight, Sky), -5, 45, 1.45f);
        _land.Put(Farmyard.Bunting(10, 4.4f, Cherry, Butter, Color.White, Sky), 4, 35.5f);
        AddLamp(-3.4f, 34);
        AddLamp(8.5f, 49);
        _land.Put(Alpine.Woodpile(), -8.5f, 35.5f, 30);
        _land.Put(Alpine.Sled(Sky), 1.5f, 38, -60);
        _land.Put(_pines[0], -17, 36, 0, 1.2f);
        _land.Put(_pines[2], 18, 38, 0, 1.3f);

        _land.Scatter(_pines, 12, -24, 86, 24, 22, 1.2f);
        _land.Scatter(_darkPines, 14, 30, 98, 28, 22, 1.3f);
        AddPeak(-30, 240, 90, 118);
        AddPeak(44, 265, 80, 92);
        // Each entry is x, height and scale. There are three cloud shapes, so the fourth entry
        // takes the first shape again.
        AddClouds((38, 90, 8.5f), (-46, 104, 6.5f), (-60, 56, 5), (64, 62, 4));
    }

    private void AddLakeView()
    {
        BeginView(Lake);
        _land.Put(_rock, -3.6f, 7, 10, 0.55f);
        var reeds = Plants.Reeds().All().Paint(Straw);
        _land.Put(reeds, 3.8f, 6.8f, 0, 0.5f);
        _land.Put(reeds, 3.2f, 7.4f, 60, 0.42f);

        _land.Lay(Landforms.Patch(Drift, 52, 58, 2), 0, 63);
        // The ice measures 5 less than the drift both ways, which leaves a rim of drift. Sheets
        // that overlap take rising layers.
        _land.Lay(Landforms.Patch(Ice, 47, 53, 2, layer: 2), 0, 63);
        _land.Lay(Landforms.Patch(Ice.Lighter(0.35f), 30, 34, 5, layer: 3), -3, 60);
        // The x inside the sine shifts each track's phase, so that they don't run parallel. They
        // sway by 2.5 at most, from -11.5 to -6.5, -0.5 to 4.5 and 8.5 to 13.5, and so can share a
        // layer without crossing.
        foreach (float x in new[] { -9f, 2f, 11f })
            _land.Lay(Landforms.Track(Color.White, 0.35f, 42, 80, z => x + 2.5f * MathF.Sin(z / 9 + x), layer: 4));
        _land.Put(Alpine.IceHut(Cherry), -7, 54, 15);
        _land.Put(Alpine.IceHut(Butter), 8, 66, -25);
        _land.Put(Alpine.IceHut(Sky), -1, 78, 40, 0.9f);
        _land.Put(Farmyard.Jetty(), 9, 34, -20);
        _land.Put(_rock, -12, 36, 40, 1.6f);
        _land.Put(_rock, 13, 37, 200, 1.2f);
        _land.Put(_pines[2], -16, 39, 0, 1.5f);
        _land.Put(_pines[0], 17, 42, 0, 1.4f);

        AddChalet(-13, 94, -15, 1.1f, Barn, Color.White);
        AddChalet(10, 98, 25, 1, Alpine.Logs, Cherry, floors: 2);
        _land.Scatter(_pines, 14, -30, 100, 24, 20, 1.3f);
        _land.Scatter(_darkPines, 16, 30, 108, 26, 22, 1.3f);
        _land.Scatter(_darkPines, 16, 0, 136, 50, 18, 1.3f);
        AddPeak(6, 240, 90, 124);
        AddPeak(-52, 215, 55, 70);
        AddPeak(60, 220, 50, 64);
        AddClouds((-42, 92, 7.5f), (48, 78, 6), (22, 110, 4));
    }

    private void AddCablewayView()
    {
        const float Line = 10, Foot = 40, Top = 178;
        BeginView(Cableway);
        _land.Put(Alpine.Skis(Cherry), 3.7f, 6.8f, -15, 0.75f);
        _land.Put(Alpine.Sled(Butter), -3.7f, 6.9f, -30);
        // Bends from the gun toward the lift, to about x 9.2 at depth 40. The clamp holds the bend
        // at 0 for the stretch behind the station, where z is negative.
        AddPath(Foot, z => float.Lerp(0, Line - 2, Math.Clamp(z / Foot, 0, 1)) + 1.2f * MathF.Sin(z / 5));

        // The cables hang from the station's wheel, 7 up, to the summit's, and each mast reaches them where it stands.
        float summit = GroundAt(Line, Top + 6) - FloorLevel;
        // Heights here count from FloorLevel, the ground at the station itself. The summit rises
        // about 48.6, so the upper end hangs at about 55.6.
        var (low, high) = (new Vector3(Line, 7, Foot + 4), new Vector3(Line, summit + 7, Top));
        _land.Put(Alpine.LiftStation(), Line, Foot);
        _land.Put(Alpine.LiftStation(), Line, Top + 6, 180);
        var cables = new MeshBuilder();
        // The cabins below use the same 1.5 to either side, and must keep to it to stay on their
        // cables.
        foreach (float side in new[] { -1.5f, 1.5f })
            cables.Rod(Color.Hex(0x3A4260), low + Vector3.UnitX * side, high + Vector3.UnitX * side, 0.06f, sides: 4);
        _land.Put(cables, 0, 0);
        foreach (float t in new[] { 0.2f, 0.42f, 0.64f, 0.84f })
        {
            float z = float.Lerp(low.Z, high.Z, t);
            // A mast is as tall as the cable's height less the rise of the ground under it. The
            // first, at depth 70.8, stands on flat snow and measures about 16.7; the last, high on
            // the slope, only about 8.4.
            _land.Put(Alpine.Pylon(float.Lerp(low.Y, high.Y, t) - (GroundAt(Line, z) - FloorLevel)), Line, z);
        }

        AddCabin(Cherry, low - Vector3.UnitX * 1.5f, high - Vector3.UnitX * 1.5f);
        // Its ends are swapped against the other cabin's, so one climbs while the other descends
        // and they pass halfway.
        AddCabin(Butter, high + Vector3.UnitX * 1.5f, low + Vector3.UnitX * 1.5f);

        AddChalet(-10, 44, -35, 1, Plaster, Cherry, floors: 2);
        _land.Put(Alpine.Woodpile(), -4, 39, -10);
        AddLamp(2.5f, 36);
        _land.Put(_pines[0], 17, 37, 0, 1.4f);
        _land.Put(_pines[1], -17, 35, 0, 1.2f);
        _land.Scatter(_pines, 18, -26, 110, 28, 60, 1.3f);
        _land.Scatter(_darkPines, 18, 30, 120, 24, 70, 1.3f);
        _land.Scatter(_darkPines, 26, -8, 150, 60, 40, 1.5f);
        _land.Scatter([SnowyRock(11), SnowyRock(12)], 8, -20, 150, 50, 40, 4);
        AddPeak(-60, 250, 70, 96);
        AddPeak(56, 300, 80, 120);
        AddClouds((-40, 96, 8), (42, 112, 6), (60, 58, 4));
    }

    private void AddSledgingView()
    {
        BeginView(Sledging);
        _land.Put(Alpine.Woodpile(), -3.9f, 7.2f, 5, 0.7f);
        _land.Put(Alpine.Snowman(Sky, 4), 3.9f, 7.3f, 15, 0.6f);
        AddPath(50, z => 2.2f * MathF.Sin((z - 2) / 7) + z * 0.12f);

        // Gates down the hill on the left, in turns of red and blue.
        for (int i = 0; i < 8; i++)
        {
            // Divides by one less than the number of gates, so that the last lands on the end of
            // the course. Change both together.
            float t = i / 7f;
            // Even gates stand 2 to the left of the course and odd ones 2 to the right, from x -10
            // at the top of the loop to -20 at its end. The colour below follows the same test, so
            // each side keeps one colour.
            float x = float.Lerp(-8, -22, t) + (i % 2 == 0 ? -2 : 2);
            _land.Put(Alpine.Flag(i % 2 == 0 ? Cherry : Color.Hex(0x3F7FE0)), x, float.Lerp(40, 68, t), 0, 1.6f);
        }

        _land.Put(Alpine.Sled(Cherry), -14, 52, 40, 1.6f);
        _land.Put(Alpine.Sled(Butter), -20, 62, -20, 1.6f);
        _land.Put(Alpine.Snowman(Cherry, 7), 7, 38, -25, 1.5f);
        _land.Put(Alpine.Snowman(Butter, 9), 9.8f, 39.5f, -35, 1.15f);
        _land.Put(Alpine.Snowman(Color.Hex(0x3CC26B), 11), 12, 37.5f, -45, 0.8f);
        AddChalet(12, 54, 30, 1.05f, Alpine.Logs, Sky);
        _land.Put(Alpine.Skis(Butter), 6.5f, 50, 10, 1.3f);
        _land.Put(Alpine.Skis(Sky), 8.2f, 50.6f, -8, 1.3f);
        _land.Put(Alpine.Woodpile(), 17.5f, 49, 80);
        AddLamp(3, 42);
        _land.Put(_pines[1], 17, 36, 0, 1.3f);
        _land.Put(SnowyFence(3), 14, 40, 20);
        _land.Scatter(_pines, 9, -17, 84, 16, 10, 1.3f);
        _land.Scatter(_pines, 7, 1, 72, 14, 8, 1.2f);
        _land.Scatter(_darkPines, 10, -40, 70, 14, 30, 1.3f);

        _land.Scatter(_pines, 12, -30, 96, 24, 20, 1.3f);
        _land.Scatter(_darkPines, 16, 28, 110, 30, 24, 1.3f);
        AddPeak(-20, 250, 90, 110);
        AddPeak(50, 230, 60, 80);
        AddClouds((34, 95, 8.5f), (-56, 64, 6), (64, 52, 4));
    }

    /// <summary>A cabin that rides its cable from one end to the other and back, in the map's space as seen from the station.</summary>
    private void AddCabin(Color paint, Vector3 from, Vector3 to)
    {
        const float Trip = 24;
        // Ends on the position it began with, at twice the trip, so the loop closes without a
        // jump.
        var cabin = Alpine.Gondola(paint).ToNode(CabinName).At(from.X, from.Y, from.Z)
            .Playing(new Clip("shuttle", 2 * Trip).Looping().Move("", (0, from), (Trip, to, Ease.InOutSine), (2 * Trip, from, Ease.InOutSine)));
        // The clip drives the cabin's own position, so the cabin sits in a holder that takes the
        // placement from the station instead.
        _land.Put(new Node("Cableway").Holding(cabin), 0, 0);
    }

    /// <summary>
    /// Takes a point as seen from the current station, so BeginView must have run. The result is a
    /// height in the map, -3 on flat snow, and callers subtract FloorLevel to get the rise.
    /// </summary>
    private float GroundAt(float x, float z)
    {
        var point = _land.Station.ToMap(x, 0, z);
        return Height(point.X, point.Z);
    }
}
