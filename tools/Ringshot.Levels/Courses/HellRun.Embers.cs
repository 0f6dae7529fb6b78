namespace Ringshot.Levels;

/// <summary>Levels 16 to 30: drifters, pendulums, armour and lines to pierce join what came before.</summary>
public static partial class HellRun
{
    /// <summary>Two targets cross the field corner to corner at different depths, over a third that runs along the bottom.</summary>
    private static Level Crossfire() => new(
        4,
        [
            Target(At(-5, 0.4f, 18)).Patrols(speed: 7.1f, wait: 0.2f, At(5, 9.6f, 18)),
            Target(At(6, 0.8f, 24)).Patrols(speed: 8.6f, wait: 0.2f, At(-6, 11, 24)),
            Target(At(-4, -0.6f, 14)).Slides(8, 0, speed: 6.4f, wait: 0.2f),
        ]);

    /// <summary>Three targets drift at random about a field, never long where they were.</summary>
    private static Level Drifters()
    {
        Vector3[] field = [.. Row(At(0, 8.6f, 22), 3, 5.4f), .. Row(At(0, 1.6f, 22), 3, 5.4f)];
        return new(3, [Drifter(0), Drifter(4), Drifter(2)]);

        ObjectRecord Drifter(int start) => Target(field[start]).Roams(speed: 4.5f, wait: 0.4f, field.After(start));
    }

    /// <summary>Two pendulums swing out of time with each other, over a bomb, and a third runs along the bottom.</summary>
    private static Level Pendulums() => new(
        3,
        [
            Target(At(-6.4f, 5.8f, 22)).SwingsFrom(At(-3.2f, 12.6f, 22), speed: 6.9f),
            Target(At(0, 5.8f, 22)).SwingsFrom(At(3.2f, 12.6f, 22), speed: 6.9f),
            Bomb(At(0, 0.6f, 22)),
            Target(At(-4.4f, -0.6f, 14)).Slides(8.8f, 0, speed: 5, wait: 0.2f),
        ]);

    /// <summary>An armoured guard walks to and fro before a row of four. Shoot where it has just left.</summary>
    private static Level Escort()
    {
        var row = Row(At(0, 5.4f, 25), 4, 4.4f);
        var walk = At(0, 5.4f, 25).InLine(15);
        return new(
            5,
            [
                .. row.Select(Target),
                Target(walk.Moved(-4.6f, 0)).Armoured().Optional().Slides(9.2f, 0, speed: 6, wait: 0.2f),
                Target(At(3.6f, -0.8f, 15)).Slides(-7.2f, 0, speed: 7.2f, wait: 0.2f),
            ]);
    }

    /// <summary>The locks of the boss's shield run along above and below it, each the other way.</summary>
    private static Level Gaoler()
    {
        var middle = At(0, 5, 18);
        return new(
            6,
            [
                Boss(4, middle).Shielded(
                    Lock(middle.Moved(-4.4f, 3.4f)).Slides(8.8f, 0, speed: 4.5f, wait: 0.2f),
                    Lock(middle.Moved(4.4f, -3.4f)).Slides(-8.8f, 0, speed: 4.5f, wait: 0.2f)),
                Target(At(-6, 11, 24)).Roams(speed: 4, wait: 0.5f, At(0, 11.6f, 24), At(6, 11, 24)),
                Target(At(-5.2f, -1, 16)).Jumps(wait: 1.2f, At(5.2f, -1, 16), At(0, -1.2f, 16)),
            ],
            Banner.Boss);
    }

    /// <summary>Two lines of three slide as one, each seen nearly end on: a shot down a line takes all of it.</summary>
    private static Level Skewers() => new(
        3,
        [
            .. Skewer(Target, At(-2.4f, 5.6f, 12), [13.2f, 14.4f], rise: 0.8f, right: 4.8f, up: 0, speed: 3.8f),
            .. Skewer(Target, At(2.4f, 0.4f, 12), [13.2f, 14.4f], rise: 0.8f, right: -4.8f, up: 0, speed: 3.8f),
        ]);

    /// <summary>
    /// Two targets drift behind a wall of brick and out beside it. Catch them out, or pierce or dig the wall; a third runs
    /// along the top.
    /// </summary>
    private static Level Brickworks()
    {
        Vector3[] drift = [At(-6.8f, 1.8f, 21), At(-2, 2.4f, 21), At(2, 1.2f, 21), At(6.8f, 1.8f, 21)];
        return new(
            3,
            [
                .. Row(At(0, 1.8f, 13), 2, 3.6f).Select(Brick),
                Target(drift[0]).Roams(speed: 4.2f, wait: 0.6f, drift.After(0)),
                Target(drift[3]).Roams(speed: 4.2f, wait: 0.7f, drift.After(3)),
                Target(At(-6, 11.4f, 24)).Slides(12, 0, speed: 6.2f, wait: 0.2f),
            ]);
    }

    /// <summary>Eight pigs, each a little tougher than before, round two posts of steel.</summary>
    private static Level Stampede() => Level.PigStage(pigs: 8, health: 4, Steel(At(-4, -0.4f, 16)), Steel(At(4, -0.4f, 16)));

    /// <summary>Two shell games at once, left and right, with a bomb that rides up and down between them.</summary>
    private static Level DoubleShell()
    {
        var left = Ring(At(-4.4f, 5.2f, 22), 4, 2.9f, first: 45);
        var right = Ring(At(4.4f, 5.2f, 22), 4, 2.9f, first: 45);
        return new(
            2,
            [
                Target(left[0]).JumpsAmongDecoys(wait: 0.9f, tell: 0.3f, shown: 0.5f, left.After(0)),
                Target(right[2]).JumpsAmongDecoys(wait: 1.1f, tell: 0.3f, shown: 0.5f, right.After(2)),
                Bomb(At(0, 0.4f, 16)).Slides(0, 8, speed: 4.3f, wait: 0.3f),
            ]);
    }

    /// <summary>Two rings of gold turn against each other about a golden hub.</summary>
    private static Level GoldSpiral()
    {
        var hub = At(0, 5.4f, 24);
        return new(
            10,
            [
                Gold(hub),
                .. Ring(hub, 3, 3.4f).Select(gold => Gold(gold).Spins(hub, seconds: 6)),
                .. Ring(hub, 6, 6.6f, first: 30).Select(gold => Gold(gold).Spins(hub, seconds: 9, clockwise: false)),
            ],
            Banner.Gold);
    }

    /// <summary>The three locks of a shield race round it, and two targets drift about the floor.</summary>
    private static Level LockWheel()
    {
        var middle = At(1, 6.4f, 18);
        Vector3[] floor = Row(At(0, -0.6f, 17), 3, 5.2f);
        return new(
            6,
            [
                Target(middle).Shielded(Ring(middle, 3, 3.3f).Select(place => Lock(place).Spins(middle, seconds: 7.7f))),
                Target(floor[0]).Roams(speed: 2.3f, wait: 0.8f, floor.After(0)),
                Target(floor[2]).Roams(speed: 2.3f, wait: 1, floor.After(2)),
            ]);
    }

    /// <summary>A bomb swings before a row of three, and a fourth runs along the top.</summary>
    private static Level Wrecker()
    {
        var row = Row(At(0, 3.6f, 24), 3, 5);
        return new(
            4,
            [
                .. row.Select(Target),
                Bomb(At(-4.6f, 4.6f, 15)).SwingsFrom(At(0, 12, 15), speed: 8.6f),
                Target(At(-5.4f, 11.6f, 26)).Slides(10.8f, 0, speed: 7.9f, wait: 0.2f),
            ]);
    }

    /// <summary>Three stone pits, whose targets look over at their own times, under a target drifting through the sky.</summary>
    private static Level Quarrymen()
    {
        Vector3[] sky = Row(At(0, 11, 24), 3, 6);
        return new(
            5,
            [
                .. Pit(At(-4.2f, 0.2f, 14), wait: 0.5f),
                .. Pit(At(0, 0.2f, 14), wait: 0.8f),
                .. Pit(At(4.2f, 0.2f, 14), wait: 0.5f),
                Target(sky[1]).Roams(speed: 6.2f, wait: 0.2f, sky.After(1)),
            ]);

        static ObjectRecord[] Pit(Vector3 wall, float wait) =>
            [Stone(wall), Target(wall.InLine(19)).Slides(0, 4.8f, speed: 6.4f, wait)];
    }

    /// <summary>Two armoured guards go round a square before five targets, and only now and then leave one open.</summary>
    private static Level Sentries()
    {
        var middle = At(0, 5.2f, 25);
        var square = Corners(middle.InLine(16), 6.8f, 6.4f);
        return new(
            5,
            [
                Target(middle), .. Corners(middle, 11, 9).Select(Target),
                Guard(0), Guard(2),
            ]);

        ObjectRecord Guard(int start) =>
            Target(square[start]).Armoured().Optional().Patrols(speed: 4.8f, wait: 0.2f, square.After(start));
    }

    /// <summary>The boss sways from side to side behind two locks, with two bombs going round it and two hoppers below.</summary>
    private static Level Furnace()
    {
        var middle = At(0, 5.6f, 22);
        return new(
            5,
            [
                Boss(2, middle).Shielded(Lock(middle.Moved(-1.9f, 1.9f)), Lock(middle.Moved(1.9f, -1.9f)))
                    .Patrols(speed: 1.7f, wait: 0.6f, middle.Moved(-2.4f, 0), middle.Moved(2.4f, 0)),
                .. Ring(middle, 2, 6.8f, first: 90).Select(bomb => Bomb(bomb).Spins(middle, seconds: 7.4f)),
                Target(At(-5, -1, 16)).Jumps(wait: 0.9f, At(-1.6f, -1.2f, 16)),
                Target(At(5, -1, 16)).Jumps(wait: 1.1f, At(1.6f, -1.2f, 16)),
            ],
            Banner.Boss);
    }
}
