namespace Ringshot.Levels;

/// <summary>Levels 31 to 45: walls that move, bombs that wander, and two or three ideas at once.</summary>
public static partial class HellRun
{
    /// <summary>Four targets ride up and down like pistons, each at its own pace, as a bomb runs across in front.</summary>
    private static Level Pistons()
    {
        float[] paces = [5.5f, 4.2f, 6, 4.8f];
        return new(
            4,
            [
                .. Row(At(0, -0.6f, 22), 4, 4.6f).Select((foot, i) =>
                    Target(foot.Moved(0, i % 2 * 9.4f)).Slides(0, (1 - i % 2 * 2) * 9.4f, paces[i], wait: 0.3f)),
                Bomb(At(-4.6f, 4.4f, 14)).Slides(9.2f, 0, speed: 3.3f, wait: 0.7f),
            ]);
    }

    /// <summary>Two wheels turn against each other, with a bomb going up and down between them.</summary>
    private static Level TwinWheels()
    {
        Vector3 left = At(-4.2f, 7.6f, 22), right = At(4.2f, 2.8f, 22);
        return new(
            6,
            [
                .. Ring(left, 3, 3).Select(place => Target(place).Spins(left, seconds: 4.4f)),
                .. Ring(right, 3, 3, first: 60).Select(place => Target(place).Spins(right, seconds: 4.4f, clockwise: false)),
                Bomb(At(0, 0.2f, 16)).Slides(0, 8.4f, speed: 2.5f, wait: 0.9f),
            ]);
    }

    /// <summary>Planks slide to and fro before three targets and a locked fourth.</summary>
    private static Level Lumberyard()
    {
        var locked = At(0, 9.4f, 24);
        return new(
            5,
            [
                .. Row(At(0, 2.4f, 24), 3, 5.4f).Select(Target),
                Target(locked).Shielded(Lock(locked.Moved(-4.4f, 0.6f))),
                Plank(At(-3.4f, 2.4f, 14)).Slides(6.8f, 0, speed: 3, wait: 0.2f),
                Plank(At(3.4f, 5.8f, 14)).Slides(-6.8f, 0, speed: 3.4f, wait: 0.2f),
            ]);
    }

    /// <summary>Two shell games, one high and one low, and a target drifting between them.</summary>
    private static Level Tricksters()
    {
        var high = Row(At(-0.6f, 10, 24), 4, 4.6f);
        var low = Row(At(0, 0.2f, 20), 4, 4.2f);
        return new(
            3,
            [
                Target(high[1]).JumpsAmongDecoys(wait: 0.8f, tell: 0.3f, shown: 0.5f, high.After(1)),
                Target(low[2]).JumpsAmongDecoys(wait: 0.7f, tell: 0.3f, shown: 0.5f, low.After(2)),
                Target(At(-6, 5.2f, 26)).Roams(speed: 9.5f, wait: 0.2f, At(0, 5.6f, 26), At(6, 5, 26)),
            ]);
    }

    /// <summary>The boss goes round a square with its two locks, behind a bomb that paces in front, over two hoppers.</summary>
    private static Level Juggler()
    {
        var middle = At(0, 6.2f, 22);
        var square = Corners(middle, 7.2f, 6.4f);
        return new(
            6,
            [
                Boss(5, square[0])
                    .Shielded(Lock(square[0].Moved(-2.1f, 2.1f)), Lock(square[0].Moved(2.1f, -2.1f)))
                    .Patrols(speed: 3.2f, wait: 0.5f, square.After(0)),
                Bomb(At(-3, 3, 14)).Slides(6, 0, speed: 2.4f, wait: 1),
                Target(At(-5.4f, -1, 16)).Jumps(wait: 0.9f, At(-2, -1.2f, 16)),
                Target(At(5.4f, -1, 16)).Jumps(wait: 1.1f, At(2, -1.2f, 16)),
            ],
            Banner.Boss);
    }

    /// <summary>Three pendulums beat out of step, the nearest a bomb, under two targets at the top.</summary>
    private static Level Metronome() => new(
        4,
        [
            Target(At(-7.6f, 3.4f, 24)).SwingsFrom(At(-4.8f, 10.4f, 24), speed: 8.6f),
            Bomb(At(-3, 4.6f, 16)).SwingsFrom(At(0, 10.4f, 16), speed: 6.4f),
            Target(At(7.2f, 3.4f, 24)).SwingsFrom(At(4.8f, 10.4f, 24), speed: 8.6f),
            .. Row(At(-0.8f, 12.6f, 28), 2, 10).Select(Target),
        ]);

    /// <summary>Two stone pits under an armoured guard that sweeps the sky, with two targets drifting up there.</summary>
    private static Level Rampart()
    {
        Vector3[] sky = Row(At(0, 9.6f, 26), 4, 5.2f);
        return new(
            4,
            [
                .. Pit(At(-3, 0, 14), wait: 0.3f),
                .. Pit(At(3, 0, 14), wait: 0.6f),
                Target(sky[0]).Roams(speed: 6.6f, wait: 0.2f, sky.After(0)),
                Target(sky[3]).Roams(speed: 6.6f, wait: 0.3f, sky.After(3)),
                Target(At(-5, 6.4f, 18)).Armoured().Optional().Slides(10, 0, speed: 6, wait: 0.2f),
            ]);

        static ObjectRecord[] Pit(Vector3 wall, float wait) =>
            [Stone(wall), Target(wall.InLine(18)).Slides(0, 4.4f, speed: 7.4f, wait)];
    }

    /// <summary>Nine pigs that take five hits each, among planks.</summary>
    private static Level Hogpen() =>
        Level.PigStage(pigs: 9, health: 5, Plank(At(-3.4f, 5.6f, 18)), Plank(At(3.4f, 8.2f, 20)));

    /// <summary>A big wheel of six, with two bombs going round inside it the other way.</summary>
    private static Level Ferris()
    {
        var hub = At(0, 5.6f, 26);
        return new(
            6,
            [
                .. Ring(hub, 6, 6.8f).Select(seat => Target(seat).Spins(hub, seconds: 8)),
                .. Ring(hub, 2, 1.6f, first: 90).Select(bomb => Bomb(bomb).Spins(hub, seconds: 4.8f, clockwise: false)),
            ]);
    }

    /// <summary>Three rows of gold slide to and fro, each the other way from the one below and quicker.</summary>
    private static Level GoldCascade() => new(
        9,
        [
            .. Enumerable.Range(0, 3).SelectMany(row => Row(At(0, 0.6f + row * 4.4f, 24), 3, 4.8f).Select(gold =>
                Gold(gold.Moved(row % 2 == 0 ? -2.4f : 2.4f, 0)).Slides(row % 2 == 0 ? 4.8f : -4.8f, 0, speed: 3.5f + row, wait: 0.2f))),
        ],
        Banner.Gold);

    /// <summary>The four locks of a vault go round it, and a bomb runs along below.</summary>
    private static Level Vault()
    {
        var middle = At(0, 6.4f, 20);
        var square = Corners(middle, 7.6f, 7.6f);
        return new(
            7,
            [
                Target(middle).Shielded(square.Select((corner, i) => Lock(corner).Patrols(speed: 3.1f, wait: 0.2f, square.After(i)))),
                Bomb(At(-5, 0.2f, 16)).Slides(10, 0, speed: 2.7f, wait: 0.6f),
                Target(At(5.6f, -0.8f, 20)).Jumps(wait: 1.3f, At(-5.6f, -0.8f, 20), At(0, -1, 20)),
            ]);
    }

    /// <summary>Three lines of three, each sliding its own way: pierce them, or run out.</summary>
    private static Level Skewered() => new(
        3,
        [
            .. Skewer(Target, At(-2.6f, 6.6f, 12), [13.2f, 14.4f], rise: 0.8f, right: 5, up: 0, speed: 3.8f),
            .. Skewer(Target, At(2.4f, 3, 12), [13.2f, 14.4f], rise: 0.8f, right: 0, up: 3.2f, speed: 2.5f),
            .. Skewer(Target, At(2.6f, -0.2f, 12), [13.2f, 14.4f], rise: 0.8f, right: -5, up: 0, speed: 3.8f),
        ]);

    /// <summary>Two bombs wander in front of four targets. Wait for a gap.</summary>
    private static Level Minefield()
    {
        Vector3[] field = [.. Corners(At(0, 5, 16), 7, 6), At(0, 5, 16)];
        return new(
            5,
            [
                .. Corners(At(0, 5, 28), 13, 10).Select(Target),
                Bomb(field[0]).Roams(speed: 4.6f, wait: 0.4f, field.After(0)),
                Bomb(field[2]).Roams(speed: 4.6f, wait: 0.5f, field.After(2)),
                Target(At(0, -1, 14)).Jumps(wait: 0.6f, At(-4, -0.6f, 14), At(4, -0.6f, 14)),
            ]);
    }

    /// <summary>Brick shutters slide one way and the targets behind them the other.</summary>
    private static Level Shutters()
    {
        return new(
            4,
            [
                Brick(At(-2.4f, 5.8f, 13)).Slides(4.8f, 0, speed: 2.3f, wait: 0.3f),
                Brick(At(2.4f, 1.4f, 13)).Slides(-4.8f, 0, speed: 2.3f, wait: 0.3f),
                .. Lane(At(4.6f, 7.4f, 21), -1),
                .. Lane(At(-4.6f, 1.4f, 21), 1),
            ]);

        static ObjectRecord[] Lane(Vector3 from, float side) =>
            [Target(from).Slides(side * 9.2f, 0, speed: 4, wait: 0.3f), Target(from.Moved(side * 9.2f, 2.6f)).Slides(side * -9.2f, 0, speed: 4, wait: 0.3f)];
    }

    /// <summary>The boss behind three racing locks, with armoured guards pacing up and down before it and a bomb swinging above.</summary>
    private static Level Citadel()
    {
        var middle = At(0, 4.6f, 24);
        return new(
            7,
            [
                Boss(6, middle).Shielded(Ring(middle, 3, 3.4f).Select(place => Lock(place).Spins(middle, seconds: 5.5f))),
                Target(At(-3.2f, 1, 16)).Armoured().Optional().Slides(0, 6.4f, speed: 2.6f, wait: 0.4f),
                Target(At(3.2f, 7.4f, 16)).Armoured().Optional().Slides(0, -6.4f, speed: 2.6f, wait: 0.4f),
                Bomb(At(-4.2f, 11.4f, 26)).SwingsFrom(At(0, 16, 26), speed: 3.4f),
                .. Row(At(0, -0.6f, 20), 2, 12).Select(Target),
            ],
            Banner.Boss);
    }
}
