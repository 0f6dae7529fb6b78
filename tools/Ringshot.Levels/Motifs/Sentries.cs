namespace Ringshot.Levels;

/// <summary>Motifs of cover that keeps watch: it turns or opens before the targets, and shows each of them by turns.</summary>
public static class Sentries
{
    /// <summary>
    /// Still targets on a ring, and nearer the eye steel plates that circle over them like a sentry on its round, standing
    /// before each target in turn: shoot the ones that it has just passed.
    /// </summary>
    /// <param name="middle">A piece of its own at the hub, which the plates never cover.</param>
    /// <param name="gold">Gold on the ring, in place of targets.</param>
    /// <param name="turning">The ring turns too, against the plates.</param>
    public static ObjectRecord[] Sentry(
        Vector3 hub, int targets, float radius, Knob knob, int plates = 1, bool clockwise = true, float first = 0, ObjectRecord? middle = null,
        bool gold = false, bool turning = false)
    {
        var front = hub.InLine(hub.Z - 4);
        float inner = radius * (front.Z - Eye.Z) / (hub.Z - Eye.Z);
        return
        [
            .. middle is null ? [] : new[] { middle },
            .. Ring(hub, targets, radius, first).Select(place => gold ? Gold(place) : Target(place))
                .Select(piece => turning ? piece.Spins(hub, knob.Between(16, 10), !clockwise) : piece),
            .. Ring(front, plates, inner, first + 180f / targets).Select(plate => Steel(plate).Spins(front, knob.Between(9, 5), clockwise)),
        ];
    }

    /// <summary>
    /// A piece behind two steel doors that slide apart and shut again: it shows only while they stand open. Doors that start
    /// open shut first, so that pairs side by side can take turns.
    /// </summary>
    public static ObjectRecord[] Doors(ObjectRecord piece, Knob knob, bool open = false, float depth = 3)
    {
        const float Half = 1.5f, Swing = 2.2f;
        var front = new Vector3(piece.LinePos, piece.ObjZ).InLine(piece.ObjZ - depth);
        float speed = knob.Between(2, 4.4f), wait = knob.Between(0.9f, 0.3f);
        return
        [
            piece,
            .. new[] { -1f, 1 }.Select(side => Steel(front.Moved(side * (Half + (open ? Swing : 0)), 0))
                .Slides(side * (open ? -Swing : Swing), 0, speed, wait)),
        ];
    }

    /// <summary>A piece behind a shield whose one lock walks round it like a watchman, just clear of the shield.</summary>
    public static ObjectRecord Watched(ObjectRecord piece, Knob knob, bool clockwise = true, float start = 0)
    {
        var middle = new Vector3(piece.LinePos, piece.ObjZ);
        return piece.Shielded(Lock(Ring(middle, 1, 3, start)[0]).Spins(middle, knob.Between(7, 4), clockwise));
    }
}
