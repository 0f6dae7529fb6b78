namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 196 to 225.</summary>
    private static readonly Func<Knob, Level>[] s_crags =
    [
        Goat, ChairsAndPost, Moonrise, CurtainShells, RobotSummit,
        DriftingTurnstile, ArmouredEight, GoldLedges, EscortPortholes, GoldPeak,
        GatesUnderEscort, ConvoyStair, ClockStones, ZigzagGuard, YetiLift,
        OrbitAndBoulder, QuarryDrift, BeltAndLifts, MinedSkewer, GoldMoon,
        Conveyor, GoldOrbit, TwoGoats, SlidingVault, AlienGates,
        GuardedCrossing, LiftSweeper, TurnstileClimb, HoppingLock, TwinBosses,
    ];

    /// <summary>
    /// A target climbs a stair of stone and comes down again under a target whose lock circles it; beside it a pendulum swings
    /// behind a bomb that swings too, and a target runs from a bomb below.
    /// </summary>
    private static Level Goat(Knob knob) =>
        new(
            Bullets(5, knob),
            [
                .. Climber(At(-6.4f, -0.6f, 20), 3, 2.6f, 3.8f, knob), Vault(Target(At(-5.4f, 11, 26)), At(-5.4f, 11, 26), 1, 2.6f, knob, spin: 8),
                Pendulum(At(4.4f, 13, 26), 5.4f, 40, knob), WreckingBall(At(3.4f, 11.4f, 18), 4.4f, 44, knob),
                .. Escort(Corners(At(4.4f, 1.6f, 20), 5, 3.6f), 0, knob),
            ]);

    /// <summary>Chairs go round a loop, every other one carrying a bomb, and a target peeks from behind a steel post.</summary>
    private static Level ChairsAndPost(Knob knob) =>
        new(Bullets(4, knob), [.. Ledges.Chairlift(At(-2.4f, 5.6f, 24), 5, 10, 6, knob, 1, 3, 5), .. Peek(At(5, 0.6f, 18), BlockKind.Steel, -1, knob)]);

    /// <summary>The lock circles its target with a bomb on the far side: far off, two still targets, one with a lock above it.</summary>
    private static Level Moonrise(Knob knob) =>
        new(Bullets(5, knob), [.. Moon(At(-0.4f, 4.8f, 16), 5, knob), Target(At(-7.4f, 11.6f, 29)).Shielded(Lock(At(-7.4f, 15, 29))), Target(At(6.6f, 11, 28))]);

    /// <summary>A steel curtain before a row whose first target has its lock in the corner, a figure of eight above it, and a shell game below.</summary>
    private static Level CurtainShells(Knob knob) =>
        new(Bullets(7, knob), [.. OneLockedBy(Curtain(At(-0.4f, 9.8f, 26), 4, 4.4f, knob), At(-7, 13.4f, 26)), ShellGame(At(-0.4f, 2.4f, 20), 4, 3, knob, first: 45), FigureEight(At(-0.4f, 13, 29), 10, 2.4f, knob)]) { Closing = Closing.GunDown };

    /// <summary>The robot keeps the top of a stair that a target climbs towards it.</summary>
    private static Level RobotSummit(Knob knob) =>
        new(
            Bullets(5, knob),
            [.. GuardedBoss(3, At(-3.4f, 9.6f, 26), 3, knob.Up(0.05f)), .. Climber(At(-5.6f, -0.6f, 18), 3, 2, 3.8f, knob)],
            Banner.Boss);

    /// <summary>Steel arms turn round a target, whose lock waits in the corner, and three drift below and beside it, behind a bomb that slides to and fro.</summary>
    private static Level DriftingTurnstile(Knob knob) =>
        new(
            Bullets(5, knob),
            [
                .. OneLockedBy(Turnstile(At(-3.4f, 8.4f, 22), 3, 2.8f, knob), At(-7.6f, 12.6f, 25)),
                .. Drifters([.. Row(At(-0.4f, 0.6f, 20), 3, 6), At(4.4f, 6, 20), At(4.4f, 11, 20)], 3, knob),
                Bomb(At(-5.4f, 3.4f, 16)).Slides(10.4f, 0, knob.Between(1.8f, 3.4f), 0.3f),
            ]);

    /// <summary>A shield that turns every shot away slides before a figure of eight; two targets look over a brick wall, past a swinging bomb.</summary>
    private static Level ArmouredEight(Knob knob) =>
        new(
            Bullets(3, knob),
            [
                FigureEight(At(-0.4f, 9, 24), 11, 5, knob),
                Target(At(-5.4f, 9, 19)).Optional().Armoured().Slides(10, 0, knob.Between(2, 4), 0.3f),
                .. Dig(At(-0.4f, 0.4f, 16), 2, 1, BlockKind.Brick, peek: 1.2f), WreckingBall(At(-0.4f, 8, 13), 4, 40, knob),
            ]);

    /// <summary>Gold hops among the ledges of a stair, for as long as the bullets last.</summary>
    private static Level GoldLedges(Knob knob)
    {
        var stair = Stair(At(-6.4f, -0.4f, 20), 4, 2.6f, 4);
        var perches = stair.Select(block => block.InLine(23).Moved(0, 2.6f)).ToArray();
        return new(7, [.. stair.Select(Stone), .. Hoppers(perches, 2, knob).Select(piece => piece with { Kind = ObjectRecord.Kinds.GoldTarget, ObjectName = "goldS" })])
        {
            Opening = Opening.Award,
        };
    }

    private static Level EscortPortholes(Knob knob) =>
        new(Bullets(3, knob), [.. Escort(Corners(At(-0.4f, 8.6f, 24), 11, 5), 1, knob), .. Portholes(At(-0.4f, 0.8f, 16), 2, 5.2f, knob)]);

    /// <summary>A peak of gold that sways, between two gold pendulums, and a gold for one who lost it once.</summary>
    private static Level GoldPeak(Knob knob)
    {
        var top = At(-0.4f, 10.4f, 22);
        Vector3[] peak = [top, top.Moved(-2.2f, -3.6f), top.Moved(2.2f, -3.6f), top.Moved(-4.4f, -7.2f), top.Moved(0, -7.2f), top.Moved(4.4f, -7.2f)];
        return new(
            Bullets(8, knob),
            [
                .. GoldFigure(peak, 1.4f, knob), Pendulum(At(-6.4f, 12.6f, 26), 5, 24, knob, gold: true), Pendulum(At(6, 12.6f, 26), 5, -24, knob, gold: true),
                SecondChance(At(-0.4f, 0.2f, 15)),
            ],
            Banner.Gold);
    }

    /// <summary>Bombs rise and fall between the targets of a row, another swings before it, and far above a target runs from a bomb.</summary>
    private static Level GatesUnderEscort(Knob knob) =>
        new(Bullets(5, knob), [.. Gates(At(0, 3.6f, 18), 4, 4.1f, 9, knob), WreckingBall(At(-0.4f, 11, 13), 4.4f, 40, knob), .. Escort(Corners(At(-0.4f, 11.6f, 28), 13, 3.4f), 3, knob)]);

    /// <summary>Two in a line slide as one, while a target climbs down a stair on the right, its lock sliding below, and a bomb swings before it.</summary>
    private static Level ConvoyStair(Knob knob)
    {
        var climber = Climber(At(6.4f, -0.6f, 20), 3, 2.4f, -3.8f, knob, start: 2);
        return new(
            Bullets(4, knob),
            [.. Convoy(At(-2.6f, 6.6f, 12), 2, 6, 4.4f, knob), .. climber[..^1], climber[^1].Shielded(Lock(At(-2.4f, -1.2f, 19.4f)).Slides(-4, 0, knob.Between(1.6f, 3.2f), 0.3f)), WreckingBall(At(3.2f, 10.6f, 17), 5, 40, knob)]);
    }

    /// <summary>Two wheels turn against each other about a target whose lock hangs in a corner.</summary>
    private static Level ClockStones(Knob knob) =>
        new(Bullets(8, knob), [.. OneLockedBy(Clock(At(-0.4f, 5.6f, 22), 2, 3, 4, 5.8f, knob), At(-6.6f, 12, 22)), .. Row(At(-0.4f, -1, 16), 2, 8).Select(Stone)]) { Closing = Closing.GunDown };

    /// <summary>A shield that turns every shot away jumps before a row that bobs up and down, its middle one with a lock below it; above them two targets run a zigzag, the other way about.</summary>
    private static Level ZigzagGuard(Knob knob)
    {
        var row = Row(At(-0.4f, 2.4f, 20), 3, 5.2f);
        var posts = row.Select(place => place.InLine(16)).ToArray();
        Vector3[] zigzag = [At(-6, 12.4f, 27), At(-2, 9.4f, 27), At(2, 12.4f, 27), At(5.6f, 9.4f, 27)];
        return new(
            Bullets(6, knob),
            [
                .. row.Select((place, i) => (i == 1 ? Target(place).Shielded(Lock(place.Moved(0, -2.6f))) : Target(place)).Slides(0, 2.4f, knob.Between(1.6f, 3.4f), knob.Between(0.9f, 0.3f))),
                Target(posts[2]).Optional().Armoured().Jumps(knob.Between(1.4f, 0.8f), posts.After(2)),
                Zigzag(zigzag, knob), Zigzag([.. zigzag.Reverse().Select(place => place.Moved(0, -3.6f))], knob),
            ]);
    }

    /// <summary>The yeti on the heights, beside a chairlift; a target peeks from behind a boulder.</summary>
    private static Level YetiLift(Knob knob) =>
        new(
            Bullets(7, knob) + 1,
            [
                .. GuardedBoss(5, At(2.6f, 8.6f, 26), 2, knob),
                .. Ledges.Chairlift(At(-5.4f, 5.4f, 22), 3.6f, 9, 3, knob),
                .. Peek(At(4, 0.4f, 16), BlockKind.Stone, -1, knob),
                SecondChance(At(7.4f, 1.6f, 24)),
            ],
            Banner.Boss);

    /// <summary>
    /// A wheel of targets and bombs, two targets locked from the corners, one lock sliding along and one riding up and down, and
    /// a target that slides out from behind a boulder past a swinging bomb.
    /// </summary>
    private static Level OrbitAndBoulder(Knob knob)
    {
        var orbit = Orbit(At(1.4f, 6.4f, 22), 3, 5.2f, knob.Up(0.1f), clockwise: false);
        return new(
            Bullets(6, knob),
            [orbit[0].Shielded(Lock(At(-7.6f, 12.4f, 22)).Slides(4, 0, knob.Between(1.6f, 3.2f), 0.3f)), orbit[1].Shielded(Lock(At(7.4f, 12.4f, 22)).Slides(0, -3.6f, knob.Between(1.6f, 3.2f), 0.3f)), .. orbit[2..], .. Peek(At(-4.4f, 1.6f, 16), BlockKind.Stone, 1, knob.Up(0.1f)), WreckingBall(At(-2.8f, 7.6f, 15), 4, 30, knob)]);
    }

    /// <summary>Three look over a stone wall, and two drift above it.</summary>
    private static Level QuarryDrift(Knob knob) =>
        new(Bullets(5, knob), [.. Dig(At(-0.4f, 0.6f, 16), 3, 1, BlockKind.Stone, peek: 1.4f), .. Drifters(Ring(At(-0.4f, 8.4f, 24), 5, 4.4f), 2, knob)]);

    private static Level BeltAndLifts(Knob knob) =>
        new(Bullets(6, knob), [LockRelay(At(-0.4f, 8, 24), 2, 11, 6, knob), .. Lifts(At(-0.4f, -0.8f, 16), 3, 5, 2.4f, knob)]) { Closing = Closing.GunDown };

    /// <summary>Two in a line that slide as one between two bombs, one of them swinging across it, and two pendulums far off, each with a lock that rides up and down in its corner.</summary>
    private static Level MinedSkewer(Knob knob) =>
        new(
            Bullets(6, knob),
            [
                .. Levels.Swings.Skewer(Target, At(3, 2.4f, 12), [20], 0, -3.4f, 0, knob.Between(2.4f, 4.4f)), .. Minefield([], [At(-4, 2.4f, 14), At(0.4f, 11.4f, 20)]),
                Pendulum(At(-4.4f, 14, 28), 5, 30, knob).Shielded(Lock(At(-7.6f, 15, 28)).Slides(0, -4, knob.Between(1.6f, 3.2f), 0.3f)),
                Pendulum(At(6, 14, 28), 4, -30, knob).Shielded(Lock(At(9, 11, 28)).Slides(0, 4, knob.Between(1.6f, 3.2f), 0.3f)), WreckingBall(At(3, 10.4f, 16), 4.4f, 40, knob),
            ]);

    /// <summary>A gold whose lock circles it with a bomb, under a row of gold that slides far off.</summary>
    private static Level GoldMoon(Knob knob) =>
        new(
            Bullets(5, knob),
            [
                .. Moon(At(-0.4f, 4.6f, 16), 5, knob, clockwise: false).Select(piece => piece.Kind == ObjectRecord.Kinds.Target ? piece with { Kind = ObjectRecord.Kinds.GoldTarget, ObjectName = "goldS" } : piece),
                .. Gallery(At(-0.4f, 12, 29), 3, 5.4f, 5, knob, gold: true),
            ],
            Banner.Gold);

    /// <summary>A flat loop carries targets and two bombs along; below, a target hops among stones behind a bomb that slides to and fro.</summary>
    private static Level Conveyor(Knob knob) =>
        new(
            Bullets(5, knob),
            [
                .. Ledges.Chairlift(At(-0.4f, 9, 24), 14, 3, 6, knob, 0, 3), .. HideAndSeek(At(-0.4f, 0.4f, 16), 3, 4.6f, 1, knob, BlockKind.Stone),
                Bomb(At(-5, 2.2f, 13)).Slides(9.2f, 0, knob.Between(1.8f, 3.4f), 0.3f),
            ]);

    /// <summary>Gold on a wheel among bombs, about a gold whose locks turn the other way.</summary>
    private static Level GoldOrbit(Knob knob)
    {
        var hub = At(-0.4f, 5.4f, 22);
        return new(
            Bullets(7, knob),
            [
                Vault(Gold(hub), hub, 2, 3, knob, spin: 10, clockwise: false),
                .. Orbit(hub, 4, 6.4f, knob).Select(piece => piece.Kind == ObjectRecord.Kinds.Target ? piece with { Kind = ObjectRecord.Kinds.GoldTarget, ObjectName = "goldS" } : piece),
            ])
        {
            Closing = Closing.GunDown,
        };
    }

    /// <summary>
    /// Two climb stairs that face each other across a wrecking ball, a bomb riding up and down between them, and far above them a
    /// target runs a figure of eight, its lock riding beside it.
    /// </summary>
    private static Level TwoGoats(Knob knob) =>
        new(
            Bullets(4, knob),
            [
                .. Climber(At(-6.4f, -0.6f, 20), 2, 3, 3.8f, knob), .. Climber(At(5.6f, -0.6f, 20), 2, 3, -3.8f, knob.Up(0.05f), start: 1),
                WreckingBall(At(-0.4f, 11.6f, 19), 6, 44, knob), Bomb(At(1.6f, 0.4f, 17)).Slides(0, 5.6f, knob.Between(1.6f, 3.2f), 0.3f), FigureEight(At(-0.4f, 12.8f, 29), 9, 2, knob).Shielded(Lock(At(6.6f, 14.4f, 29)).Slides(0, -3.2f, knob.Between(1.6f, 3.2f), 0.3f)),
            ]);

    /// <summary>A vault slides to and fro with its locks, over a row that a bomb sweeps.</summary>
    private static Level SlidingVault(Knob knob)
    {
        var middle = At(-4.4f, 8.4f, 24);
        return new(
            Bullets(6, knob),
            [Vault(Target(middle), middle, 2, 3, knob).Slides(8.4f, 0, knob.Between(1.8f, 3.6f), 0.5f), .. Sweeper(At(-0.4f, 2.4f, 18), 3, 5.2f, 10, 3, knob)])
        {
            Closing = Closing.GunDown,
        };
    }

    /// <summary>The alien over a row of bomb gates, with a target drifting at each side.</summary>
    private static Level AlienGates(Knob knob) =>
        new(
            Bullets(9, knob) + 1,
            [.. GuardedBoss(7, At(-0.4f, 9.4f, 26), 3, knob.Up(0.05f)), .. Gates(At(-0.4f, 3.4f, 17), 3, 5, 9, knob), .. Drifters([At(-7.4f, 6, 24), At(-7.4f, 11, 27), At(6.6f, 6, 24), At(6.6f, 11, 27)], 2, knob)],
            Banner.Boss);

    /// <summary>Two rows pass each other behind a shield that turns every shot away and slides the other way; the first of each has its lock in a corner.</summary>
    private static Level GuardedCrossing(Knob knob) =>
        new(
            Bullets(8, knob),
            [.. OneLockedBy(OneLockedBy(Crossing(At(-0.4f, 6.4f, 22), 3, 4.6f, 4, 6.4f, knob), At(-7, 12.8f, 22)), At(7.2f, 0, 22), which: 3), Target(At(4.4f, 6.4f, 17)).Optional().Armoured().Slides(-9, 0, knob.Between(2, 4), 0.3f)]);

    /// <summary>A bomb sweeps right before a far row, the first of which has a lock sliding above it, and below it four ride up and down.</summary>
    private static Level LiftSweeper(Knob knob)
    {
        var sweeper = Sweeper(At(-0.4f, 10.4f, 27), 3, 5.4f, 14, 1, knob);
        return new(
            Bullets(8, knob),
            [sweeper[0].Shielded(Lock(At(-5.8f, 13.6f, 27)).Slides(5.4f, 0, knob.Between(1.6f, 3.2f), 0.3f)), .. sweeper[1..], .. Lifts(At(0, -0.4f, 18), 4, 4.1f, 3.4f, knob)]);
    }

    /// <summary>Steel arms turn round a target on the heights, with its lock sliding beside them; a target climbs a stair towards it, and one swings far off.</summary>
    private static Level TurnstileClimb(Knob knob)
    {
        var turnstile = Turnstile(At(4.4f, 10, 24), 4, 2.8f, knob.Up(0.05f));
        return new(
            Bullets(4, knob),
            [turnstile[0].Shielded(Lock(At(-6.4f, 13.6f, 27)).Slides(4.4f, 0, knob.Between(1.6f, 3.2f), 0.3f)), .. turnstile[1..], .. Climber(At(-5.6f, -0.6f, 18), 3, 2.4f, 3.8f, knob), Pendulum(At(-4.4f, 14, 28), 4.4f, 30, knob)]);
    }

    /// <summary>The lock jumps from place to place about its target, among targets that drift behind two bombs that slide to and fro.</summary>
    private static Level HoppingLock(Knob knob)
    {
        var middle = At(-0.4f, 6.4f, 22);
        var spots = Corners(middle, 8, 7);
        return new(
            Bullets(5, knob),
            [Target(middle).Shielded(Lock(spots[0]).Jumps(knob.Between(1.3f, 0.75f), spots.After(0))), .. Drifters([.. Row(At(-0.4f, 0.4f, 18), 3, 5.6f), At(5.4f, 6.4f, 18), At(-6, 6.4f, 18)], 3, knob), Bomb(At(-5.6f, 2.8f, 15)).Slides(10.4f, 0, knob.Between(1.8f, 3.4f), 0.3f), Bomb(At(4.8f, 9.6f, 18)).Slides(-10.4f, 0, knob.Between(1.8f, 3.4f), 0.3f)]);
    }

    /// <summary>The bandit and the cyclops side by side, each with its locks turning round it, and a row that slides below.</summary>
    private static Level TwinBosses(Knob knob)
    {
        Vector3 bandit = At(-4.4f, 8.4f, 24), cyclops = At(4, 8.4f, 24);
        return new(
            Bullets(8, knob) + 1,
            [
                Vault(Boss(1, bandit), bandit, 2, 3.4f, knob.Up(0.05f), spin: 12), Vault(Boss(2, cyclops), cyclops, 2, 3.4f, knob.Up(0.05f), spin: 12, clockwise: false),
                .. Gallery(At(-0.4f, 0.6f, 17), 2, 6, 4, knob),
            ],
            Banner.Boss);
    }

    /// <summary>The pieces of a motif, one of them behind a shield whose one lock stands still at a place of its own.</summary>
    private static ObjectRecord[] OneLockedBy(ObjectRecord[] pieces, Vector3 padlock, int which = 0) =>
        [.. pieces.Select((piece, i) => i == which ? piece.Shielded(Lock(padlock)) : piece)];
}
