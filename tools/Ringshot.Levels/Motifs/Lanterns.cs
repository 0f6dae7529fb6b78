namespace Ringshot.Levels;

/// <summary>Motifs of shields that hang and swing, carrying their locks with them.</summary>
public static class Lanterns
{
    /// <summary>How far under the middle of its shield a lantern's lock hangs.</summary>
    private const float LockDrop = 2.6f;

    /// <summary>
    /// A target behind a shield that swings from a rope like a lantern, with its lock hanging under it: the lock is the small
    /// mark, and only once it is broken does the shield give.
    /// </summary>
    /// <param name="swing">Degrees to each side of the bottom.</param>
    public static ObjectRecord Lantern(Vector3 pivot, float length, float swing, Knob knob, bool gold = false)
    {
        var turn = double.SinCosPi(-swing / 180);
        var start = pivot.Moved((float)turn.SinPi * length, -(float)turn.CosPi * length);
        var piece = (gold ? Gold(start) : Target(start)).Shielded(Lock(start.Moved(0, -LockDrop)));
        return piece.SwingsFrom(pivot, knob.Between(2.4f, 4.6f));
    }
}
