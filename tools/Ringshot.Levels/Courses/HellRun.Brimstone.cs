namespace Ringshot.Levels;

/// <summary>Levels 46 to 60: quicker still, with fewer bullets to spare, up to the last boss.</summary>
public static partial class HellRun
{
    /// <summary>Two rings turn quickly against each other, and a bomb drifts across in front.</summary>
    private static Level Hurricane()
    {
        var eye = At(0, 5.8f, 26);
        return new(
            8,
            [
                .. Ring(eye, 3, 3.2f).Select(place => Target(place).Spins(eye, seconds: 4.8f)),
                .. Ring(eye, 5, 6.6f, first: 36).Select(place => Target(place).Spins(eye, seconds: 7.6f, clockwise: false)),
                Bomb(At(-4.4f, 8.6f, 15)).Slides(8.8f, 0, speed: 1.8f, wait: 1),
            ]);
    }

    /// <summary>Four targets shoot up from behind steel posts and drop back, each at its own time.</summary>
    private static Level Mineshaft()
    {
        return new(
            4,
            [
                .. Shaft(Steel(At(-4.2f, 0.6f, 14)), wait: 0.3f, speed: 11.6f),
                .. Shaft(Steel(At(-1.4f, 0.6f, 14)), wait: 0.5f, speed: 9.6f),
                .. Shaft(Steel(At(1.4f, 0.6f, 14)), wait: 0.4f, speed: 12.5f),
                .. Shaft(Steel(At(4.2f, 0.6f, 14)), wait: 0.5f, speed: 10.7f),
            ]);

        static ObjectRecord[] Shaft(ObjectRecord cover, float wait, float speed)
        {
            var behind = new Vector3(cover.LinePos, cover.ObjZ).InLine(20);
            return [cover, Target(behind).Slides(0, 5.8f, speed, wait)];
        }
    }

    /// <summary>The real one leaps among its doubles while two hoppers flit about the floor and a bomb rides down the middle.</summary>
    private static Level Conjurer()
    {
        var cups = Ring(At(0, 7, 22), 5, 4.2f);
        Vector3[] floor = Row(At(0, -0.8f, 17), 4, 3.6f);
        return new(
            3,
            [
                Target(cups[0]).JumpsAmongDecoys(wait: 0.9f, tell: 0.3f, shown: 0.6f, cups.After(0)),
                Target(floor[0]).Jumps(wait: 0.5f, floor[1], floor[2]),
                Target(floor[3]).Jumps(wait: 0.6f, floor[2], floor[1]),
                Bomb(At(0, 11.6f, 26)).Slides(0, -5.8f, speed: 3.9f, wait: 0.3f),
            ]);
    }

    /// <summary>Four targets and two armoured guards ride round one belt, so that a guard is always coming.</summary>
    private static Level ArmouredBelt()
    {
        var middle = At(0, 5.2f, 22);
        Vector3[] belt = [.. Corners(middle, 11, 9.6f), middle.Moved(0, 4.8f), middle.Moved(0, -4.8f)];
        Vector3[] round = [belt[0], belt[4], belt[1], belt[2], belt[5], belt[3]];
        return new(
            4,
            [
                .. new[] { 0, 2, 3, 5 }.Select(i => Target(round[i]).Patrols(speed: 7.7f, wait: 0.2f, round.After(i))),
                .. new[] { 1, 4 }.Select(i => Target(round[i]).Armoured().Optional().Patrols(speed: 7.7f, wait: 0.2f, round.After(i))),
            ]);
    }

    /// <summary>Four pendulums of gold swing side by side, in step, under three more that slide to and fro as one.</summary>
    private static Level GoldBells() => new(
        7,
        [
            .. Row(At(0, 9.4f, 28), 4, 4.2f).Select(pivot => Gold(pivot.Moved(-1.5f, -6.4f)).SwingsFrom(pivot, speed: 4.4f)),
            .. Row(At(-2, 13.4f, 30), 3, 5.6f).Select(gold => Gold(gold).Slides(3.2f, 0, speed: 3.4f, wait: 0.2f)),
        ],
        Banner.Gold);

    /// <summary>Two targets slide to and fro with their locks, as a bomb goes round between them.</summary>
    private static Level LockChase()
    {
        var middle = At(0, 5.2f, 22);
        return new(
            7,
            [
                Chased(At(-5.6f, 9.4f, 22), 1),
                Chased(At(5.6f, 1, 22), -1),
                Bomb(middle.Moved(0, 3.2f)).Spins(middle, seconds: 4.2f),
            ]);

        static ObjectRecord Chased(Vector3 from, float side) => Target(from)
            .Shielded(Lock(from.Moved(side * -2.6f, 0)), Lock(from.Moved(side * 2.6f, side * -2.6f)))
            .Slides(side * 7.2f, 0, speed: 4.5f, wait: 0.3f);
    }

    /// <summary>Behind each of two bricks, a pair in line peeps over the top. A charged shot low on the pair takes the brick too.</summary>
    private static Level Burrows() => new(
        3,
        [
            Brick(At(-2.8f, 0.6f, 12)), Brick(At(2.8f, 0.6f, 12)),
            .. Skewer(Target, At(-2.8f, 2.2f, 13.2f), [14.8f], rise: 0.8f, right: 0, up: 1.2f, speed: 3.5f),
            .. Skewer(Target, At(2.8f, 2.2f, 13.2f), [14.8f], rise: 0.8f, right: 0, up: 1.6f, speed: 4.6f),
            Target(At(-6, 11, 24)).Roams(speed: 11, wait: 0.2f, At(0, 12, 24), At(6, 11, 24), At(0, 9.4f, 24)),
        ]);

    /// <summary>Ten pigs that take six hits each, around stone and steel.</summary>
    private static Level PigRiot() =>
        Level.PigStage(pigs: 10, health: 6, Stone(At(0, -0.4f, 15)), Steel(At(-5, 6.4f, 20)), Steel(At(5, 6.4f, 20)));

    /// <summary>Five targets drift quickly about the field, while two bombs go round it, just outside its edge.</summary>
    private static Level Swarm()
    {
        Vector3[] field = [.. Row(At(0, 9, 24), 3, 5.6f), .. Row(At(0, 5, 24), 3, 5.6f), .. Row(At(0, 1, 24), 3, 5.6f)];
        var edge = Corners(At(0, 4.2f, 16), 11.6f, 9);
        return new(
            5,
            [
                .. new[] { 0, 2, 4, 6, 8 }.Select(i => Target(field[i]).Roams(speed: 8, wait: 0.1f, field.After(i))),
                Bomb(edge[0]).Patrols(speed: 4.1f, wait: 0.3f, edge.After(0)),
                Bomb(edge[2]).Patrols(speed: 4.1f, wait: 0.3f, edge.After(2)),
            ]);
    }

    /// <summary>The boss paces a triangle behind three locks that go with it, two bombs circling it wide, and a guard before it.</summary>
    private static Level Tyrant()
    {
        var middle = At(0, 5.8f, 24);
        Vector3[] walk = [middle.Moved(0, 2.4f), middle.Moved(3, -1.6f), middle.Moved(-3, -1.6f)];
        return new(
            6,
            [
                Boss(7, walk[0])
                    .Shielded(Ring(walk[0], 3, 2.6f, first: 60).Select(Lock))
                    .Patrols(speed: 3.3f, wait: 0.3f, walk.After(0)),
                .. Ring(middle, 2, 6.4f, first: 90).Select(bomb => Bomb(bomb).Spins(middle, seconds: 7.1f, clockwise: false)),
                Target(At(-4, 0.6f, 15)).Armoured().Optional().Slides(8, 0, speed: 4.2f, wait: 0.3f),
                Target(At(5, -1, 16)).Roams(speed: 6.5f, wait: 0.3f, At(0, -1.2f, 16), At(-5, -1, 16)),
            ],
            Banner.Boss);
    }

    /// <summary>A bomb swings like a clock's pendulum before a turning wheel, with a target behind each of two steel posts.</summary>
    private static Level Clocktower()
    {
        var hub = At(0, 7.4f, 26);
        return new(
            6,
            [
                .. Ring(hub, 4, 4.4f, first: 45).Select(place => Target(place).Spins(hub, seconds: 7)),
                Bomb(At(-3.4f, 1.8f, 16)).SwingsFrom(At(0, 7, 16), speed: 3.8f),
                .. Post(At(-4.4f, 0.2f, 15), 1),
                .. Post(At(4.4f, 0.2f, 15), -1),
            ]);

        static ObjectRecord[] Post(Vector3 post, float side) =>
            [Steel(post), Target(post.InLine(21)).Slides(side * 4.4f, 0, speed: 4.8f, wait: 0.5f)];
    }

    /// <summary>Two locked targets whose locks spin quickly about them, with a bomb riding up and down between them.</summary>
    private static Level Strongrooms()
    {
        Vector3 left = At(-4.4f, 7.8f, 22), right = At(4.4f, 2.6f, 22);
        return new(
            8,
            [
                Target(left).Shielded(Ring(left, 2, 3, first: 90).Select(place => Lock(place).Spins(left, seconds: 4.1f))),
                Target(right).Shielded(Ring(right, 2, 3).Select(place => Lock(place).Spins(right, seconds: 4.1f, clockwise: false))),
                Bomb(At(0, 0.4f, 22)).Slides(0, 9.6f, speed: 2.4f, wait: 0.6f),
                Target(At(-5, -1, 16)).Jumps(wait: 1.1f, At(5, -1, 16)),
            ]);
    }

    /// <summary>
    /// Four hoppers flit quickly over eight perches, while an armoured guard paces in front and a bomb rides up and down
    /// before one column of them.
    /// </summary>
    private static Level HopperStorm()
    {
        Vector3[] perches = [.. Row(At(0, 9.8f, 26), 4, 5), .. Row(At(0, 2.4f, 26), 4, 5)];
        Vector3 low = perches[5].InLine(20), high = perches[1].InLine(20);
        return new(
            4,
            [
                .. new[] { 0, 3, 5, 6 }.Select((i, n) => Target(perches[i]).Jumps(wait: 0.62f + n * 0.1f, perches.After(i))),
                Target(At(-4.6f, 6, 16)).Armoured().Optional().Slides(9.2f, 0, speed: 6, wait: 0),
                Bomb(low).Slides(0, high.Y - low.Y, speed: 2.6f, wait: 0.5f),
            ]);
    }

    /// <summary>A wheel, a line to pierce and a wandering bomb: all of it at once, and quick.</summary>
    private static Level Inferno()
    {
        var hub = At(-3.2f, 8.4f, 24);
        Vector3[] wander = [At(-4, 3.4f, 17), At(0, 5.4f, 17), At(4, 3.4f, 17), At(0, 1.6f, 17)];
        return new(
            6,
            [
                Target(hub), .. Ring(hub, 3, 3.6f).Select(place => Target(place).Spins(hub, seconds: 2.5f, clockwise: false)),
                .. Skewer(Target, At(2.6f, -0.2f, 12), [13.2f, 14.4f], rise: 0.8f, right: 0, up: 5, speed: 5.4f),
                Bomb(wander[0]).Roams(speed: 5.9f, wait: 0.3f, wander.After(0)),
            ]);
    }

    /// <summary>
    /// The last boss: four locks on two rings that turn against each other, armoured guards pacing before it, two bombs on
    /// the outside and two hoppers at its feet.
    /// </summary>
    private static Level Pitlord()
    {
        var middle = At(0, 6, 24);
        return new(
            8,
            [
                Boss(3, middle).Shielded([
                    .. Ring(middle, 2, 2.8f).Select(place => Lock(place).Spins(middle, seconds: 4)),
                    .. Ring(middle, 2, 4.4f, first: 90).Select(place => Lock(place).Spins(middle, seconds: 6.1f, clockwise: false)),
                ]),
                Target(At(-4.4f, 2.4f, 15)).Armoured().Optional().Slides(0, 4.6f, speed: 2.3f, wait: 0.3f),
                Target(At(4.4f, 7, 15)).Armoured().Optional().Slides(0, -4.6f, speed: 2.3f, wait: 0.3f),
                Bomb(At(-8.6f, 12, 28)).Slides(0, -6, speed: 2, wait: 0.8f),
                Bomb(At(8.6f, 0.4f, 28)).Slides(0, 5.6f, speed: 2, wait: 0.8f),
                Target(At(-5, -1, 17)).Jumps(wait: 1, At(-1.6f, -1.2f, 17)),
                Target(At(5, -1, 17)).Jumps(wait: 1.1f, At(1.6f, -1.2f, 17)),
            ],
            Banner.Boss);
    }
}
