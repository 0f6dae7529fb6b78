namespace Ringshot.Levels;

/// <summary>Motifs with bombs, and with what comes only at a second attempt.</summary>
public static class Danger
{
    /// <summary>A target that goes round a route with a bomb close behind it on the same way.</summary>
    public static ObjectRecord[] Escort(Vector3[] route, int start, Knob knob)
    {
        float speed = knob.Between(2.6f, 5), wait = knob.Between(0.8f, 0.3f);
        int behind = (start + route.Length / 2) % route.Length;
        return
        [
            Target(route[start]).Patrols(speed, wait, route.After(start)),
            Bomb(route[behind]).Patrols(speed, wait, route.After(behind)),
        ];
    }

    /// <summary>A wheel whose spokes carry targets and bombs by turns.</summary>
    public static ObjectRecord[] Orbit(Vector3 hub, int count, float radius, Knob knob, bool clockwise = true) =>
    [
        .. Galleries.Wheel(hub, count, radius, knob, clockwise),
        .. Ring(hub, count, radius, first: 180f / count).Select(place => Bomb(place).Spins(hub, knob.Between(13, 6.5f), clockwise)),
    ];

    /// <summary>A bomb that sweeps to and fro in front of a row of targets.</summary>
    public static ObjectRecord[] Sweeper(Vector3 row, int count, float gap, float travel, float below, Knob knob) =>
    [
        .. Row(row, count, gap).Select(Target),
        Bomb(row.InLine(row.Z - 4).Moved(-travel / 2, -below)).Slides(travel, 0, knob.Between(2.4f, 5), knob.Between(1, 0.3f)),
    ];

    /// <summary>Still targets with bombs set among them.</summary>
    public static ObjectRecord[] Minefield(IEnumerable<Vector3> targets, IEnumerable<Vector3> bombs) =>
        [.. targets.Select(Target), .. bombs.Select(Bomb)];

    /// <summary>A gold target that only comes once the level was lost before, bringing a bullet with it.</summary>
    public static ObjectRecord SecondChance(Vector3 place) => Gold(place).Optional().FromAttempt(2);

    /// <summary>A bomb that swings like a wrecking ball before the targets.</summary>
    public static ObjectRecord WreckingBall(Vector3 pivot, float length, float swing, Knob knob) =>
        Galleries.Pendulum(pivot, length, swing, knob) with { Kind = ObjectRecord.Kinds.Pitfall, ObjectName = "pitfallS", IsTarget = -1 };

    /// <summary>Still targets in a row, and between each two a bomb that rises and falls like a gate.</summary>
    public static ObjectRecord[] Gates(Vector3 centre, int count, float gap, float rise, Knob knob) =>
    [
        .. Row(centre, count, gap).Select(Target),
        .. Row(centre.InLine(centre.Z - 3), count - 1, gap * (centre.Z - 3 - Eye.Z) / (centre.Z - Eye.Z))
            .Select((gate, i) => Bomb(gate.Moved(0, i % 2 == 0 ? -rise / 2 : rise / 2))
                .Slides(0, i % 2 == 0 ? rise : -rise, knob.Between(2, 4.4f), knob.Between(1.2f, 0.4f))),
    ];
}
