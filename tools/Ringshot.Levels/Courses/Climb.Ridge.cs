namespace Ringshot.Levels;

/// <summary>
/// The ridge brings three new motifs, each alone at first and then among the older ones: a sentry's steel plate that circles
/// over a ring of targets, a train of bombs that runs along a row, and steel doors that open and shut before a target.
/// </summary>
public static partial class Climb
{
    /// <summary>Levels 91 to 125.</summary>
    private static readonly Func<Knob, Level>[] s_ridge =
    [
        Lookout, Sidings, Doorways, Freight, CyclopsWatch,
        DoorsAndShells, Shunting, GoldDoors, Signals, GoldenTrain,
        OpenAndDrift, WatchAndSwing, FencedLine, LockedDoors, BanditFreight,
        EightUnderWatch, ConvoyUnderTrain, DoorsAndEight, WatchedCurtain, GoldenRound,
        TrainAndSnipers, DoorsAndGuard, WatchAndTurnstile, EscortOverTrain, YetiDoors,
        WheelOverDoors, WatchOverPlanks, LuckyFreight, DoorsInTheWall, GoldLookout,
        TrainUnderBells, WatchAndSkewer, DoorsAndBelt, TrainUnderWatch, PirateCabin,
    ];

    /// <summary>Four still targets, and a steel plate that goes round before them.</summary>
    private static Level Lookout(Knob knob) => new(Bullets(4, knob), Sentry(At(-0.4f, 6, 22), 4, 5.4f, knob, first: 45));

    /// <summary>A train of bombs runs along a row, beyond its ends and back above it: shoot through the gaps.</summary>
    private static Level Sidings(Knob knob) =>
        new(Bullets(4, knob), [.. BombTrain(At(-0.4f, 2.6f, 20), 3, 4.6f, 3, 6, knob.Up(0.1f)), Target(At(-4.4f, 12, 27)).Slides(8, 0, knob.Between(1.8f, 3.4f))]);

    /// <summary>Two targets behind doors that take turns to open, and one whose lock walks round it.</summary>
    private static Level Doorways(Knob knob) =>
        new(Bullets(4, knob), [.. Doors(Target(At(-2, 9, 22)), knob), .. Doors(Target(At(1.4f, 2.4f, 18)), knob, open: true), Watched(Target(At(5.6f, 9, 27)), knob)])
        {
            Closing = Closing.GunDown,
        };

    /// <summary>The locks of a target ride a train round it, between two bombs.</summary>
    private static Level Freight(Knob knob)
    {
        var middle = At(-0.4f, 6.4f, 22);
        var wagons = Train(Corners(middle, 11, 8), 4, knob.Between(2, 3.6f), (wagon, place) => wagon % 2 == 0 ? Lock(place) : Bomb(place));
        return new(
            Bullets(5, knob),
            [Target(middle).Shielded(wagons.Where(wagon => wagon.Kind == ObjectRecord.Kinds.Unlock)), .. wagons.Where(wagon => wagon.Kind == ObjectRecord.Kinds.Pitfall), Target(At(-5.4f, 0.2f, 16)), Target(At(4.8f, 0.2f, 16))]);
    }

    /// <summary>The cyclops at the hub of a sentry's round, its locks turning close about it.</summary>
    private static Level CyclopsWatch(Knob knob)
    {
        var hub = At(-0.4f, 6.4f, 24);
        return new(
            Bullets(7, knob),
            [.. Sentry(hub, 4, 6, knob, first: 45, middle: Vault(Boss(2, hub), hub, 2, 3.4f, knob, spin: 12)), SecondChance(At(-6.4f, 12.6f, 28))],
            Banner.Boss);
    }

    /// <summary>A watched target behind doors, and below it cups with a shield that turns every shot away sliding before them.</summary>
    private static Level DoorsAndShells(Knob knob) =>
        new(
            Bullets(4, knob) + 1,
            [
                .. Doors(Watched(Target(At(-0.4f, 9.4f, 24)), knob), knob),
                ShellGame(At(-0.4f, 2.4f, 18), 4, 3, knob.Up(0.3f), first: 45),
                Target(At(-4.4f, 2.4f, 14)).Optional().Armoured().Slides(8, 0, knob.Between(2, 4)),
                Target(At(5.6f, 3.6f, 22)).Slides(0, 6, knob.Up(0.3f).Between(1.8f, 3.4f)),
            ]);

    /// <summary>A train along a high row that comes back below it, and a sliding line to pierce under it.</summary>
    private static Level Shunting(Knob knob) =>
        new(Bullets(7, knob), [.. BombTrain(At(-0.4f, 9.4f, 22), 4, 4, 3, -5.4f, knob, clockwise: false), .. Convoy(At(-2.6f, 0.6f, 12), 3, 5, 4.4f, knob.Up(0.35f))]);

    /// <summary>Gold behind doors, for as long as the bullets last.</summary>
    private static Level GoldDoors(Knob knob) =>
        new(
            6,
            [.. Doors(Gold(At(-2.4f, 9.6f, 24)), knob), .. Doors(Gold(At(1.6f, 2.6f, 18)), knob, open: true), Gold(At(6, 12, 27)).Slides(0, -6, knob.Between(1.6f, 3))])
        {
            Opening = Opening.Award,
        };

    /// <summary>Two plates go round five targets that turn the other way, and one in the middle, whose locks turn close about it.</summary>
    private static Level Signals(Knob knob)
    {
        var hub = At(-0.4f, 6, 22);
        return new(Bullets(8, knob), Sentry(hub, 5, 5.6f, knob.Up(0.15f), plates: 2, clockwise: false, turning: true, middle: Vault(Target(hub), hub, 2, 2.8f, knob.Up(0.1f), spin: 9)));
    }

    /// <summary>A row of gold under a train of bombs, and gold behind doors above it.</summary>
    private static Level GoldenTrain(Knob knob) =>
        new(
            Bullets(4, knob),
            [.. BombTrain(At(-0.4f, 2.4f, 20), 3, 4.6f, 3, 6, knob.Up(0.3f), gold: true, travel: 3), .. Doors(Gold(At(-0.4f, 11.4f, 26)), knob), SecondChance(At(6.4f, 12.6f, 28))],
            Banner.Gold);

    private static Level OpenAndDrift(Knob knob) =>
        new(Bullets(3, knob), [.. Doors(Target(At(-0.4f, 2.4f, 17)), knob), .. Drifters(Row(At(-0.4f, 9.6f, 26), 5, 3.6f), 3, knob.Up(0.05f))]);

    /// <summary>A sentry's round on the left, a swing on the right, and a watched target under it.</summary>
    private static Level WatchAndSwing(Knob knob) =>
        new(Bullets(6, knob), [.. Sentry(At(-3.2f, 5.4f, 22), 3, 3.8f, knob, turning: true), Pendulum(At(4.4f, 12, 24), 6, 26, knob.Up(0.1f)), Watched(Target(At(3.4f, 0.8f, 16)), knob)]);

    /// <summary>Planks stacked on the right, a short train over two targets on the left.</summary>
    private static Level FencedLine(Knob knob) =>
        new(Bullets(8, knob), [.. Fence(At(3.6f, 2.6f, 16), 3, 3.4f), .. BombTrain(At(-3.4f, 8.4f, 22), 2, 4.4f, 2, -5, knob.Up(0.2f), travel: 2), Vault(Target(At(-4, 1.2f, 18)), At(-4, 1.2f, 18), 2, 2.8f, knob, spin: 8)]) { Closing = Closing.GunDown };

    /// <summary>Shoot the locks that slide under and over the doors, then the target when they open.</summary>
    private static Level LockedDoors(Knob knob)
    {
        var middle = At(-0.4f, 8.6f, 22);
        return new(Bullets(5, knob), [.. Doors(Target(middle).Shielded(Lock(middle.Moved(-2.6f, -3)).Slides(5.2f, 0, knob.Between(2, 3.6f)), Lock(middle.Moved(2.6f, 3)).Slides(-5.2f, 0, knob.Between(2, 3.6f))), knob), .. Hoppers(Row(At(-0.4f, 0.8f, 16), 4, 3.4f), 2, knob.Up(0.2f))]);
    }

    /// <summary>The bandit's locks ride a train round him between two bombs, over a target behind doors.</summary>
    private static Level BanditFreight(Knob knob)
    {
        var boss = At(-0.4f, 8.4f, 24);
        var wagons = Train(Corners(boss, 13, 7), 4, knob.Between(2.4f, 4.2f), (wagon, place) => wagon % 2 == 0 ? Lock(place) : Bomb(place));
        return new(
            Bullets(4, knob),
            [
                Boss(1, boss).Shielded(wagons.Where(wagon => wagon.Kind == ObjectRecord.Kinds.Unlock)),
                .. wagons.Where(wagon => wagon.Kind == ObjectRecord.Kinds.Pitfall),
                .. Doors(Target(At(-0.4f, 0.8f, 17)), knob),
            ],
            Banner.Boss);
    }

    private static Level EightUnderWatch(Knob knob) =>
        new(Bullets(6, knob), [.. Sentry(At(-0.4f, 8, 24), 3, 4.4f, knob, plates: 2, first: 60, turning: true, middle: Watched(Target(At(-0.4f, 8, 24)), knob)), FigureEight(At(-0.4f, 1.6f, 17), 9, 3, knob.Up(0.1f))]);

    private static Level ConvoyUnderTrain(Knob knob) =>
        new(Bullets(6, knob), [.. Convoy(At(-2.4f, 1.2f, 12), 3, 5, 4.4f, knob.Up(0.3f)), .. BombTrain(At(-0.4f, 6.4f, 24), 3, 4.6f, 2, 4.4f, knob.Up(0.1f), travel: 2.4f)]);

    private static Level DoorsAndEight(Knob knob) =>
        new(Bullets(4, knob), [.. Doors(Watched(Target(At(-0.4f, 2.6f, 17)), knob), knob.Up(0.05f)), FigureEight(At(-0.4f, 9.6f, 24), 11, 4, knob.Up(0.1f)), Target(At(-6.4f, 12.6f, 28)).Slides(12, 0, knob.Between(2, 3.8f))]);

    private static Level WatchedCurtain(Knob knob) =>
        new(Bullets(7, knob), [.. Curtain(At(-0.4f, 1.8f, 18), 4, 3.6f, knob.Up(0.2f)), .. Sentry(At(-0.4f, 9.4f, 26), 3, 3.6f, knob, first: 60, turning: true)]);

    /// <summary>A ring of gold under two sentries, about a gold whose locks turn close about it.</summary>
    private static Level GoldenRound(Knob knob)
    {
        var hub = At(-0.4f, 6.4f, 24);
        return new(
            Bullets(9, knob),
            [.. Sentry(hub, 6, 6, knob, plates: 2, turning: true, middle: Vault(Gold(hub), hub, 2, 2.6f, knob, spin: 10), gold: true), SecondChance(At(-6.4f, 12.6f, 28))],
            Banner.Gold);
    }

    /// <summary>A train along a low row, and far off and high a target that rises and falls and one in a turning vault.</summary>
    private static Level TrainAndSnipers(Knob knob) =>
        new(Bullets(7, knob), [.. BombTrain(At(-0.4f, 2.6f, 20), 3, 4.6f, 3, 5.6f, knob), Vault(Target(At(-5.6f, 11.4f, 30)), At(-5.6f, 11.4f, 30), 2, 2.8f, knob, spin: 9), Target(At(7, 10.4f, 30)).Slides(0, 3, knob.Between(1.6f, 3))]);

    /// <summary>Doors high up, and below them a shield that turns every shot away, sliding before a row.</summary>
    private static Level DoorsAndGuard(Knob knob) =>
        new(Bullets(6, knob), [.. Doors(Target(At(-0.4f, 10.4f, 26)), knob), .. Guard(At(-0.4f, 3, 18), 3, 4.4f, 8, knob.Up(0.1f)), Watched(Target(At(-6.4f, 10.4f, 28)), knob)]) { Closing = Closing.GunDown };

    private static Level WatchAndTurnstile(Knob knob) =>
        new(Bullets(6, knob), [.. Sentry(At(-3.4f, 7.6f, 24), 3, 3.6f, knob, turning: true), .. Turnstile(At(3.4f, 2.4f, 18), 2, 2.6f, knob, clockwise: false), Watched(Target(At(-3.4f, 0.8f, 16)), knob)]);

    private static Level EscortOverTrain(Knob knob) =>
        new(Bullets(4, knob) + 1, [.. Escort(Corners(At(-0.4f, 1.6f, 16), 10, 3.2f), 0, knob.Up(0.3f)), .. BombTrain(At(-0.4f, 9.4f, 24), 3, 4.6f, 2, -4.6f, knob, travel: 2.4f)]);

    /// <summary>The yeti's locks wheel round it above a target behind doors.</summary>
    private static Level YetiDoors(Knob knob) =>
        new(
            Bullets(5, knob),
            [.. GuardedBoss(5, At(-0.4f, 8.4f, 24), 3, knob.Up(0.1f)), .. Doors(Target(At(-0.4f, 1.4f, 17)), knob), SecondChance(At(6.4f, 12.6f, 28))],
            Banner.Boss);

    private static Level WheelOverDoors(Knob knob) =>
        new(Bullets(7, knob), [.. Wheel(At(-0.4f, 8.6f, 24), 4, 4, knob.Up(0.15f), first: 45), .. Doors(Target(At(-0.4f, 1.4f, 17)), knob, open: true), Watched(Target(At(-5.2f, 1.8f, 22)), knob, clockwise: false)]) { Closing = Closing.GunDown };

    private static Level WatchOverPlanks(Knob knob) =>
        new(Bullets(6, knob), [.. Sentry(At(-0.4f, 9, 26), 4, 4, knob.Up(0.15f), first: 45, turning: true), .. HideAndSeek(At(-0.4f, 0.6f, 16), 3, 4.4f, 2, knob.Up(0.2f)), Target(At(-5.4f, 7.4f, 20)).Optional().Armoured().Slides(10, 0, knob.Between(2, 4))]);

    /// <summary>Gold along a train, and gold that hops above it, for as long as the bullets last.</summary>
    private static Level LuckyFreight(Knob knob) =>
        new(
            7,
            [
                .. BombTrain(At(-0.4f, 2.6f, 20), 4, 3.6f, 3, 5.4f, knob, gold: true),
                .. Hoppers(Row(At(-0.4f, 11.4f, 28), 3, 5.4f), 1, knob).Select(piece => piece with { Kind = ObjectRecord.Kinds.GoldTarget, ObjectName = "goldS" }),
            ])
        {
            Opening = Opening.Award,
        };

    private static Level DoorsInTheWall(Knob knob) =>
        new(Bullets(8, knob), [.. Dig(At(-3.4f, 0.6f, 16), 2, 1, BlockKind.Brick, peek: 1.6f), .. Doors(Target(At(3, 9, 24)), knob.Up(0.15f)), Vault(Target(At(-5, 11, 28)), At(-5, 11, 28), 2, 2.8f, knob, spin: 8)]);

    /// <summary>Gold on a sentry's round, and gold behind doors below it.</summary>
    private static Level GoldLookout(Knob knob) =>
        new(
            Bullets(6, knob),
            [.. Sentry(At(-0.4f, 8.6f, 26), 4, 4.4f, knob, plates: 2, clockwise: false, gold: true, turning: true), .. Doors(Gold(At(-0.4f, 1.4f, 17)), knob), SecondChance(At(-6.4f, 12.6f, 28))],
            Banner.Gold);

    /// <summary>A train along a low row, a bell high above it, and a target far off in a turning vault.</summary>
    private static Level TrainUnderBells(Knob knob) =>
        new(
            Bullets(7, knob) + 1,
            [.. BombTrain(At(-0.4f, 2.6f, 20), 3, 4.6f, 3, 4, knob.Up(0.05f), travel: 2.4f), Pendulum(At(-0.4f, 16.4f, 28), 4.4f, 36, knob), Vault(Target(At(-6.4f, 12.4f, 30)), At(-6.4f, 12.4f, 30), 2, 2.8f, knob, spin: 9, clockwise: false)]);

    private static Level WatchAndSkewer(Knob knob) =>
        new(Bullets(9, knob), [.. Sentry(At(2.6f, 8, 24), 3, 4, knob.Up(0.2f), clockwise: false, turning: true), .. Pierce(At(-3.4f, 1.6f, 13), 3, 5, lean: 0.5f), Vault(Target(At(-5.4f, 10.4f, 24)), At(-5.4f, 10.4f, 24), 2, 2.8f, knob.Up(0.15f), spin: 8)]) { Closing = Closing.GunDown };

    private static Level DoorsAndBelt(Knob knob) =>
        new(Bullets(5, knob), [LockRelay(At(-0.4f, 8.4f, 24), 2, 9, 6, knob), .. Doors(Target(At(-0.4f, 1.4f, 17)), knob.Up(0.05f)), Target(At(6, 1.4f, 20))]);

    private static Level TrainUnderWatch(Knob knob) =>
        new(Bullets(8, knob), [.. Sentry(At(-0.4f, 10, 28), 3, 3.6f, knob.Up(0.15f), plates: 2, first: 60, turning: true), Watched(Target(At(5.6f, 6.4f, 24)), knob), .. BombTrain(At(-0.4f, 2.4f, 20), 3, 4.6f, 3, 5, knob, travel: 2.4f)]);

    /// <summary>The pirate in his cabin: the doors open on him, and his locks wheel round the door frame.</summary>
    private static Level PirateCabin(Knob knob)
    {
        var boss = At(-0.4f, 8.4f, 24);
        return new(
            Bullets(6, knob),
            [.. Doors(Vault(Boss(4, boss), boss, 3, 3.8f, knob, spin: 14), knob), .. Gallery(At(-0.4f, 1.2f, 17), 2, 5, 3, knob)],
            Banner.Boss);
    }
}
