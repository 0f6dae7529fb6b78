namespace Ringshot.Levels;

/// <summary>
/// The levels after the first twenty, made of motifs. The knob of each comes from its number: it turns quickly through the
/// first hundred levels and slowly after them; a boss's banner level often turns it a little further for its centre piece.
/// The bullets leave a slack above what a clean run needs, which shrinks from four to one as the knob turns. The levels come
/// in stretches, a file to
/// each: the foothills here (21 to 90), then the ridge, the heights, the peaks, the crags and the summit.
/// </summary>
public static partial class Climb
{
    /// <summary>The number of the first of these levels.</summary>
    private const int First = 21;

    /// <summary>The number of the last level that is played in order.</summary>
    private const int Last = 255;

    public static IReadOnlyList<Level> All =>
        [.. s_foothills.Concat(s_ridge).Concat(s_heights).Concat(s_peaks).Concat(s_crags).Concat(s_summit).Select((make, i) => Tightened(make(KnobOf(First + i)), First + i))];

    /// <summary>Levels 21 to 90.</summary>
    private static readonly Func<Knob, Level>[] s_foothills =
    [
        Ducks, Swings, BrickRows, Drift, RobotVault,
        Skewer, Carousel, GoldRush, Bodyguard, GoldBells,
        Burrows, TwoShells, Escorts, Fences, BanditCourt,
        Quarrymen, Minesweeper, SpinningVault, Traffic, GoldenWheel,
        Convoys, WreckingBalls, Clockwork, PeekingPlanks, FerrisCyclops,
        Snipers, SwingingPosts, TwoEscorts, LockedRow, GoldHeart,
        Zigzags, BombGates, Swarm, BonusRound, WalledBandit,
        SteelPlates, TwinVaults, BrickSkewer, SwingAndShell, GoldHoppers,
        Molehills, Turnstiles, LockBelt, DriftingFence, RobotAndBall,
        HoppingGuard, BehindBars, LuckyCups, Chimes, GoldClock,
        FigureEights, Curtains, StoneSnipers, EightAndShells, PirateDeck,
        Snowfield, ConvoyCurtain, LoopingBomb, PortholeHoppers, YetiCave,
        Weathervanes, CurtainGates, Flock, Pinwheel, ScarecrowField,
        FarEights, SteelSwings, LockedEight, DriftingCurtain, AlienSaucer,
    ];

    /// <summary>The first level from which the knob turns faster than its curve, to steepen the climb.</summary>
    private const int Steeper = 71;

    /// <summary>The level after which the knob's lead over its curve fades, so that the knob reaches 1 only at the last level.</summary>
    private const int Fading = 100;

    /// <summary>
    /// The curve of the knob, and from <see cref="Steeper"/> on a lead over it that grows to a fifth through the next thirty
    /// levels, and from <see cref="Fading"/> on shrinks again, to nothing at the last level.
    /// </summary>
    private static Knob KnobOf(int number)
    {
        float curve = MathF.Pow((number - First) / (float)(Last - First), 0.6f);
        float lead = number < Steeper ? 0
            : number <= Fading ? 0.2f * Math.Min(1, (number - Steeper + 1) / 30f)
            : 0.2f * (Last - number) / (Last - Fading);
        return new(Math.Min(1, curve + lead));
    }

    /// <summary>From <see cref="Steeper"/> on, a level has one bullet fewer to spare; an award level keeps its own.</summary>
    private static Level Tightened(Level level, int number) =>
        number < Steeper || level.Opening == Opening.Award ? level : level with { Bullets = level.Bullets - 1 };

    /// <summary>What a clean run needs, and a slack that shrinks as the knob turns.</summary>
    private static int Bullets(int shots, Knob knob) => shots + knob.Count(4, 1);

    private static Level Ducks(Knob knob) =>
        new(Bullets(5, knob), [.. Gallery(At(-0.6f, 6.6f, 18), 3, 3.4f, 4, knob), .. Gallery(At(0.5f, 1, 16), 2, 5, 3, knob.Up(0.1f))]);

    private static Level Swings(Knob knob) =>
        new(Bullets(3, knob), [Pendulum(At(-2.8f, 10, 18), 6, 30, knob), Pendulum(At(3.4f, 10, 20), 6, -30, knob), Target(At(0, 0.2f, 14))]);

    /// <summary>Two brick columns, and over each a target that only shows its top: a charged shot goes through.</summary>
    private static Level BrickRows(Knob knob) =>
        new(Bullets(6, knob), [.. Dig(At(0, 1.8f, 16), 2, 2, BlockKind.Brick), Target(At(-4, 8.6f, 22))]) { Closing = Closing.GunDown };

    private static Level Drift(Knob knob)
    {
        var places = Corners(At(-0.5f, 4.4f, 18), 8, 7).Append(At(-0.5f, 4.4f, 18)).ToArray();
        return new(Bullets(3, knob), Drifters(places, 3, knob));
    }

    private static Level RobotVault(Knob knob) =>
        new(Bullets(5, knob), GuardedBoss(3, At(-0.5f, 5.4f, 16), 2, knob, guards: 2, guardGap: 7), Banner.Boss);

    /// <summary>Three in a line and two at the sides: the charged shot is the cheap one.</summary>
    private static Level Skewer(Knob knob) =>
        new(Bullets(4, knob), [.. Pierce(At(0.6f, 4.2f, 12), 3, 6), Target(At(-5, 8.8f, 24)), Target(At(5.6f, 0.4f, 22))]);

    private static Level Carousel(Knob knob) => new(Bullets(3, knob), Orbit(At(-0.4f, 4.6f, 20), 3, 5.4f, knob));

    /// <summary>Gold for the taking: the level ends when the bullets run out.</summary>
    private static Level GoldRush(Knob knob) =>
        new(8, [.. Crossing(At(0, 4.6f, 18), 3, 4, 3.6f, 5.6f, knob).Select(piece => piece with { Kind = ObjectRecord.Kinds.GoldTarget, ObjectName = "goldS" })])
        {
            Opening = Opening.Award,
            Closing = Closing.GunDown,
        };

    private static Level Bodyguard(Knob knob) => new(Bullets(3, knob), Guard(At(-0.4f, 5, 20), 3, 4.6f, 8, knob));

    private static Level GoldBells(Knob knob) =>
        new(
            Bullets(5, knob),
            [
                Pendulum(At(-4, 12.4f, 22), 6.5f, 28, knob, gold: true), Pendulum(At(4, 12.4f, 24), 6.5f, -28, knob, gold: true),
                .. Row(At(0, 0, 18), 3, 4.4f).Select(Gold),
            ],
            Banner.Gold);

    private static Level Burrows(Knob knob) =>
        new(Bullets(3, knob), [.. Peek(At(-3.4f, 0.8f, 16), BlockKind.Steel, 1, knob), .. Peek(At(3.4f, 6.4f, 18), BlockKind.Steel, -1, knob.Up(0.05f)), .. Hoppers(Row(At(-1, 10, 26), 3, 5), 1, knob)]);

    private static Level TwoShells(Knob knob) =>
        new(Bullets(2, knob) + 1, [ShellGame(At(-3.2f, 7.6f, 22), 4, 3.4f, knob, first: 45), ShellGame(At(3, 1.4f, 18), 4, 3, knob.Up(0.05f), first: 45)]);

    private static Level Escorts(Knob knob) =>
        new(Bullets(3, knob) + 1, [.. Escort(Corners(At(-0.6f, 4.4f, 20), 10, 8), 0, knob), Target(At(-0.6f, 4.4f, 24))]);

    private static Level Fences(Knob knob) =>
        new(Bullets(5, knob), [.. Fence(At(-2.6f, 3.6f, 16), 3, 3.4f), .. Lifts(At(3.8f, 0.4f, 22), 2, 3.6f, 6, knob)]) { Closing = Closing.GunDown };

    private static Level BanditCourt(Knob knob) =>
        new(
            Bullets(7, knob),
            [.. GuardedBoss(1, At(-0.4f, 6, 18), 3, knob.Up(0.1f), guards: 3, guardGap: 5), SecondChance(At(-6, 12, 28))],
            Banner.Boss);

    private static Level Quarrymen(Knob knob) =>
        new(Bullets(9, knob), [.. Dig(At(-0.4f, 0.8f, 16), 3, 1, BlockKind.Stone, peek: 1.6f), .. Lifts(At(-1, 6.4f, 24), 3, 5.4f, 3, knob)]);

    private static Level Minesweeper(Knob knob) =>
        new(Bullets(6, knob), [.. Sweeper(At(-0.4f, 7.4f, 20), 3, 5, 10, 3.6f, knob), .. Pierce(At(-2.6f, 0, 13), 2, 7, lean: 0.6f), Target(At(3.6f, 0.2f, 16))]);

    private static Level SpinningVault(Knob knob)
    {
        var middle = At(-0.4f, 5.2f, 20);
        var places = Ring(At(0, 4.6f, 26), 5, 7.4f);
        return new(Bullets(6, knob), [Vault(Target(middle), middle, 3, 3.4f, knob, spin: 12), .. Drifters(places, 2, knob)]);
    }

    private static Level Traffic(Knob knob) =>
        new(Bullets(6, knob), [.. Crossing(At(0, 5.4f, 20), 3, 4.6f, 4, 6, knob), Steel(At(0, 8.4f, 20).InLine(16)), Steel(At(0, 2.4f, 20).InLine(16))]);

    private static Level GoldenWheel(Knob knob)
    {
        var hub = At(-0.6f, 5, 20);
        return new(
            Bullets(7, knob),
            [Gold(hub), .. Ring(hub, 6, 5.4f).Select(place => Gold(place).Spins(hub, knob.Between(12, 7)))],
            Banner.Gold);
    }

    private static Level Convoys(Knob knob) =>
        new(Bullets(5, knob), [.. Convoy(At(-2.4f, 1.2f, 12), 3, 5, 4.4f, knob), Target(At(-4.4f, 8.6f, 22)), Target(At(1.6f, 9.4f, 24))]);

    private static Level WreckingBalls(Knob knob) =>
        new(Bullets(4, knob), [WreckingBall(At(-0.4f, 6, 15), 5, 40, knob), .. Row(At(-0.4f, 6.8f, 22), 3, 5.2f).Select(Target), Target(At(-5, 10.6f, 26))]);

    /// <summary>The inner wheel turns with the clock, the outer against it.</summary>
    private static Level Clockwork(Knob knob) =>
        new(Bullets(7, knob), Clock(At(-0.4f, 5, 22), 2, 3.1f, 4, 6.1f, knob)) { Closing = Closing.GunDown };

    private static Level PeekingPlanks(Knob knob) =>
        new(Bullets(4, knob), [.. HideAndSeek(At(0, 1.6f, 16), 3, 4.8f, 2, knob), ShellGame(At(-1.4f, 8.4f, 24), 4, 3.4f, knob)]);

    /// <summary>The cyclops sits at the hub of a wheel of targets, its shield held by two locks that wander.</summary>
    private static Level FerrisCyclops(Knob knob)
    {
        var hub = At(-0.4f, 5.4f, 22);
        var lockPlaces = Corners(hub, 12, 11.6f);
        return new(
            Bullets(7, knob),
            [
                Boss(2, hub).Shielded(lockPlaces[..2].Select((place, i) =>
                    Lock(place).Roams(knob.Between(2.4f, 4), knob.Between(1.4f, 0.6f), lockPlaces.After(i)))),
                .. Ring(hub, 4, 6, first: 45).Select(place => Target(place).Spins(hub, knob.Between(14, 8))),
            ],
            Banner.Boss);
    }

    /// <summary>Far off and still: a test of the steady hand, with little to spare.</summary>
    private static Level Snipers(Knob knob) =>
        new(
            6,
            [Target(At(-7.4f, 9.8f, 30)), Target(At(-2.4f, 3.2f, 28)), Target(At(-1.8f, 10.6f, 30)), Target(At(6.4f, 1.4f, 29)), Target(At(-6, -0.8f, 27)), Target(At(1.4f, -1, 26))]);

    /// <summary>Each swings through the bottom of its arc behind a steel post: catch it at the ends.</summary>
    private static Level SwingingPosts(Knob knob) =>
        new(
            Bullets(3, knob),
            [
                Pendulum(At(-3, 11.4f, 22), 6.4f, 32, knob), Pendulum(At(3, 11.4f, 22), 6.4f, -32, knob.Up(0.05f)),
                Steel(At(-3, 5, 22).InLine(17)), Steel(At(3, 5, 22).InLine(17)), Target(At(-0.4f, 0, 16)),
            ]);

    private static Level TwoEscorts(Knob knob) =>
        new(
            Bullets(2, knob) + 1,
            [.. Escort(Corners(At(-2.6f, 7.2f, 22), 7, 5), 0, knob), .. Escort(Corners(At(2.6f, 0.6f, 18), 6, 3.6f), 2, knob.Up(0.05f))]);

    /// <summary>Each target has a lock of its own, and a shield that turns every shot away sweeps before them.</summary>
    private static Level LockedRow(Knob knob)
    {
        var row = Row(At(-0.4f, 6.2f, 22), 3, 5.6f);
        return new(
            Bullets(6, knob),
            [
                .. row.Select((place, i) => Target(place).Shielded(Lock(place.Moved(0, i % 2 == 0 ? -3.1f : 3.1f)))),
                Target(At(-5.6f, 1, 18)).Optional().Armoured().Slides(11.2f, 0, knob.Between(2.2f, 4.4f), 0.3f),
            ]);
    }

    /// <summary>A heart of gold that sways, and a gold that comes only to one who lost it once.</summary>
    private static Level GoldHeart(Knob knob)
    {
        var middle = At(-1.2f, 4.8f, 22);
        Vector3[] heart =
        [
            middle.Moved(-2.8f, 3.4f), middle.Moved(2.8f, 3.4f), middle.Moved(-5.4f, 0.8f), middle.Moved(0, 0.8f),
            middle.Moved(5.4f, 0.8f), middle.Moved(-2.8f, -2), middle.Moved(2.8f, -2), middle.Moved(0, -4.8f),
        ];
        return new(Bullets(8, knob), [.. GoldFigure(heart, 1.6f, knob), SecondChance(At(-5.4f, 12.6f, 28))], Banner.Gold);
    }

    private static Level Zigzags(Knob knob)
    {
        Vector3[] zigzag = [At(-5.4f, 9.6f, 22), At(-1.8f, 6, 22), At(1.8f, 9.6f, 22), At(5, 6, 22)];
        return new(
            Bullets(3, knob),
            [Zigzag(zigzag, knob), Zigzag([.. zigzag.Select(place => place.Moved(0.4f, -6.4f))], knob.Up(0.05f)), Target(At(-6.4f, 12.6f, 30))]);
    }

    private static Level BombGates(Knob knob) =>
        new(Bullets(3, knob), [.. Gates(At(-0.4f, 5, 20), 3, 5.2f, 11, knob), Target(At(-5, 11, 26))]);

    private static Level Swarm(Knob knob)
    {
        var places = Ring(At(-0.4f, 5, 22), 7, 6.2f).Append(At(-0.4f, 5, 22)).ToArray();
        return new(Bullets(5, knob), Drifters(places, 5, knob.Up(-0.1f))) { Closing = Closing.GunDown };
    }

    /// <summary>Gold that hops among bombs: each bullet is worth a shot, and the level ends when they run out.</summary>
    private static Level BonusRound(Knob knob)
    {
        var perches = Corners(At(-0.4f, 5, 22), 11, 9).Concat(Row(At(-0.4f, 5, 22), 2, 5.4f)).ToArray();
        return new(
            9,
            [.. Hoppers(perches, 3, knob).Select(piece => piece with { Kind = ObjectRecord.Kinds.GoldTarget, ObjectName = "goldS" }), Bomb(At(-0.4f, 9.6f, 17)), Bomb(At(-0.4f, 0.4f, 17))])
        {
            Opening = Opening.Award,
        };
    }

    /// <summary>The bandit looks over a stone wall; his locks stand at its ends.</summary>
    private static Level WalledBandit(Knob knob)
    {
        var boss = At(-0.4f, 6.4f, 22);
        return new(
            Bullets(6, knob),
            [
                Boss(1, boss).Shielded(Lock(At(-5.6f, 3.4f, 22)).Slides(0, 5, knob.Between(2, 3.6f)), Lock(At(4.8f, 8.4f, 22)).Slides(0, -5, knob.Between(2, 3.6f))),
                .. Row(At(-0.4f, 1.6f, 16), 3, 3.6f).Select(Stone),
                Target(At(-4.6f, 10.6f, 26)).Slides(7, 0, knob.Between(1.8f, 3.4f)),
            ],
            Banner.Boss);
    }

    private static Level SteelPlates(Knob knob) =>
        new(Bullets(3, knob), [.. Portholes(At(-0.4f, 6.6f, 18), 2, 5.4f, knob), .. Portholes(At(-0.4f, 0.8f, 16), 1, 5.4f, knob.Up(0.1f))]);

    private static Level TwinVaults(Knob knob)
    {
        Vector3 left = At(-3.6f, 7, 22), right = At(3.2f, 1.6f, 20);
        return new(
            Bullets(7, knob),
            [Vault(Target(left), left, 2, 3.2f, knob, spin: 10), Vault(Target(right), right, 2, 3.2f, knob, spin: 10, clockwise: false), Target(At(-4.4f, 0.2f, 16))]);
    }

    /// <summary>A brick in front of three in a line: one charged shot through all of it.</summary>
    private static Level BrickSkewer(Knob knob)
    {
        var front = At(1, 4.6f, 13);
        return new(
            Bullets(6, knob),
            [Brick(front), .. Pierce(front.InLine(16), 3, 5), .. Gallery(At(-1.4f, 10.4f, 26), 2, 5, 4, knob), Target(At(-4.6f, 0, 16))]);
    }

    private static Level SwingAndShell(Knob knob) =>
        new(Bullets(4, knob), [Pendulum(At(-1.4f, 12, 24), 6, 40, knob.Up(0.1f)), ShellGame(At(-0.4f, 1.8f, 18), 5, 3.2f, knob, first: 36), Target(At(-6, 9.6f, 24))]);

    private static Level GoldHoppers(Knob knob)
    {
        var hub = At(-1.6f, 5.2f, 22);
        var perches = Ring(hub, 6, 5.6f);
        return new(
            Bullets(7, knob),
            [
                Gold(hub).Shielded(Lock(hub.Moved(0, 2.6f))),
                .. Enumerable.Range(0, 3).Select(i => Gold(perches[i * 2]).Jumps(knob.Between(2.2f, 1.4f), perches.After(i * 2))),
                .. Row(At(-0.6f, -0.4f, 16), 2, 7).Select(Gold),
            ],
            Banner.Gold);
    }

    private static Level Molehills(Knob knob) =>
        new(Bullets(3, knob) + 1, [.. HideAndSeek(At(-0.4f, 0.6f, 16), 3, 4.8f, 2, knob, BlockKind.Stone), Pendulum(At(-2.4f, 12.4f, 26), 5, 36, knob)]);

    private static Level Turnstiles(Knob knob) =>
        new(
            Bullets(4, knob),
            [.. Turnstile(At(-3, 7.4f, 20), 2, 2.6f, knob), .. Turnstile(At(3, 2.4f, 18), 3, 2.6f, knob.Up(0.05f), clockwise: false), Target(At(-5, 0.6f, 16)), Target(At(-6, 11.4f, 28))]);

    private static Level LockBelt(Knob knob) =>
        new(Bullets(5, knob), [LockRelay(At(-0.4f, 5.4f, 20), 2, 9, 8, knob), .. Gallery(At(-0.4f, -0.4f, 16), 2, 5.4f, 3, knob)]) { Closing = Closing.GunDown };

    private static Level DriftingFence(Knob knob)
    {
        var places = Row(At(-0.4f, 8.8f, 24), 4, 4.6f);
        return new(Bullets(5, knob), [.. Fence(At(-0.4f, 1.6f, 15), 2, 3.4f), .. Drifters(places, 2, knob), Target(At(4.4f, 2.4f, 20))]);
    }

    /// <summary>The robot turns its locks about it, and a bomb swings to and fro below it.</summary>
    private static Level RobotAndBall(Knob knob) =>
        new(
            Bullets(6, knob),
            [.. GuardedBoss(3, At(-0.4f, 7.4f, 22), 3, knob.Up(0.1f)), WreckingBall(At(-0.4f, 4.6f, 16), 4.4f, 44, knob), Target(At(-5.4f, 0.8f, 20)), Target(At(4.8f, 0.8f, 20))],
            Banner.Boss);

    /// <summary>A shield that turns every shot away jumps from one target to another, and stands before it.</summary>
    private static Level HoppingGuard(Knob knob)
    {
        var row = Row(At(-0.4f, 5.6f, 22), 3, 5.4f);
        var posts = row.Select(place => place.InLine(17)).ToArray();
        return new(
            Bullets(4, knob),
            [.. row.Select(Target), Target(posts[0]).Optional().Armoured().Jumps(knob.Between(1.8f, 1.1f), posts.After(0)), Target(At(-4.4f, 0.4f, 16))]);
    }

    private static Level BehindBars(Knob knob)
    {
        Vector3[] route = [At(-5.4f, 4.4f, 22), At(5, 4.4f, 22), At(5, 9.4f, 22), At(-5.4f, 9.4f, 22)];
        return new(
            Bullets(3, knob),
            [
                .. Row(At(-0.4f, 6.9f, 22).InLine(18), 3, 4.6f).Select(Steel),
                Target(route[0]).Patrols(knob.Between(2.6f, 4.8f), 0.4f, route.After(0)), Target(route[3]).Patrols(knob.Between(2.6f, 4.8f), 0.4f, route.After(3)),
                Target(At(-0.4f, 0, 16)),
            ]);
    }

    /// <summary>Gold among doubles, for as long as the bullets last.</summary>
    private static Level LuckyCups(Knob knob) =>
        new(6, [.. new[] { ShellGame(At(-3, 7.6f, 22), 4, 3.2f, knob, first: 45), ShellGame(At(2.6f, 1.6f, 20), 4, 3, knob, first: 45) }
            .Select(piece => piece with { Kind = ObjectRecord.Kinds.GoldTarget, ObjectName = "goldS" })])
        {
            Opening = Opening.Award,
        };

    /// <summary>Three pendulums at three depths, each out of step with the next.</summary>
    private static Level Chimes(Knob knob) =>
        new(
            Bullets(3, knob),
            [Pendulum(At(-4.4f, 12, 24), 5.6f, 30, knob), Pendulum(At(-0.4f, 11, 20), 5.6f, -30, knob.Up(0.05f)), Pendulum(At(2.4f, 9.4f, 16), 5.4f, 30, knob.Up(0.1f))]);

    private static Level GoldClock(Knob knob)
    {
        var hub = At(-0.6f, 5, 22);
        return new(
            Bullets(9, knob),
            [
                Gold(hub).Shielded(Lock(hub.Moved(-1.9f, 1.9f)), Lock(hub.Moved(1.9f, -1.9f))),
                .. Ring(hub, 2, 3.4f, first: 90).Select(place => Gold(place).Spins(hub, knob.Between(10, 6))),
                .. Ring(hub, 4, 6.4f, first: 45).Select(place => Gold(place).Spins(hub, knob.Between(14, 9), clockwise: false)),
            ],
            Banner.Gold);
    }

    /// <summary>Two targets that loop a figure of eight, out of step, and cross behind a steel plate: catch them in the loops.</summary>
    private static Level FigureEights(Knob knob)
    {
        var crossing = At(-0.4f, 8.4f, 22);
        return new(
            Bullets(3, knob),
            [FigureEight(crossing, 11, 5, knob), FigureEight(crossing, 11, 5, knob, start: 4), Steel(crossing.InLine(18)), Target(At(-0.4f, 0.6f, 16))]);
    }

    /// <summary>Steel plates slide to and fro before a row, and show every other target by turns.</summary>
    private static Level Curtains(Knob knob) =>
        new(Bullets(6, knob), [.. Curtain(At(-0.4f, 7.4f, 24), 4, 4, knob), .. Gallery(At(-0.4f, 0.6f, 16), 2, 5.4f, 3, knob)]) { Closing = Closing.GunDown };

    /// <summary>Far targets that peer over a stone wall, one of them hopping along it.</summary>
    private static Level StoneSnipers(Knob knob)
    {
        var wall = Row(At(-0.4f, 2.4f, 20), 4, 3.8f);
        return new(
            Bullets(4, knob),
            [
                .. wall.Select(Stone),
                .. Hoppers([.. wall.Select(stone => stone.InLine(27).Moved(0, 3))], 1, knob),
                Target(At(-6.4f, 11.4f, 30)), Target(At(5.6f, 10.6f, 30)), Target(At(-0.4f, 12.6f, 29)),
            ]);
    }

    private static Level EightAndShells(Knob knob) =>
        new(
            Bullets(3, knob),
            [FigureEight(At(-0.4f, 10, 24), 10, 4, knob.Up(0.05f)), ShellGame(At(-3.4f, 2.4f, 18), 4, 2.8f, knob, first: 45), Target(At(4.4f, 2.4f, 20))]);

    /// <summary>The pirate stands at the rail behind a curtain of steel, his locks wheeling round him.</summary>
    private static Level PirateDeck(Knob knob) =>
        new(
            Bullets(7, knob),
            [
                .. GuardedBoss(4, At(-0.4f, 8.4f, 24), 3, knob.Up(0.1f)),
                .. Curtain(At(-0.4f, 1.4f, 20), 4, 3.8f, knob),
                Target(At(-6, 12.6f, 28)).Slides(11, 0, knob.Between(2, 3.8f)),
            ],
            Banner.Boss);

    /// <summary>Three that wander among four boulders, and go out of sight behind them.</summary>
    private static Level Snowfield(Knob knob)
    {
        var places = Ring(At(-0.4f, 6, 24), 6, 6.4f, first: 30);
        return new(Bullets(3, knob), [.. Row(At(-0.4f, 4.4f, 19), 2, 6.4f).Select(Stone), .. Drifters(places, 3, knob.Up(0.05f))]);
    }

    private static Level ConvoyCurtain(Knob knob) =>
        new(Bullets(5, knob), [.. Convoy(At(-2.4f, 1.2f, 12), 3, 5, 4.4f, knob), .. Curtain(At(-0.4f, 9, 24), 2, 5.6f, knob)]);

    /// <summary>A bomb runs the same figure of eight as the target, half a loop behind it.</summary>
    private static Level LoopingBomb(Knob knob)
    {
        var crossing = At(-0.4f, 7.4f, 22);
        var bomb = FigureEight(crossing, 11, 5, knob, start: 2) with { Kind = ObjectRecord.Kinds.Pitfall, ObjectName = "pitfallS", IsTarget = -1 };
        return new(Bullets(3, knob), [FigureEight(crossing, 11, 5, knob), bomb, Target(At(-5, 0.8f, 16)), Target(At(4.4f, 0.8f, 16))]);
    }

    private static Level PortholeHoppers(Knob knob) =>
        new(
            Bullets(4, knob),
            [.. Portholes(At(-0.4f, 1.4f, 16), 2, 4.6f, knob), .. Hoppers(Row(At(-2.2f, 10.4f, 26), 3, 4.8f), 2, knob)])
        {
            Closing = Closing.GunDown,
        };

    /// <summary>The yeti in its cave mouth, between boulders, with a wrecking ball of a bomb swinging before it.</summary>
    private static Level YetiCave(Knob knob)
    {
        var boss = At(-0.4f, 7.4f, 24);
        return new(
            Bullets(7, knob),
            [
                .. GuardedBoss(5, boss, 3, knob.Up(0.1f)),
                Stone(At(-6, 2.4f, 20)), Stone(At(5.2f, 2.4f, 20)),
                WreckingBall(At(-0.4f, 4.6f, 16), 4.2f, 44, knob),
                Target(At(-6, 5.2f, 23)), Target(At(5.2f, 5.2f, 23)),
            ],
            Banner.Boss);
    }

    private static Level Weathervanes(Knob knob) =>
        new(Bullets(4, knob), [.. Turnstile(At(-0.4f, 8.4f, 22), 3, 2.6f, knob), FigureEight(At(-0.4f, 2.6f, 18), 10, 4, knob.Up(0.05f)), Target(At(-6, 11.6f, 28))]);

    private static Level CurtainGates(Knob knob) =>
        new(Bullets(6, knob), [.. Curtain(At(-0.4f, 10.6f, 26), 4, 4, knob), .. Gates(At(-0.4f, 4.4f, 18), 2, 7, 10, knob)]);

    /// <summary>Four that flit among the places of a ring, about a bomb that hangs still at its middle.</summary>
    private static Level Flock(Knob knob)
    {
        var middle = At(-0.4f, 5.6f, 22);
        return new(Bullets(4, knob), [.. Drifters(Ring(middle, 8, 6.4f, first: 22.5f), 4, knob), Bomb(middle)]);
    }

    /// <summary>A wheel about a vault, with boulders below it.</summary>
    private static Level Pinwheel(Knob knob)
    {
        var hub = At(-0.4f, 5.4f, 22);
        return new(
            Bullets(7, knob),
            [.. Wheel(hub, 4, 5, knob, first: 45, middle: Vault(Target(hub), hub, 2, 2.6f, knob, spin: 10)), .. Row(At(-0.4f, 0.8f, 16), 2, 6).Select(Stone)])
        {
            Closing = Closing.GunDown,
        };
    }

    /// <summary>The scarecrow keeps the field: his locks turn about him, and targets hop among the haystacks below.</summary>
    private static Level ScarecrowField(Knob knob) =>
        new(
            Bullets(7, knob),
            [.. GuardedBoss(6, At(-0.4f, 8, 24), 3, knob.Up(0.1f), guards: 2, guardGap: 9), .. HideAndSeek(At(-0.4f, 0.6f, 16), 3, 4.2f, 2, knob)],
            Banner.Boss);

    /// <summary>Three figures of eight at three depths, the farthest the smallest.</summary>
    private static Level FarEights(Knob knob) =>
        new(
            Bullets(3, knob),
            [FigureEight(At(-0.4f, 10.4f, 28), 10, 4, knob.Up(0.05f)), FigureEight(At(-0.4f, 5.4f, 22), 9, 4, knob, start: 4), FigureEight(At(-0.4f, 1.4f, 16), 8, 3, knob)]);

    private static Level SteelSwings(Knob knob) =>
        new(Bullets(4, knob), [Pendulum(At(-0.4f, 12, 24), 6.4f, 36, knob.Up(0.05f)), .. Turnstile(At(-3.4f, 2.6f, 18), 2, 2.6f, knob), Target(At(4, 1.4f, 16)), Target(At(-5, 10.6f, 28))]);

    /// <summary>A target held by a lock that runs a figure of eight about it.</summary>
    private static Level LockedEight(Knob knob)
    {
        var middle = At(-0.4f, 6.4f, 22);
        var padlock = Lock(middle);
        var runner = FigureEight(middle, 10, 5, knob, start: 1) with { Kind = padlock.Kind, ObjectName = padlock.ObjectName, IsTarget = padlock.IsTarget };
        return new(Bullets(5, knob), [Target(middle).Shielded(runner), .. Row(At(-0.4f, 0.4f, 16), 3, 4.8f).Select(Target)]);
    }

    private static Level DriftingCurtain(Knob knob) =>
        new(Bullets(5, knob), [.. Curtain(At(-0.4f, 2, 18), 4, 3.6f, knob), .. Drifters(Row(At(-0.4f, 10.4f, 26), 4, 4.4f), 1, knob)]) { Closing = Closing.GunDown };

    /// <summary>The alien hovers over a ring of bombs and targets that turns below it.</summary>
    private static Level AlienSaucer(Knob knob) =>
        new(
            Bullets(8, knob),
            [.. GuardedBoss(7, At(-0.4f, 9.4f, 26), 3, knob.Up(0.1f)), .. Orbit(At(-0.4f, 2.6f, 18), 3, 3.8f, knob)],
            Banner.Boss);
}
