namespace Ringshot.Levels;

/// <summary>Motifs of the high ground: a stair of blocks that a target climbs, a lift of chairs on a loop, a lock that circles like a moon.</summary>
public static class Ledges
{
    /// <summary>The height above a block's middle at which a target stands on it.</summary>
    private const float Standing = 3.4f;

    /// <summary>Blocks that climb from the foot, each a step up and along from the one before.</summary>
    /// <param name="run">How far along each step is from the one before: to the left if it is below 0.</param>
    public static Vector3[] Stair(Vector3 foot, int steps, float rise, float run) =>
        [.. Enumerable.Range(0, steps).Select(i => foot.Moved(i * run, i * rise))];

    /// <summary>
    /// A target that climbs a stair of blocks a step at a time, resting on each, and comes down again. It stands a little in
    /// front of the blocks, and goes up before it goes along, so that it never passes through one.
    /// </summary>
    public static ObjectRecord[] Climber(Vector3 foot, int steps, float rise, float run, Knob knob, BlockKind kind = BlockKind.Stone, int start = 0)
    {
        var stair = Stair(foot, steps, rise, run);
        var tops = stair.Select(block => block.InLine(foot.Z - 0.6f).Moved(0, Standing)).ToArray();

        // Up the stair: from each top straight up to the height of the next, then along onto it.
        var way = tops.SelectMany((top, i) => i == 0 ? [top] : new[] { new Vector3(tops[i - 1].X, top.Y, top.Z), top }).ToArray();
        Vector3[] route = [.. way, .. way[..^1].Reverse().Skip(1)];
        int from = start == 0 ? 0 : Array.IndexOf(route, tops[start]);
        return
        [
            .. stair.Select(block => Block(kind, block)),
            Target(route[from]).Patrols(knob.Between(2.6f, 7), knob.Between(0.9f, 0.1f), route.After(from)),
        ];
    }

    /// <summary>
    /// Chairs that go round a tall loop together, up one side and down the other, evenly apart: targets, and bombs in the
    /// chairs named by <paramref name="bombs"/>, counted from the top left.
    /// </summary>
    public static ObjectRecord[] Chairlift(Vector3 centre, float width, float height, int chairs, Knob knob, params int[] bombs)
    {
        // Points evenly along the loop, so that chairs that start at evenly spaced ones stay evenly spaced.
        const int Points = 12;
        float perimeter = 2 * (width + height), step = perimeter / Points;
        var loop = Enumerable.Range(0, Points).Select(i => AlongLoop(centre, width, height, i * step)).ToArray();
        float speed = knob.Between(2.4f, 6.8f);
        return
        [
            .. Enumerable.Range(0, chairs).Select(i =>
            {
                int at = i * Points / chairs;
                var chair = bombs.Contains(i) ? Bomb(loop[at]) : Target(loop[at]);
                return chair.Patrols(speed, 0, loop.After(at));
            }),
        ];
    }

    /// <summary>
    /// A target behind a shield whose one lock circles it like a moon, with a bomb on the far side of the same circle:
    /// the lock is safe to shoot at every moment, the target only while the bomb is off to the side.
    /// </summary>
    public static ObjectRecord[] Moon(Vector3 middle, float radius, Knob knob, bool clockwise = true, float first = 0)
    {
        float seconds = knob.Between(9, 4.2f);
        var places = Ring(middle, 2, radius, first);
        return
        [
            Target(middle).Shielded(Lock(places[0]).Spins(middle, seconds, clockwise)),
            Bomb(places[1]).Spins(middle, seconds, clockwise),
        ];
    }

    /// <summary>The place a distance along a loop round a rectangle, clockwise from its top left corner.</summary>
    private static Vector3 AlongLoop(Vector3 centre, float width, float height, float distance)
    {
        var corners = Corners(centre, width, height);
        float[] sides = [width, height, width, height];
        for (int side = 0; ; side = (side + 1) % 4)
        {
            if (distance <= sides[side])
                return Vector3.Lerp(corners[side], corners[(side + 1) % 4], distance / sides[side]);
            distance -= sides[side];
        }
    }
}
