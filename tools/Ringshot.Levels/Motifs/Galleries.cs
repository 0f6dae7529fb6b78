namespace Ringshot.Levels;

/// <summary>Motifs of targets that move in the open, with nothing in the way.</summary>
public static class Galleries
{
    /// <summary>A row of targets that slides to and fro as one, like the ducks of a shooting gallery.</summary>
    public static ObjectRecord[] Gallery(Vector3 centre, int count, float gap, float travel, Knob knob, bool gold = false) =>
    [
        .. Row(centre.Moved(-travel / 2, 0), count, gap)
            .Select(place => (gold ? Gold(place) : Target(place)).Slides(travel, 0, knob.Between(1.6f, 4.4f), knob.Between(0.9f, 0.3f))),
    ];

    /// <summary>Two rows that pass each other, one on the way left while the other goes right.</summary>
    public static ObjectRecord[] Crossing(Vector3 centre, int count, float gap, float travel, float apart, Knob knob) =>
    [
        .. Gallery(centre.Moved(0, apart / 2), count, gap, travel, knob),
        .. Row(centre.Moved(travel / 2, -apart / 2), count, gap)
            .Select(place => Target(place).Slides(-travel, 0, knob.Between(1.6f, 4.4f), knob.Between(0.9f, 0.3f))),
    ];

    /// <summary>Targets that ride up and down side by side, each a little behind the one before.</summary>
    public static ObjectRecord[] Lifts(Vector3 bottom, int count, float gap, float rise, Knob knob) =>
    [
        .. Row(bottom, count, gap).Select((place, i) => Target(i % 2 == 0 ? place : place.Moved(0, rise))
            .Slides(0, i % 2 == 0 ? rise : -rise, knob.Between(1.8f, 4.6f), knob.Between(0.8f, 0.25f))),
    ];

    /// <summary>A target that swings through the bottom of an arc and back, as from a rope tied above it.</summary>
    /// <param name="swing">Degrees to each side of the bottom.</param>
    public static ObjectRecord Pendulum(Vector3 pivot, float length, float swing, Knob knob, bool gold = false)
    {
        var arc = Enumerable.Range(0, 7)
            .Select(i => double.SinCosPi((-swing + i * swing / 3) / 180))
            .Select(turn => pivot.Moved((float)turn.SinPi * length, -(float)turn.CosPi * length))
            .ToArray();
        Vector3[] route = [.. arc[1..], .. arc[1..^1].Reverse()];
        var swinging = (gold ? Gold(arc[0]) : Target(arc[0])).Patrols(knob.Between(2.4f, 5.2f), wait: 0, route);

        // Each end of the swing is a moment of rest, the rest of the way none.
        float rest = knob.Between(0.5f, 0.15f);
        return swinging with { Track = [.. swinging.Track.Select((point, i) => point with { StopTime = i % 6 == 0 ? rest : 0 })] };
    }

    /// <summary>Spokes that turn around a hub, which may hold a piece of its own.</summary>
    public static ObjectRecord[] Wheel(Vector3 hub, int spokes, float radius, Knob knob, bool clockwise = true, ObjectRecord? middle = null, float first = 0) =>
    [
        .. middle is null ? [] : new[] { middle },
        .. Ring(hub, spokes, radius, first).Select(place => Target(place).Spins(hub, knob.Between(13, 6.5f), clockwise)),
    ];

    /// <summary>Targets that each glide at random among a few places: they can be followed, but not foretold.</summary>
    public static ObjectRecord[] Drifters(Vector3[] places, int count, Knob knob) =>
    [
        .. Enumerable.Range(0, count).Select(i => Target(places[i * places.Length / count])
            .Roams(knob.Between(2.4f, 5.5f), knob.Between(1.2f, 0.4f), places.After(i * places.Length / count))),
    ];

    /// <summary>Targets that jump at random among perches and rest on each for a moment.</summary>
    public static ObjectRecord[] Hoppers(Vector3[] perches, int count, Knob knob) =>
    [
        .. Enumerable.Range(0, count).Select(i => Target(perches[i * perches.Length / count])
            .Jumps(knob.Between(2.4f, 1.3f), perches.After(i * perches.Length / count))),
    ];

    /// <summary>The real one among doubles that come and go at the other cups.</summary>
    public static ObjectRecord ShellGame(Vector3 centre, int cups, float radius, Knob knob, float first = 0)
    {
        var places = Ring(centre, cups, radius, first);
        return Target(places[0]).JumpsAmongDecoys(knob.Between(3, 1.8f), knob.Between(0.45f, 0.2f), knob.Between(1.8f, 1.2f), places.After(0));
    }

    /// <summary>A trail of still targets that climbs away from the player.</summary>
    public static ObjectRecord[] Stairs(Vector3 first, Vector3 last, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Target(Vector3.Lerp(first, last, i / (count - 1f))))];

    /// <summary>A figure of gold, which sways gently.</summary>
    public static ObjectRecord[] GoldFigure(IEnumerable<Vector3> places, float sway, Knob knob) =>
        [.. places.Select(place => Gold(place).Slides(sway, 0, knob.Between(1.2f, 2.6f), 0.4f))];

    /// <summary>Targets one behind another that slide as one: a charged shot still takes them all, if it is timed.</summary>
    public static ObjectRecord[] Convoy(Vector3 front, int count, float step, float travel, Knob knob) =>
    [
        .. Cover.Pierce(front, count, step).Select(piece => piece.Slides(
            travel * (piece.ObjZ - Eye.Z) / (front.Z - Eye.Z), 0, knob.Between(1.4f, 3.6f) * (piece.ObjZ - Eye.Z) / (front.Z - Eye.Z), knob.Between(1, 0.4f))),
    ];

    /// <summary>Two wheels on one hub that turn against each other, with a piece at the hub.</summary>
    public static ObjectRecord[] Clock(Vector3 hub, int inner, float innerRadius, int outer, float outerRadius, Knob knob) =>
    [
        Target(hub),
        .. Wheel(hub, inner, innerRadius, knob.Up(0.1f), clockwise: true),
        .. Wheel(hub, outer, outerRadius, knob, clockwise: false, first: 180f / outer),
    ];

    /// <summary>A target that runs a zigzag there and back.</summary>
    public static ObjectRecord Zigzag(Vector3[] corners, Knob knob) =>
        Target(corners[0]).Patrols(knob.Between(3, 5.6f), knob.Between(0.6f, 0.2f), [.. corners[1..], .. corners[1..^1].Reverse()]);
}
