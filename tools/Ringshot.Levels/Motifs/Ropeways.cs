namespace Ringshot.Levels;

/// <summary>Motifs of cars that ride a cable loop up a slope and back down the cable below it.</summary>
public static class Ropeways
{
    /// <summary>
    /// Cars evenly spaced round a loop: up the cable from <paramref name="bottom"/> to <paramref name="top"/>, and back down the
    /// cable that hangs <paramref name="drop"/> below it. The cars whose numbers are in <paramref name="bombs"/> carry bombs.
    /// </summary>
    public static ObjectRecord[] Ropeway(Vector3 bottom, Vector3 top, float drop, int cars, Knob knob, params int[] bombs)
    {
        Vector3[] loop = [bottom, top, top.Moved(0, -drop), bottom.Moved(0, -drop)];
        float[] legs = [.. loop.Select((corner, i) => Vector3.Distance(corner, loop[(i + 1) % loop.Length]))];
        float speed = knob.Between(2.4f, 5.4f);
        return
        [
            .. Enumerable.Range(0, cars).Select(car =>
            {
                var (start, next) = Along(loop, legs, car * legs.Sum() / cars);
                var piece = bombs.Contains(car) ? Bomb(start) : Target(start);
                Vector3[] ahead = [.. loop[next..], .. loop[..next]];

                // A car that starts on a corner comes back to it without passing it once more.
                return piece.Patrols(speed, wait: 0, ahead[^1] == start ? ahead[..^1] : ahead);
            }),
        ];
    }

    /// <summary>The place so far round the loop from its first corner, and the corner that comes next from there.</summary>
    private static (Vector3 Place, int Next) Along(Vector3[] loop, float[] legs, float distance)
    {
        int leg = 0;
        for (; leg < legs.Length - 1 && distance >= legs[leg]; leg++)
            distance -= legs[leg];
        return (Vector3.Lerp(loop[leg], loop[(leg + 1) % loop.Length], distance / legs[leg]), (leg + 1) % loop.Length);
    }
}
