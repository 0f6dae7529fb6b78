namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 126 to 160.</summary>
    private static readonly Func<Knob, Level>[] s_heights =
    [
        StairsAndSwing, BrickWallShells, SweptTurnstile, PortholeSkewer, ScarecrowSwings,
        ArmouredSkewer, MinedEight, GoldChimes, FenceAndZigzag, GoldCurtainWheel,
        ClockAndPost, EscortedLifts, TurnstileConvoy, StairsAndBall, AlienDrift,
        CrossingVault, HangingLanterns, ShellWheel, PlankHoppers, GoldLanterns,
        EightBehindPlanks, GatedShells, ConvoyLantern, LiftsAndRelay, BanditLanterns,
        SnipersBehindArmour, GoldLifts, StoneDigDrift, PiercedCurtain, GoldStairs,
        SwingingSweep, PortholeEight, LockedTurnstile, OrbitAndPosts, CyclopsCrossfire,
    ];

    /// <summary>
    /// The same still piece behind a shield, whose lock glides to and fro beside it: above or below it across, and at its
    /// sides up and down.
    /// </summary>
    private static ObjectRecord GlidingLock(ObjectRecord piece, float right, float up, Knob knob)
    {
        var (start, glide) = up == 0 ? (new Vector2(right, -1.2f), new Vector2(0, 2.4f)) : (new Vector2(-1.6f, up), new Vector2(3.2f, 0));
        var padlock = Lock(new(piece.LinePos + start, piece.ObjZ)).Slides(glide.X, glide.Y, knob.Between(1.6f, 3.4f), knob.Between(0.7f, 0.25f));
        return piece.Shielded(padlock);
    }

    /// <summary>The same piece in gold.</summary>
    private static ObjectRecord Gilt(ObjectRecord piece) => piece with { Kind = ObjectRecord.Kinds.GoldTarget, ObjectName = "goldS" };

    /// <summary>Still targets that climb away from the left, a swing at the right, and one that peeks out from behind a boulder.</summary>
    private static Level StairsAndSwing(Knob knob) =>
        new(
            Bullets(7, knob),
            [
                .. Stairs(At(-4.2f, -0.4f, 14), At(-1.6f, 11.6f, 28), 4).Select((piece, i) => i == 1 ? GlidingLock(piece, 2.8f, 0, knob.Up(0.35f)) : piece),
                Pendulum(At(4, 12.4f, 22), 6, 28, knob.Up(0.15f)),
                .. Peek(At(3.6f, -0.2f, 16), BlockKind.Stone, -1, knob.Up(0.1f)),
            ]);

    /// <summary>Targets that peer over a brick wall, a shell game above it, and a locked target at the side.</summary>
    private static Level BrickWallShells(Knob knob) =>
        new(
            Bullets(6, knob),
            [.. Dig(At(-0.4f, 0.8f, 16), 3, 1, BlockKind.Brick), ShellGame(At(-0.4f, 8.8f, 24), 5, 3.6f, knob.Up(0.15f)), GlidingLock(Target(At(-6.4f, 11, 24)), 2.8f, 0, knob)])
        {
            Closing = Closing.GunDown,
        };

    /// <summary>A bomb sweeps before a row on high, the middle one locked, and steel arms turn about a target below.</summary>
    private static Level SweptTurnstile(Knob knob) =>
        new(Bullets(5, knob), [.. Sweeper(At(-0.4f, 9.6f, 24), 3, 5.2f, 11, 3.4f, knob.Up(0.15f)).Select((piece, i) => i == 1 ? GlidingLock(piece, 0, -2.6f, knob) : piece), .. Turnstile(At(-0.4f, 2.2f, 16), 3, 2.6f, knob.Up(0.1f))]);

    private static Level PortholeSkewer(Knob knob) =>
        new(
            Bullets(7, knob),
            [.. Portholes(At(0, 7.8f, 20), 3, 4.4f, knob), .. Pierce(At(-2.6f, 0.2f, 12), 3, 5, lean: 0.5f), Target(At(4.6f, 1.4f, 18))]);

    /// <summary>The scarecrow's locks wheel round him, and two targets swing below him.</summary>
    private static Level ScarecrowSwings(Knob knob) =>
        new(
            Bullets(6, knob),
            [
                .. GuardedBoss(6, At(-0.4f, 8.8f, 24), 3, knob.Up(0.1f)),
                Pendulum(At(-3.4f, 7.6f, 18), 5, 28, knob), Pendulum(At(2.6f, 7.6f, 18), 5, 28, knob),
                SecondChance(At(6.4f, 12.6f, 28)),
            ],
            Banner.Boss);

    /// <summary>Three in a line that slide as one below, and a row on high, its ends locked, behind a shield that turns every shot.</summary>
    private static Level ArmouredSkewer(Knob knob) =>
        new(
            Bullets(6, knob),
            [
                .. Ringshot.Levels.Swings.Skewer(Target, At(-2.4f, 1.8f, 12), [13.2f, 14.4f], rise: 0.8f, right: 4.8f, up: 0, speed: knob.Between(2.4f, 4.2f)),
                .. Guard(At(-0.4f, 8.6f, 24), 3, 5, 9, knob.Up(0.2f)).Select((piece, i) => i is 0 or 2 ? GlidingLock(piece, 0, 2.6f, knob.Up(0.3f)) : piece),
            ]);

    /// <summary>A figure of eight whose crossing is behind a bomb: catch it in the loops. Below, two locked targets.</summary>
    private static Level MinedEight(Knob knob)
    {
        var crossing = At(-0.4f, 9.4f, 24);
        return new(
            Bullets(5, knob),
            [
                FigureEight(crossing, 14, 4, knob.Up(0.15f)), Bomb(crossing.InLine(18)),
                GlidingLock(Target(At(-5.6f, 1.4f, 24)), 2.8f, 0, knob.Up(0.2f)), GlidingLock(Target(At(4.8f, 1.4f, 24)), -2.8f, 0, knob.Up(0.25f)),
            ]);
    }

    /// <summary>Gold that swings and rides, for as long as the bullets last.</summary>
    private static Level GoldChimes(Knob knob) =>
        new(
            8,
            [
                Pendulum(At(-3.6f, 12.4f, 24), 6, 30, knob, gold: true), Pendulum(At(3.6f, 12.4f, 24), 6, 30, knob, gold: true),
                .. Lifts(At(-0.4f, -0.4f, 16), 3, 4.4f, 4, knob).Select(Gilt),
            ])
        {
            Opening = Opening.Award,
            Closing = Closing.GunDown,
        };

    private static Level FenceAndZigzag(Knob knob) =>
        new(
            Bullets(5, knob),
            [
                .. Fence(At(3.6f, 1.6f, 16), 3, 3.2f).Select((piece, i) => i == 5 ? GlidingLock(piece, -2.8f, 0, knob.Up(0.4f)) : piece),
                Zigzag([At(-6.4f, 11.4f, 24), At(-3.4f, 8.2f, 24), At(-0.4f, 11.4f, 24), At(2.6f, 8.2f, 24)], knob.Up(0.3f)),
                SecondChance(At(-5.4f, 2.4f, 20)),
            ]);

    /// <summary>Gold behind a steel curtain on high, and a wheel of gold below.</summary>
    private static Level GoldCurtainWheel(Knob knob)
    {
        var hub = At(-0.4f, 2.6f, 18);
        return new(
            Bullets(8, knob),
            [
                .. Curtain(At(-0.4f, 10.8f, 26), 4, 4.4f, knob.Up(0.2f)).Select(piece => piece.IsTarget == 1 ? Gilt(piece) : piece),
                .. Wheel(hub, 3, 3.6f, knob.Up(0.2f), middle: Gold(hub)).Select(piece => piece.IsTarget == 1 ? Gilt(piece) : piece),
            ],
            Banner.Gold);
    }

    /// <summary>Two wheels that turn against each other, and a target that slips out from behind a steel post.</summary>
    private static Level ClockAndPost(Knob knob) =>
        new(Bullets(8, knob), [.. Clock(At(-1.6f, 7.6f, 28), 2, 3, 4, 5.6f, knob.Up(0.45f)), .. Peek(At(5.6f, 0.6f, 16), BlockKind.Steel, -1, knob.Up(0.4f))]);

    private static Level EscortedLifts(Knob knob) =>
        new(Bullets(3, knob), [.. Escort(Corners(At(-0.4f, 7.4f, 24), 13, 7), 0, knob.Up(0.2f)), .. Lifts(At(-2.6f, -0.6f, 16), 2, 5.6f, 3.6f, knob), .. Row(At(-2.6f, 1.2f, 16), 2, 5.6f).Select(place => Steel(place.InLine(13)))]);

    private static Level TurnstileConvoy(Knob knob) =>
        new(
            Bullets(4, knob),
            [
                .. Turnstile(At(-3.4f, 8.4f, 22), 4, 2.8f, knob.Up(0.4f), clockwise: false), .. Convoy(At(-1.6f, 0.6f, 12), 2, 6, 3.6f, knob.Up(0.15f)),
                GlidingLock(Target(At(6, 11, 28)), 0, -2.6f, knob.Up(0.4f)),
            ]);

    /// <summary>Still targets that climb away up the right, the last one locked, and a bomb that swings before two far ones.</summary>
    private static Level StairsAndBall(Knob knob) =>
        new(
            Bullets(7, knob),
            [
                .. Stairs(At(4.2f, -0.4f, 14), At(6.6f, 11.4f, 28), 4).Select((piece, i) => i == 3 ? GlidingLock(piece, -2.8f, 0, knob.Up(0.2f)) : piece),
                WreckingBall(At(-1.4f, 12, 17), 6.4f, 40, knob),
                .. Gallery(At(-1.4f, 6.4f, 24), 2, 7, 3, knob.Up(0.2f)),
            ])
        {
            Closing = Closing.GunDown,
        };

    /// <summary>The alien's locks drift about it at random, and targets hop along a row below.</summary>
    private static Level AlienDrift(Knob knob)
    {
        var boss = At(-0.4f, 8.4f, 24);
        var ring = Ring(boss, 6, 4.4f);
        return new(
            Bullets(6, knob),
            [
                Boss(7, boss).Shielded(Enumerable.Range(0, 3).Select(i =>
                    Lock(ring[i * 2]).Roams(knob.Up(0.1f).Between(2, 4), knob.Between(1.2f, 0.5f), ring.After(i * 2)))),
                .. Hoppers(Row(At(-0.4f, 0.6f, 18), 4, 3.8f), 2, knob),
            ],
            Banner.Boss);
    }

    /// <summary>Two rows pass each other behind steel posts, under a vault whose locks turn about it.</summary>
    private static Level CrossingVault(Knob knob)
    {
        var middle = At(-0.4f, 10.4f, 26);
        return new(
            Bullets(7, knob),
            [
                .. Crossing(At(-0.4f, 3, 18), 2, 5, 4, 5, knob.Up(0.3f)), Steel(At(-0.4f, 5.5f, 18).InLine(15)), Steel(At(-0.4f, 0.5f, 18).InLine(15)),
                Vault(Target(middle), middle, 2, 2.8f, knob.Up(0.2f), spin: 9),
            ])
        {
            Closing = Closing.GunDown,
        };
    }

    /// <summary>Two shields that swing side by side, each with its lock hanging under it, over a sliding pair.</summary>
    private static Level HangingLanterns(Knob knob) =>
        new(
            Bullets(6, knob),
            [Lantern(At(-3.6f, 12.6f, 22), 6, 30, knob.Up(0.3f)), Lantern(At(3.2f, 12.6f, 22), 6, 30, knob.Up(0.3f)), .. Gallery(At(-0.4f, -0.2f, 16), 2, 5, 3, knob.Up(0.05f))]);

    /// <summary>A wheel about a shell game.</summary>
    private static Level ShellWheel(Knob knob)
    {
        var hub = At(-0.4f, 6, 24);
        return new(
            Bullets(5, knob),
            [.. Wheel(hub, 4, 6.4f, knob.Up(0.25f), first: 45, middle: ShellGame(hub, 4, 2.6f, knob.Up(0.25f))), .. Row(hub, 2, 12.8f).Select(place => Steel(place.InLine(20)))]);
    }

    /// <summary>Targets that hop from plank to plank below, and drift among far places above.</summary>
    private static Level PlankHoppers(Knob knob) =>
        new(Bullets(4, knob), [.. HideAndSeek(At(-0.4f, 1, 16), 3, 4.4f, 2, knob.Up(0.3f)), .. Drifters(Row(At(-0.4f, 10.6f, 28), 4, 4.8f), 2, knob.Up(0.35f)), .. Row(At(-0.4f, 10.6f, 28), 2, 4.8f).Select(place => Steel(place.InLine(24)))])
        {
            Closing = Closing.GunDown,
        };

    private static Level GoldLanterns(Knob knob) =>
        new(
            Bullets(7, knob),
            [
                Lantern(At(-3.6f, 12.6f, 22), 6, 30, knob.Up(0.2f), gold: true), Lantern(At(3.2f, 12.6f, 22), 6, 30, knob.Up(0.2f), gold: true),
                .. Gallery(At(-0.4f, -0.2f, 16), 3, 4, 2.4f, knob.Up(0.1f), gold: true),
            ],
            Banner.Gold);

    private static Level EightBehindPlanks(Knob knob) =>
        new(Bullets(5, knob), [.. Fence(At(-3.6f, 1.8f, 16), 2, 3.4f), FigureEight(At(1.6f, 9.4f, 24), 10, 3.6f, knob.Up(0.4f)), GlidingLock(Target(At(6.8f, 1.6f, 28)), 0, 2.6f, knob.Up(0.4f))]);

    /// <summary>Bombs rise and fall like gates before a row whose middle one is locked, and the shells are played above them.</summary>
    private static Level GatedShells(Knob knob) =>
        new(Bullets(5, knob), [.. Gates(At(-0.4f, 4, 20), 3, 6.4f, 11, knob.Up(0.35f)).Select((piece, i) => i == 1 ? GlidingLock(piece, 0, -2.6f, knob.Up(0.4f)) : piece), ShellGame(At(-0.4f, 11.8f, 28), 4, 2.4f, knob.Up(0.3f))]);

    private static Level ConvoyLantern(Knob knob) =>
        new(
            Bullets(5, knob),
            [.. Convoy(At(-2.4f, 1, 12), 2, 6, 4, knob), Lantern(At(2.6f, 13, 24), 6.4f, 28, knob.Up(0.3f)), GlidingLock(Target(At(-6, 11, 26)), 2.8f, 0, knob.Up(0.35f))]);

    /// <summary>A target whose locks run a belt round it, over a row of lifts.</summary>
    private static Level LiftsAndRelay(Knob knob) =>
        new(Bullets(6, knob), [LockRelay(At(-0.4f, 8.4f, 24), 2, 12, 6, knob), .. Lifts(At(-0.4f, -0.6f, 16), 3, 4.4f, 3.6f, knob)]);

    /// <summary>The bandit sits high, with two lanterns swinging below him.</summary>
    private static Level BanditLanterns(Knob knob) =>
        new(
            Bullets(8, knob) + 2,
            [.. GuardedBoss(1, At(-0.4f, 9, 26), 3, knob), Lantern(At(-3.6f, 8, 20), 5, 28, knob), Lantern(At(3.2f, 8, 20), 5, 28, knob)],
            Banner.Boss);

    /// <summary>A row behind a sliding shield that turns every shot, one of them locked, and a zigzag runner near at hand.</summary>
    private static Level SnipersBehindArmour(Knob knob) =>
        new(
            Bullets(6, knob) + 1,
            [
                .. Guard(At(-0.4f, 10, 24), 4, 4.4f, 11, knob.Up(0.2f)).Select((piece, i) => i == 2 ? GlidingLock(piece, 0, 2.6f, knob) : piece),
                Zigzag([At(-5.4f, 1, 18), At(-2.4f, 4.2f, 18), At(0.6f, 1, 18), At(3.6f, 4.2f, 18)], knob.Up(0.15f)),
            ]);

    /// <summary>Gold on lifts behind a sliding bomb, for as long as the bullets last.</summary>
    private static Level GoldLifts(Knob knob) =>
        new(
            7,
            [
                .. Lifts(At(-0.4f, 1, 20), 4, 4.2f, 6, knob).Select(Gilt),
                Bomb(At(-5.4f, 4, 16)).Slides(10, 0, knob.Between(2.4f, 4.6f), 0.3f),
                Gold(At(-0.4f, 12, 28)).Slides(8, 0, knob.Between(2, 4)),
            ])
        {
            Opening = Opening.Award,
        };

    private static Level StoneDigDrift(Knob knob) =>
        new(Bullets(4, knob), [.. Dig(At(-0.4f, 0.8f, 16), 2, 1, BlockKind.Stone, peek: 1.8f), .. Drifters(Ring(At(-0.4f, 9, 26), 5, 3.8f), 2, knob.Up(0.35f))]);

    private static Level PiercedCurtain(Knob knob) =>
        new(Bullets(7, knob), [.. Curtain(At(-0.4f, 8.4f, 26), 4, 4.2f, knob.Up(0.15f)).Select((piece, i) => i == 1 ? GlidingLock(piece, 0, 2.6f, knob) : piece), .. Pierce(At(2.4f, 0.6f, 12), 2, 6, lean: -0.5f)])
        {
            Closing = Closing.GunDown,
        };

    /// <summary>Gold that climbs away, a gold shell game, and a gold for one who lost it once.</summary>
    private static Level GoldStairs(Knob knob) =>
        new(
            Bullets(6, knob),
            [
                .. Stairs(At(4.2f, -0.4f, 14), At(7.4f, 12, 28), 4).Select((piece, i) => i == 2 ? GlidingLock(Gilt(piece), -2.8f, 0, knob) : Gilt(piece)),
                Gilt(ShellGame(At(-3.6f, 8.4f, 22), 4, 3, knob, first: 45)),
                SecondChance(At(-4.4f, 1.4f, 18)),
            ],
            Banner.Gold);

    private static Level SwingingSweep(Knob knob) =>
        new(
            Bullets(6, knob),
            [Pendulum(At(-3.6f, 12, 22), 5.4f, 30, knob), Pendulum(At(3.2f, 12, 22), 5.4f, 30, knob.Up(0.05f)), .. Sweeper(At(-0.4f, 3, 18), 3, 5, 9, 1.2f, knob).Select((piece, i) => i == 1 ? GlidingLock(piece, 0, 2.6f, knob) : piece)]);

    private static Level PortholeEight(Knob knob) =>
        new(Bullets(5, knob) + 1, [.. Portholes(At(0, 1.6f, 17), 2, 5, knob), FigureEight(At(-0.4f, 10, 26), 12, 4, knob), GlidingLock(Target(At(-6, 6, 22)), 2.8f, 0, knob)]);

    /// <summary>Steel arms turn before a target whose locks stand outside them, and one hops along below.</summary>
    private static Level LockedTurnstile(Knob knob)
    {
        var hub = At(-0.4f, 6.4f, 20);
        var middle = hub.InLine(23);
        return new(
            Bullets(4, knob),
            [
                Target(middle).Shielded(Lock(middle.Moved(-5.4f, 0)), Lock(middle.Moved(5.4f, 0))),
                .. Ring(hub, 3, 3.2f).Select(place => Steel(place).Spins(hub, knob.Between(9, 5))),
                .. Hoppers(Row(At(-0.4f, 0, 16), 3, 4.4f), 1, knob),
            ]);
    }

    /// <summary>A ring of targets and bombs turns on high, and two slip out from behind steel posts below.</summary>
    private static Level OrbitAndPosts(Knob knob) =>
        new(
            Bullets(5, knob),
            [.. Orbit(At(-0.4f, 9, 28), 3, 4.4f, knob.Up(0.3f)), .. Peek(At(-4, 0.6f, 16), BlockKind.Steel, 1, knob.Up(0.4f)), .. Peek(At(3.4f, 0.6f, 16), BlockKind.Steel, -1, knob.Up(0.4f))])
        {
            Closing = Closing.GunDown,
        };

    /// <summary>The cyclops keeps watch on high, and below him a target runs its round with a bomb at its heels.</summary>
    private static Level CyclopsCrossfire(Knob knob) =>
        new(
            Bullets(7, knob) + 1,
            [.. GuardedBoss(2, At(-0.4f, 9, 26), 3, knob.Up(0.3f), guards: 2, guardGap: 12), .. Escort(Corners(At(-0.4f, 0, 16), 8, 2.4f), 0, knob)],
            Banner.Boss);
}
