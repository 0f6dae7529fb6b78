namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 161 to 195.</summary>
    private static readonly Func<Knob, Level>[] s_peaks =
    [
        Funicular, Lighthouse, BrickCornice, Crevasse, YetiSummit,
        Scree, Icefall, Sleight, TimberLine, GoldBeacon,
        Screes, Moraine, GoldSeam, LockedEights, CyclopsPass,
        Skewers, Hailstorm, Lookouts, Windmill, GoldSummit,
        Switchbacks, Chairlift, Bivouac, Overhang, PirateCove,
        Cairns, Seracs, Tightrope, Echoes, GoldGondolas,
        Spindrift, CableCars, Crampons, Whiteout, AlienStorm,
    ];

    /// <summary>The targets among the pieces made gold.</summary>
    private static IEnumerable<ObjectRecord> Gilded(IEnumerable<ObjectRecord> pieces) => pieces.Select(piece =>
        piece.Kind == ObjectRecord.Kinds.Target ? piece with { Kind = ObjectRecord.Kinds.GoldTarget, ObjectName = "goldS" } : piece);

    /// <summary>Cars on a cable loop, one of them a bomb, two that peer over bricks below it, and one that slides far off.</summary>
    private static Level Funicular(Knob knob) =>
        new(
            Bullets(7, knob),
            [
                .. Ropeway(At(-6, 2.8f, 22), At(5, 9.8f, 22), 4, 5, knob, 2), .. Dig(At(2.2f, -0.4f, 13), 2, 1, BlockKind.Brick),
                Target(At(-7, 12, 28)).Slides(6, 0, knob.Between(2, 4)),
            ]);

    /// <summary>A turning ring of targets with a shield sweeping round before it the other way, and one that zigzags below with its lock in tow.</summary>
    private static Level Lighthouse(Knob knob)
    {
        Vector3[] low = [At(-4.6f, 0.1f, 16), At(-1.6f, -0.9f, 16), At(1.2f, 0.1f, 16), At(3.8f, -0.9f, 16)];
        return new(
            Bullets(7, knob) + 1,
            [
                .. Beacons.Lighthouse(At(-0.4f, 7, 24), 5, 4.8f, 1, knob, turn: 14),
                Target(low[0]).Shielded(Lock(low[0].Moved(2.2f, 0))).Patrols(knob.Between(3, 5.6f), knob.Between(0.6f, 0.2f), [.. low[1..], .. low[1..^1].Reverse()]),
            ]);
    }

    /// <summary>Targets that peer over a row of bricks, and a row that slides above them.</summary>
    private static Level BrickCornice(Knob knob) =>
        new(Bullets(6, knob), [.. Dig(At(-1.4f, 1.4f, 16), 3, 1, BlockKind.Brick), .. Gallery(At(0.4f, 10, 26), 3, 4.6f, 4, knob)]) { Closing = Closing.GunDown };

    /// <summary>Bombs that rise and fall between three targets, and two far off that slide above them, one with its lock in tow.</summary>
    private static Level Crevasse(Knob knob) =>
        new(
            Bullets(6, knob) + 1,
            [
                .. Gates(At(-0.4f, 5, 20), 3, 5.4f, 11, knob.Up(0.1f)),
                Target(At(-7, 12.4f, 28)).Slides(5, 0, knob.Between(3, 7)),
                Target(At(6.2f, 12.4f, 28)).Shielded(Lock(At(6.2f, 9.8f, 28))).Slides(-5, 0, knob.Between(3, 7)),
            ]);

    /// <summary>The yeti on the summit, its locks turning about it, with targets behind steel at its feet.</summary>
    private static Level YetiSummit(Knob knob) =>
        new(
            Bullets(6, knob) + 1,
            [.. GuardedBoss(5, At(-0.4f, 8.4f, 24), 3, knob.Up(0.1f)), .. Portholes(At(-0.4f, 0.8f, 16), 2, 5, knob), SecondChance(At(6.4f, 12.4f, 28))],
            Banner.Boss);

    /// <summary>Two that hop among boulders, and two that ride up and down high at the sides of a swinging bomb.</summary>
    private static Level Scree(Knob knob) =>
        new(
            Bullets(4, knob),
            [
                .. HideAndSeek(At(-0.4f, 0.8f, 16), 3, 4.6f, 2, knob.Up(0.15f), BlockKind.Stone),
                WreckingBall(At(-0.4f, 12.4f, 22), 5, 40, knob),
                Target(At(-7.4f, 8.8f, 26)).Slides(0, 3.6f, knob.Between(3, 7), wait: 0.1f), Target(At(6.6f, 12.4f, 26)).Slides(0, -3.6f, knob.Between(3, 7), wait: 0.1f),
            ]);

    /// <summary>Three that ride up and down, and one that zigzags down the right with its lock beside it.</summary>
    private static Level Icefall(Knob knob)
    {
        Vector3[] zigzag = [At(5.6f, 10.4f, 24), At(4.6f, 7.6f, 24), At(7, 4.8f, 24), At(5, 2, 24)];
        var climber = Target(zigzag[0]).Shielded(Lock(zigzag[0].Moved(-2.6f, 0))).Patrols(knob.Between(2.6f, 5), knob.Between(0.6f, 0.25f), [.. zigzag[1..], .. zigzag[1..^1].Reverse()]);
        return new(Bullets(5, knob), [.. Lifts(At(-2.6f, 0.4f, 18), 3, 3.6f, 7, knob.Up(0.1f)), climber]);
    }

    /// <summary>Two shell games side by side, and below them a bomb that sweeps before a row, the middle one locked by a lock that circles it.</summary>
    private static Level Sleight(Knob knob)
    {
        var middle = At(-0.4f, 1.8f, 18);
        var sweeper = Sweeper(middle, 3, 4.8f, 9, 2.6f, knob.Up(0.15f));
        return new(
            Bullets(6, knob),
            [
                ShellGame(At(-4, 9, 24), 4, 3.2f, knob, first: 45), ShellGame(At(3.2f, 9, 24), 4, 3.2f, knob.Up(0.05f), first: 45),
                .. sweeper[..1], sweeper[1].Shielded(Lock(middle.Moved(0, 2.6f)).Spins(middle, knob.Between(6, 3.6f))), .. sweeper[2..],
            ]);
    }

    /// <summary>A fence of planks on the left, and three that wander on the right.</summary>
    private static Level TimberLine(Knob knob) =>
        new(Bullets(6, knob), [.. Fence(At(-4, 4.4f, 16), 3, 3.2f), .. Drifters(Ring(At(3.4f, 7, 24), 6, 4.2f), 3, knob.Up(0.1f))]) { Closing = Closing.GunDown };

    /// <summary>A turning ring of gold behind two shields that sweep round the other way.</summary>
    private static Level GoldBeacon(Knob knob) =>
        new(Bullets(6, knob), Beacons.Lighthouse(At(-0.4f, 5.6f, 22), 6, 5.6f, 2, knob, gold: true, clockwise: false, turn: 8), Banner.Gold);

    /// <summary>A target with a bomb close behind it round a wide loop, and three that peer over boulders below.</summary>
    private static Level Screes(Knob knob) =>
        new(Bullets(4, knob), [.. Escort(Corners(At(-0.4f, 8, 24), 13, 6), 1, knob.Up(0.1f)), .. Dig(At(-0.4f, 0.6f, 16), 3, 1, BlockKind.Stone, peek: 1.5f)]);

    /// <summary>A row that slides to and fro low down, and a wheel of targets and bombs.</summary>
    private static Level Moraine(Knob knob) =>
        new(Bullets(6, knob), [.. Gallery(At(-0.4f, 0.4f, 16), 3, 4, 2.4f, knob.Up(0.15f)), .. Orbit(At(1.6f, 8.2f, 24), 3, 4.6f, knob, clockwise: false)]);

    /// <summary>Gold that peers over bricks and gold on a cable, for as long as the bullets last.</summary>
    private static Level GoldSeam(Knob knob) =>
        new(9, [.. Gilded(Dig(At(-0.4f, 1.4f, 16), 3, 1, BlockKind.Brick, peek: 1.8f)), .. Gilded(Ropeway(At(-6.4f, 8, 26), At(6, 12.4f, 26), 3.4f, 4, knob))])
        {
            Opening = Opening.Award,
        };

    /// <summary>A vault whose locks turn, and a target locked by what runs a figure of eight above it.</summary>
    private static Level LockedEights(Knob knob)
    {
        Vector3 vault = At(-2.8f, 3, 18), locked = At(3.6f, 2.4f, 18);
        var padlock = Lock(locked);
        var runner = FigureEight(At(0.4f, 8.6f, 18), 10, 3, knob, start: 2) with { Kind = padlock.Kind, ObjectName = padlock.ObjectName, IsTarget = padlock.IsTarget };
        return new(
            Bullets(8, knob) + 1,
            [Vault(Target(vault), vault, 3, 3, knob, spin: 10), Target(locked).Shielded(runner), Target(At(-6.4f, 12.6f, 28)), Target(At(6, 13, 28))]);
    }

    /// <summary>The cyclops, whose two locks go round a belt about him, over a row behind a sliding shield.</summary>
    private static Level CyclopsPass(Knob knob)
    {
        var hub = At(-0.4f, 8.4f, 24);
        var belt = Corners(hub, 11, 6);
        return new(
            Bullets(6, knob),
            [
                Boss(2, hub).Shielded(Enumerable.Range(0, 2).Select(i =>
                    Lock(belt[i * 2]).Patrols(knob.Between(2.4f, 4.6f), knob.Between(0.9f, 0.3f), belt.After(i * 2)))),
                .. Guard(At(-0.4f, 1.4f, 20), 3, 5, 9, knob),
            ],
            Banner.Boss);
    }

    /// <summary>Three one behind another that slide as one, peeping over each other, a turnstile above with a lock circling its target, and a lift far off.</summary>
    private static Level Skewers(Knob knob)
    {
        var hub = At(3, 8.6f, 22);
        var turnstile = Turnstile(hub, 3, 2.6f, knob, clockwise: false);
        var middle = hub.InLine(hub.Z + 3);
        return new(
            Bullets(6, knob),
            [
                .. Ringshot.Levels.Swings.Skewer(Target, At(-3.4f, 1, 13), [15, 17], rise: 0.8f, right: 5, up: 0, speed: knob.Between(3, 5.5f)),
                turnstile[0].Shielded(Lock(middle.Moved(0, 1.8f)).Spins(middle, knob.Between(5, 3))), .. turnstile[1..],
                Target(At(-7, 11.6f, 28)).Slides(0, -4, knob.Between(1.6f, 3.6f)),
            ]);
    }

    /// <summary>Three that wander with a bomb among them, and two that slide below, one with its lock in tow.</summary>
    private static Level Hailstorm(Knob knob)
    {
        var places = Ring(At(-0.4f, 7.6f, 24), 6, 6, first: 30);
        var bombPlaces = Ring(At(-0.4f, 7.6f, 24), 3, 2.4f);
        return new(
            Bullets(6, knob),
            [
                .. Drifters(places, 3, knob.Up(0.2f)),
                Bomb(bombPlaces[0]).Roams(knob.Between(1.6f, 3), 0.6f, bombPlaces.After(0)),
                Target(At(-5.4f, 0.2f, 16)).Slides(3, 0, knob.Between(1.6f, 4.4f)),
                Target(At(1.8f, 0.2f, 16)).Shielded(Lock(At(1.8f, 2.8f, 16))).Slides(3, 0, knob.Between(1.6f, 4.4f)),
            ]);
    }

    /// <summary>Targets that glide behind steel, and a shell game below them.</summary>
    private static Level Lookouts(Knob knob) =>
        new(Bullets(4, knob) + 1, [.. Portholes(At(-0.4f, 8, 22), 3, 4.4f, knob.Up(-0.15f)), ShellGame(At(-0.4f, 1.2f, 17), 4, 2.8f, knob, first: 45)]);

    /// <summary>A wheel about a hub that turns every shot, and a pendulum that swings before it.</summary>
    private static Level Windmill(Knob knob)
    {
        var hub = At(-0.4f, 7.4f, 24);
        return new(
            Bullets(6, knob),
            [.. Wheel(hub, 5, 5, knob.Up(0.15f), middle: Target(hub).Optional().Armoured()), Pendulum(At(-0.4f, 5.4f, 16), 5.4f, 44, knob)]);
    }

    /// <summary>
    /// A mountain of gold that sways under a peak whose lock circles it, gold that hops below, and a gold that comes only to one
    /// who lost it once.
    /// </summary>
    private static Level GoldSummit(Knob knob)
    {
        var peak = At(-0.4f, 11.4f, 24);
        Vector3[] mountain =
        [
            peak.Moved(-2.6f, -4), peak.Moved(2.6f, -4), peak.Moved(-5.2f, -7.6f), peak.Moved(0, -7.6f), peak.Moved(5.2f, -7.6f),
        ];
        return new(
            Bullets(9, knob),
            [
                Gold(peak).Shielded(Lock(peak.Moved(0, 2)).Spins(peak, knob.Between(6, 3.6f))),
                .. GoldFigure(mountain, 1.6f, knob),
                .. Gilded(Hoppers(Row(At(-0.4f, -0.6f, 16), 3, 4.4f), 2, knob.Up(0.15f))),
                SecondChance(At(-7, 12.6f, 28)),
            ],
            Banner.Gold);
    }

    /// <summary>Two zigzags that run against each other, the far one with its lock in tow, and one that peeks from behind a post.</summary>
    private static Level Switchbacks(Knob knob)
    {
        Vector3[] high = [At(-6, 12, 26), At(-2.4f, 9, 26), At(1.4f, 12, 26), At(5, 9, 26)];
        return new(
            Bullets(4, knob),
            [
                Target(high[0]).Shielded(Lock(high[0].Moved(0, -2.6f))).Patrols(knob.Between(3, 5.6f), knob.Between(0.6f, 0.2f), [.. high[1..], .. high[1..^1].Reverse()]),
                Zigzag([At(5, 6, 22), At(1.4f, 3, 22), At(-2.4f, 6, 22), At(-6, 3, 22)], knob.Up(0.15f)),
                .. Peek(At(2.4f, 0, 14), BlockKind.Stone, -1, knob),
            ]);
    }

    /// <summary>A long cable whose cars carry bombs and targets by turns, over a target that hops among planks.</summary>
    private static Level Chairlift(Knob knob) =>
        new(Bullets(4, knob), [.. Ropeway(At(-6.6f, 4.8f, 24), At(6, 11.6f, 24), 3.6f, 6, knob.Up(0.1f), 1, 3, 5), .. HideAndSeek(At(-0.4f, 0.2f, 16), 3, 4.2f, 1, knob)]);

    /// <summary>A turning ring behind two shields that sweep the other way, and a pendulum low at its side.</summary>
    private static Level Bivouac(Knob knob) =>
        new(Bullets(5, knob), [.. Beacons.Lighthouse(At(3.4f, 6.4f, 24), 4, 4, 2, knob, turn: 4.5f), Pendulum(At(-3, 5.2f, 16), 5, 30, knob.Up(0.15f))]);

    /// <summary>Steel that slides before a high row, and a pendulum below it.</summary>
    private static Level Overhang(Knob knob) =>
        new(
            Bullets(5, knob),
            [.. Curtain(At(-0.4f, 10, 26), 4, 4.2f, knob.Up(0.1f)), Pendulum(At(-0.4f, 7.6f, 18), 6, 36, knob.Up(0.05f))])
        {
            Closing = Closing.GunDown,
        };

    /// <summary>The pirate with his guards, and targets that ride up and down below them.</summary>
    private static Level PirateCove(Knob knob) =>
        new(
            Bullets(9, knob),
            [.. GuardedBoss(4, At(-0.4f, 9, 26), 3, knob.Up(0.1f), guards: 2, guardGap: 10), .. Lifts(At(-0.4f, -0.4f, 17), 3, 4.6f, 4, knob)],
            Banner.Boss);

    /// <summary>Targets that peer over boulders, and three that hop along a far row.</summary>
    private static Level Cairns(Knob knob) =>
        new(Bullets(5, knob), [.. Dig(At(-0.4f, 1.8f, 16), 2, 1, BlockKind.Stone, peek: 1.2f), .. Hoppers(Row(At(-0.4f, 11, 28), 5, 4), 3, knob.Up(0.2f))]);

    /// <summary>Two that slide low on the right, and on the left a wheel about a target whose lock turns against it.</summary>
    private static Level Seracs(Knob knob)
    {
        var hub = At(-2.6f, 7.6f, 24);
        return new(
            Bullets(9, knob),
            [.. Gallery(At(2.2f, 0.6f, 16), 2, 3.6f, 2.4f, knob.Up(0.1f)), .. Wheel(hub, 5, 4.6f, knob.Up(0.15f), middle: Vault(Target(hub), hub, 1, 2.4f, knob, spin: 7, clockwise: false))]);
    }

    /// <summary>Two that swing from high points like acrobats, over a row with a bomb sweeping before it.</summary>
    private static Level Tightrope(Knob knob) =>
        new(
            Bullets(5, knob),
            [
                Target(At(-6.4f, 7, 22)).SwingsFrom(At(-2.6f, 12.4f, 22), knob.Between(6, 10)),
                Target(At(5.6f, 7, 22)).SwingsFrom(At(1.8f, 12.4f, 22), knob.Between(6, 10)),
                .. Sweeper(At(-0.4f, 1.2f, 18), 3, 5, 10, 2.4f, knob.Up(0.15f)),
            ]);

    /// <summary>A shell game high in the middle, between two turnstiles.</summary>
    private static Level Echoes(Knob knob) =>
        new(
            Bullets(3, knob),
            [ShellGame(At(-0.4f, 9.4f, 26), 5, 3.6f, knob), .. Turnstile(At(-4.2f, 2, 18), 2, 2, knob), .. Turnstile(At(3.4f, 2, 18), 2, 2, knob, clockwise: false)]);

    /// <summary>Gold cars with a bomb among them, gold that rides up and down below, and a gold high up whose lock circles it.</summary>
    private static Level GoldGondolas(Knob knob) =>
        new(
            Bullets(8, knob),
            [
                .. Gilded(Ropeway(At(6, 6.4f, 24), At(-6.4f, 11.8f, 24), 3.6f, 5, knob.Up(0.1f), 2)),
                .. Gilded(Lifts(At(-0.4f, -0.6f, 18), 2, 6, 4, knob.Up(0.15f))),
                Gold(At(5.6f, 11.8f, 26)).Shielded(Lock(At(5.6f, 13.8f, 26)).Spins(At(5.6f, 11.8f, 26), knob.Between(6, 3.6f))),
            ],
            Banner.Gold);

    /// <summary>Two that wander far off, over a target whose two locks go round a belt about it.</summary>
    private static Level Spindrift(Knob knob) =>
        new(Bullets(5, knob) + 1, [LockRelay(At(-0.4f, 3.6f, 20), 2, 10, 6, knob), .. Drifters(Corners(At(-0.4f, 11, 28), 14, 3), 2, knob)]);

    /// <summary>A cable that runs down to the right, two still targets low on the left, and one that peeks from a post.</summary>
    private static Level CableCars(Knob knob) =>
        new(
            Bullets(6, knob),
            [
                .. Ropeway(At(6, 4.8f, 24), At(-6.4f, 11.6f, 24), 3.6f, 4, knob.Up(0.05f), 1),
                .. Peek(At(-4.4f, 0.4f, 15), BlockKind.Steel, 1, knob),
                Target(At(3.6f, -0.4f, 16)), Target(At(6.4f, 1.8f, 20)),
            ]);

    /// <summary>Three in a row from the eye that slide as one, below targets that glide behind steel.</summary>
    private static Level Crampons(Knob knob) =>
        new(Bullets(5, knob), [.. Convoy(At(2.6f, 1.2f, 12), 3, 5, -4.4f, knob), .. Portholes(At(-0.4f, 8.6f, 24), 2, 5.4f, knob)]);

    /// <summary>Two wheels that turn against each other, and two that hop below them behind a swinging bomb.</summary>
    private static Level Whiteout(Knob knob) =>
        new(
            Bullets(9, knob),
            [
                .. Clock(At(-0.4f, 7.4f, 24), 2, 3.1f, 4, 5.4f, knob.Up(0.1f)), .. Hoppers(Row(At(-0.4f, -0.6f, 16), 3, 3.8f), 2, knob.Up(0.15f)),
                WreckingBall(At(-0.4f, 4.8f, 13), 4, -40, knob),
            ]);

    /// <summary>The alien high above his guards, and three one behind another that slide as one below them.</summary>
    private static Level AlienStorm(Knob knob) =>
        new(
            Bullets(9, knob),
            [
                .. GuardedBoss(7, At(-0.4f, 8.8f, 26), 3, knob.Up(0.1f), guards: 2, guardGap: 11),
                .. Ringshot.Levels.Swings.Skewer(Target, At(-2.6f, 0.6f, 13), [15, 17], rise: 0.8f, right: 4.4f, up: 0, speed: knob.Between(2.4f, 4.2f)),
            ],
            Banner.Boss);
}
