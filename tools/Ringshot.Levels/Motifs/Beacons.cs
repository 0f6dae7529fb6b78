namespace Ringshot.Levels;

/// <summary>Motifs in which cover sweeps round like the beam of a lighthouse.</summary>
public static class Beacons
{
    /// <summary>
    /// A ring of targets, and before it shields that turn every shot and sweep round in line with the ring, each hiding one
    /// target after another. The ring may turn too, the other way.
    /// </summary>
    /// <param name="turn">The seconds of one turn of the ring, or 0 for a ring that stands still.</param>
    public static ObjectRecord[] Lighthouse(
        Vector3 hub, int count, float radius, int beams, Knob knob, bool gold = false, bool clockwise = true, float turn = 0)
    {
        var front = hub.InLine(hub.Z - 4);
        float near = radius * (front.Z - Eye.Z) / (hub.Z - Eye.Z);
        return
        [
            .. Ring(hub, count, radius).Select(place => gold ? Gold(place) : Target(place))
                .Select(piece => turn > 0 ? piece.Spins(hub, turn, !clockwise) : piece),
            .. Ring(front, beams, near, first: 180f / count).Select(place =>
                Target(place).Optional().Armoured().Spins(front, knob.Between(11, 6.5f), clockwise)),
        ];
    }
}
