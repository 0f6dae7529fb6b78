namespace Ringshot.Levels;

/// <summary>Motifs of targets that run longer, looping ways, and of cover that comes and goes.</summary>
public static class Rigging
{
    /// <summary>A target that runs a figure of eight there and back, slowing at its outer ends.</summary>
    public static ObjectRecord FigureEight(Vector3 centre, float width, float height, Knob knob, int start = 0)
    {
        // A lemniscate drawn through eight points: the two loops meet at the centre.
        var loop = Enumerable.Range(0, 8)
            .Select(i => double.SinCosPi(i / 4.0))
            .Select(turn => centre.Moved((float)turn.CosPi * width / 2, (float)(turn.SinPi * turn.CosPi) * height))
            .ToArray();
        return Target(loop[start]).Patrols(knob.Between(3, 5.8f), knob.Between(0.4f, 0.1f), loop.After(start));
    }

    /// <summary>Steel plates before a row of still targets, which slide by one place and back: they hide every other target by turns.</summary>
    public static ObjectRecord[] Curtain(Vector3 centre, int targets, float gap, Knob knob)
    {
        var front = centre.InLine(centre.Z - 4);
        float step = gap * (front.Z - Eye.Z) / (centre.Z - Eye.Z);
        int plates = targets / 2;

        // The plates start before the first, third, ... target and end before the second, fourth, ...
        var first = front.Moved((plates - 1 - (targets - 1) / 2f) * step, 0);
        return
        [
            .. Row(centre, targets, gap).Select(Target),
            .. Row(first, plates, step * 2).Select(plate => Steel(plate).Slides(step, 0, knob.Between(1.4f, 3.2f), knob.Between(1, 0.35f))),
        ];
    }
}
