namespace Ringshot.Levels;

/// <summary>Motifs of wagons that run one after another round a closed track, evenly spaced.</summary>
public static class Trains
{
    /// <summary>
    /// Wagons evenly spaced round a loop through its corners, all at one speed and without a stop, so that the gaps between
    /// them stay as they are. Each wagon is made from its number and where it starts.
    /// </summary>
    public static ObjectRecord[] Train(Vector3[] loop, int wagons, float speed, Func<int, Vector3, ObjectRecord> make)
    {
        float length = Enumerable.Range(0, loop.Length).Sum(i => Vector3.Distance(loop[i], loop[(i + 1) % loop.Length]));
        return [.. Enumerable.Range(0, wagons).Select(wagon =>
        {
            // Half a gap in from the first corner, so that no wagon starts on a corner.
            var (place, next) = Along(loop, (wagon + 0.5f) * length / wagons);
            return make(wagon, place).Patrols(speed, wait: 0, [.. loop[next..], .. loop[..next]]);
        })];
    }

    /// <summary>
    /// A row of still targets, and a train of bombs before it that runs low along the row, beyond its ends and back high
    /// above it: shoot each target through a gap between two wagons.
    /// </summary>
    /// <param name="rise">How far above the row the train comes back, at the depth of the row; below it, if less than nothing.</param>
    /// <param name="gold">Gold in the row, in place of targets.</param>
    /// <param name="travel">How far the row slides to and fro beneath the train, starting from the left.</param>
    public static ObjectRecord[] BombTrain(
        Vector3 row, int count, float gap, int wagons, float rise, Knob knob, bool clockwise = true, bool gold = false, float travel = 0)
    {
        var front = row.InLine(row.Z - 5);
        float scale = (front.Z - Eye.Z) / (row.Z - Eye.Z);
        var loop = Corners(front.Moved(0, rise * scale / 2), ((count - 1) * gap + 2.4f) * scale, MathF.Abs(rise) * scale);
        return
        [
            .. Row(row.Moved(-travel / 2, 0), count, gap).Select(place => gold ? Gold(place) : Target(place))
                .Select(piece => travel > 0 ? piece.Slides(travel, 0, knob.Between(1.4f, 3.2f), knob.Between(0.9f, 0.3f)) : piece),
            .. Train(clockwise ? loop : [.. loop.Reverse()], wagons, knob.Between(2.6f, 4.8f), (_, place) => Bomb(place)),
        ];
    }

    /// <summary>Where a point that far along the loop is, and the number of the corner that it comes to next.</summary>
    private static (Vector3 Place, int Next) Along(Vector3[] loop, float distance)
    {
        for (int i = 0; ; i = (i + 1) % loop.Length)
        {
            Vector3 from = loop[i], to = loop[(i + 1) % loop.Length];
            float side = Vector3.Distance(from, to);
            if (distance < side)
                return (Vector3.Lerp(from, to, distance / side), (i + 1) % loop.Length);
            distance -= side;
        }
    }
}
