namespace Ringshot.Levels;

/// <summary>Motifs of the mountainside: cars that ride a sloping cable, and boulders that drop before the targets.</summary>
public static class Slopes
{
    /// <summary>
    /// Cars hung from a sloping cable, one car's place apart, which ride up it by one place, rest, and ride back down: each
    /// takes the place of the one above it by turns.
    /// </summary>
    /// <param name="right">How far apart the cars are across.</param>
    /// <param name="up">And how far apart upwards.</param>
    public static ObjectRecord[] Gondolas(Vector3 lowest, int cars, float right, float up, Knob knob, bool gold = false) =>
    [
        .. Enumerable.Range(0, cars).Select(i => lowest.Moved(i * right, i * up))
            .Select(place => (gold ? Gold(place) : Target(place)).Slides(right, up, knob.Between(1.4f, 3.4f), knob.Between(1, 0.35f))),
    ];

    /// <summary>
    /// Still targets in a row, and before each a boulder that drops in front of it and lifts away again, every other one
    /// out of step: each target shows only while its boulder is up.
    /// </summary>
    /// <param name="lift">How far above its target a boulder rises, as seen from the gun.</param>
    public static ObjectRecord[] Rockfall(Vector3 centre, int count, float gap, float lift, Knob knob)
    {
        var row = Row(centre, count, gap);
        float speed = knob.Between(1.6f, 3.6f), wait = knob.Between(1.2f, 0.5f);
        return
        [
            .. row.Select(Target),
            .. row.Select(target => target.InLine(centre.Z - 4)).Select((front, i) =>
            {
                float rise = lift * (front.Z - Eye.Z) / (centre.Z - Eye.Z);
                return i % 2 == 0 ? Stone(front.Moved(0, rise)).Slides(0, -rise, speed, wait) : Stone(front).Slides(0, rise, speed, wait);
            }),
        ];
    }
}
