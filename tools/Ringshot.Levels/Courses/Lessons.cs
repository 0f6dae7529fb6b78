namespace Ringshot.Levels;

/// <summary>
/// The first twenty levels. Each brings one new thing, and every fifth is a boss or a gold level. What stands high leans to the
/// left, since the combo counter hangs at the upper right.
/// </summary>
public static class Lessons
{
    public static IReadOnlyList<Level> All =>
    [
        FirstShot(), TakeAim(), Trio(), IntoTheDistance(), FirstBoss(),
        SlowMovers(), TwoInOne(), BehindWalls(), MindTheBomb(), GoldPyramid(),
        Windmill(), Padlocks(), Hoppers(), ShellGame(), LockedBoss(),
        SteelPosts(), Quarry(), Sentry(), Conveyor(), GoldSmile(),
        .. Climb.All,
    ];

    /// <summary>Played in place of a level that can't be built.</summary>
    public static Level Spare => FirstShot();

    /// <summary>The target stands where the crosshair starts, so that any click wins.</summary>
    private static Level FirstShot() => new(5, [Target(At(0, Eye.Y, 10))]);

    /// <summary>Far enough from the middle that a click without a drag misses.</summary>
    private static Level TakeAim() => new(6, [Target(At(-1.7f, 5.6f, 11))]);

    private static Level Trio() => new(7, [.. Ring(At(0, 3.4f, 13), 3, 2.5f).Select(Target)]);

    /// <summary>A trail that winds up and away.</summary>
    private static Level IntoTheDistance() =>
        new(8, [Target(At(-1.6f, 0.8f, 10)), Target(At(2.4f, 2.8f, 16)), Target(At(-1.8f, 6, 23)), Target(At(1.8f, 10.2f, 30))]);

    /// <summary>The boss bobs by less than its own size: it looks alive, and a shot at its middle still can't miss.</summary>
    private static Level FirstBoss() => new(
        7,
        [Boss(1, At(0, 4.6f, 12)).Slides(0, 0.9f, speed: 0.9f, wait: 0.2f), .. Row(At(0, 0.9f, 14), 2, 4.8f).Select(Target)],
        Banner.Boss);

    private static Level SlowMovers()
    {
        return new(7, [Lane(height: 5.4f, side: -1), Lane(height: 1.4f, side: 1)]);

        static ObjectRecord Lane(float height, float side) => Target(At(side * 3, height, 14)).Slides(side * -6, 0, speed: 1.8f, wait: 0.9f);
    }

    /// <summary>Behind each target another peeps out. A charged shot takes both.</summary>
    private static Level TwoInOne()
    {
        return new(7, [.. Pair(At(-1.6f, 5.2f, 11), lean: -1), .. Pair(At(1.6f, 1.5f, 11), lean: 1)]);

        static ObjectRecord[] Pair(Vector3 front, float lean) => [Target(front), Target(front.InLine(15).Moved(lean * 0.9f, 0.8f))];
    }

    /// <summary>Both targets show enough to be found. A charged shot goes through the cover, and plain ones wear it down.</summary>
    private static Level BehindWalls()
    {
        Vector3 low = At(0, 1.1f, 13), high = At(0, 7.4f, 14);
        return new(10, [Brick(low), Target(low.InLine(15).Moved(0, 1.6f)), Plank(high), Target(high.InLine(16))]);
    }

    /// <summary>The way from one target to the next leads past the bomb, which hangs just above where the crosshair starts.</summary>
    private static Level MindTheBomb()
    {
        var middle = At(0, 4.75f, 18);
        return new(8, [Bomb(middle), .. Ring(middle, 4, 5.6f).Select(Target)]);
    }

    private static Level GoldPyramid()
    {
        var stack = Enumerable.Range(1, 3).SelectMany(count => Row(At(0, 10.4f - count * 3.2f, 18), count, 3.7f));
        return new(10, [.. stack.Select(Gold)], Banner.Gold);
    }

    private static Level Windmill()
    {
        var hub = At(0, 4, 17);
        return new(9, [Target(hub), .. Ring(hub, 3, 3.7f).Select(sail => Target(sail).Spins(hub, seconds: 11))]);
    }

    /// <summary>Two locks, the shield, and then the target.</summary>
    private static Level Padlocks()
    {
        var middle = At(0, 3.6f, 11);
        return new(8, [Target(middle).Shielded(Ring(middle, 2, 3.1f, first: -50).Select(Lock))]);
    }

    /// <summary>Each rests long enough for a calm shot, but not for a slow one.</summary>
    private static Level Hoppers()
    {
        Vector3[] near = Row(At(0, 1.2f, 15), 3, 3.4f), far = Row(At(0, 6.6f, 21), 3, 4.4f);
        return new(7, [Hopper(near, start: 0, wait: 2.6f), Hopper(far, start: 2, wait: 2.2f)]);

        static ObjectRecord Hopper(Vector3[] perches, int start, float wait) => Target(perches[start]).Jumps(wait, perches.After(start));
    }

    /// <summary>The real one arrives first. Whoever missed that can wait: the doubles also leave first.</summary>
    private static Level ShellGame()
    {
        var cups = Ring(At(0, 4.2f, 15), 4, 3.2f);
        return new(6, [Target(cups[0]).JumpsAmongDecoys(wait: 3.2f, tell: 0.4f, shown: 2, cups.After(0))]);
    }

    private static Level LockedBoss()
    {
        var middle = At(0, 4, 13);
        return new(
            10,
            [
                Boss(2, middle).Shielded(Ring(middle, 3, 3.5f).Select(place => Lock(place).Spins(middle, seconds: 14, clockwise: false))),
                Gold(At(-5.4f, 12, 26)).Optional().FromAttempt(2),
            ],
            Banner.Boss);
    }

    /// <summary>The targets can only be had as they come out from behind the steel.</summary>
    private static Level SteelPosts()
    {
        return new(8, [.. Lane(At(0, -0.2f, 16), side: -1), .. Lane(At(0, 3, 16), side: 1), .. Lane(At(0, 6.2f, 16), side: -1)]);

        static ObjectRecord[] Lane(Vector3 post, float side) =>
            [Steel(post), Target(post.InLine(19).Moved(side * 4.4f, 0)).Slides(side * -8.8f, 0, speed: 3, wait: 1.1f)];
    }

    /// <summary>Stone can't be pierced. Dig through it, or catch the target as it looks over the top.</summary>
    private static Level Quarry()
    {
        return new(11, [.. Pit(At(-2, 0.6f, 14), wait: 1), .. Pit(At(2, 0.6f, 14), wait: 1.4f), Target(At(0, 11, 24))]);

        static ObjectRecord[] Pit(Vector3 wall, float wait) => [Stone(wall), Target(wall.InLine(17)).Slides(0, 4.2f, speed: 3, wait)];
    }

    /// <summary>A bomb walks up and down a flight of targets. Shoot at the end that it has left.</summary>
    private static Level Sentry()
    {
        Vector3 top = At(-4.6f, 9.6f, 20), bottom = At(4.2f, -0.2f, 20);
        var steps = Enumerable.Range(0, 4).Select(step => Vector3.Lerp(top, bottom, step / 3f));
        return new(8, [.. steps.Select(Target), Bomb(top.InLine(13)).Patrols(speed: 4, wait: 2.2f, bottom.InLine(13))]);
    }

    /// <summary>Four targets go round a shielded fifth, whose lock they never cross.</summary>
    private static Level Conveyor()
    {
        var middle = At(0, 3.9f, 22);
        var belt = Corners(middle, 9.8f, 9.8f);
        return new(
            12,
            [
                .. belt.Select((corner, i) => Target(corner).Patrols(speed: 3.2f, wait: 0.8f, belt.After(i))),
                Target(middle.InLine(18)).Shielded(Lock(middle.InLine(18).Moved(-1.9f, 1.9f))),
                Gold(At(-3, 14, 30)).Optional().FromAttempt(2),
            ]);
    }

    /// <summary>A face that sways from side to side.</summary>
    private static Level GoldSmile()
    {
        var middle = At(-1, 5.2f, 22);
        Vector3[] face = [.. Row(middle.Moved(0, 2.6f), 2, 4.6f), .. Ring(middle, 10, 6)[3..8]];
        return new(11, [.. face.Select(place => Gold(place).Slides(2, 0, speed: 1.3f, wait: 0.4f))], Banner.Gold);
    }
}
