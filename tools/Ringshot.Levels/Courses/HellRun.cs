namespace Ringshot.Levels;

/// <summary>
/// The levels of the hell run: quicker than the basic mode's, and each stretch of fifteen harder than the one before. The
/// first levels leave a bullet or two to spare; later ones leave one or none, and their targets move faster and rest less.
/// Every fifth is a boss or a gold level, and now and then the pigs come out.
/// </summary>
public static partial class HellRun
{
    public static IReadOnlyList<Level> All =>
    [
        Gate(), Shuttle(), Fleas(), Picket(), Warden(),
        Bulwark(), Pinwheel(), Piggery(), Cups(), GoldRush(),
        Slalom(), Strongboxes(), Foundry(), Carousel(), Overlord(),
        Crossfire(), Drifters(), Pendulums(), Escort(), Gaoler(),
        Skewers(), Brickworks(), Stampede(), DoubleShell(), GoldSpiral(),
        LockWheel(), Wrecker(), Quarrymen(), Sentries(), Furnace(),
        Pistons(), TwinWheels(), Lumberyard(), Tricksters(), Juggler(),
        Metronome(), Rampart(), Hogpen(), Ferris(), GoldCascade(),
        Vault(), Skewered(), Minefield(), Shutters(), Citadel(),
        Hurricane(), Mineshaft(), Conjurer(), ArmouredBelt(), GoldBells(),
        LockChase(), Burrows(), PigRiot(), Swarm(), Tyrant(),
        Clocktower(), Strongrooms(), HopperStorm(), Inferno(), Pitlord(),
    ];

    /// <summary>Two targets pass each other, one going up as the other comes down.</summary>
    private static Level Gate() =>
        new(3, [Target(At(-3, 1.5f, 16)).Slides(0, 6, speed: 4), Target(At(3, 7.5f, 16)).Slides(0, -6, speed: 4)]);

    /// <summary>Three lanes, each the other way from the one below and quicker than the basic mode's.</summary>
    private static Level Shuttle()
    {
        return new(
            4,
            [Lane(height: 8, side: -1, speed: 5), Lane(height: 4.2f, side: 1, speed: 6), Lane(height: 0.4f, side: -1, speed: 5)]);

        static ObjectRecord Lane(float height, float side, float speed) =>
            Target(At(side * 4.6f, height, 18)).Slides(side * -9.2f, 0, speed, wait: 0.3f);
    }

    /// <summary>Two targets hop about a field and never rest for long. A third waits behind a plank.</summary>
    private static Level Fleas()
    {
        Vector3[] high = Row(At(0, 8.4f, 20), 3, 5), low = Row(At(0, 0.6f, 20), 3, 5);
        var hidden = At(0, 4.6f, 24);
        return new(
            4,
            [
                Target(high[0]).Jumps(wait: 1.2f, high.After(0)),
                Target(low[2]).Jumps(wait: 1.4f, low.After(2)),
                Plank(hidden.InLine(14)),
                Target(hidden),
            ]);
    }

    /// <summary>A bomb walks a row of targets to and fro. Each is safe only while it is away.</summary>
    private static Level Picket()
    {
        var row = Row(At(0, 5.8f, 22), 4, 4.1f);
        var bombLine = At(0, 5.8f, 22).InLine(14);
        return new(
            6,
            [
                .. row.Select(Target),
                Bomb(bombLine.Moved(-4.6f, 0)).Slides(9.2f, 0, speed: 3.6f, wait: 0.4f),
                Target(At(0, 0, 14)).Slides(0, 1.6f, speed: 2),
            ]);
    }

    /// <summary>The boss stands behind a shield whose two locks circle it quickly. Two guards run past it.</summary>
    private static Level Warden()
    {
        var middle = At(0, 5.2f, 16);
        return new(
            7,
            [
                Boss(1, middle)
                    .Shielded(Ring(middle, 2, 3.4f, first: 90).Select(place => Lock(place).Spins(middle, seconds: 7))),
                Target(At(-4.6f, 0.4f, 18)).Slides(9.2f, 0, speed: 4.5f, wait: 0.2f),
                Target(At(-5.6f, 10.4f, 22)).Slides(11.2f, 0, speed: 4.5f, wait: 0.2f),
            ],
            Banner.Boss);
    }

    /// <summary>Targets run to and fro behind brick and plank, and one more runs in the open. Charge, or dig.</summary>
    private static Level Bulwark()
    {
        Vector3 low = At(0, 1.2f, 13), high = At(0, 7.6f, 15);
        return new(
            5,
            [
                Brick(low.Moved(-2, 0)), Brick(low.Moved(2, 0)),
                Target(low.InLine(19).Moved(-2.6f, 0)).Slides(5.2f, 0, speed: 3.2f, wait: 0.5f),
                Target(low.InLine(19).Moved(2.6f, 0)).Slides(-5.2f, 0, speed: 3.2f, wait: 0.5f),
                Plank(high),
                Target(high.InLine(20)).Slides(0, -1.2f, speed: 1.5f),
                Target(At(-6.4f, 4.4f, 24)).Slides(12.8f, 0, speed: 5.5f, wait: 0.2f),
            ]);
    }

    /// <summary>Four sails turn round a target, and a bomb goes round them all the other way.</summary>
    private static Level Pinwheel()
    {
        var hub = At(0, 5.2f, 24);
        return new(
            6,
            [
                Target(hub),
                .. Ring(hub, 4, 3.8f, first: 45).Select(sail => Target(sail).Spins(hub, seconds: 6)),
                Bomb(hub.Moved(0, 7)).Spins(hub, seconds: 10, clockwise: false),
            ]);
    }

    /// <summary>Six pigs come out, with gold for every hit and bullets without end: a breather halfway.</summary>
    private static Level Piggery() => Level.PigStage(pigs: 6, health: 3);

    /// <summary>The real one leaps among its doubles twice as often as in the basic mode, and a bomb sweeps between them.</summary>
    private static Level Cups()
    {
        var middle = At(0, 4.8f, 19);
        var cups = Ring(middle, 4, 4.6f, first: 45);
        return new(
            4,
            [
                Bomb(middle.Moved(-5, 0)).Slides(10, 0, speed: 3, wait: 0.5f),
                Target(cups[0]).JumpsAmongDecoys(wait: 1.8f, tell: 0.35f, shown: 1.2f, cups.After(0)),
                Target(At(0, 0.2f, 14)).Slides(0, 1.4f, speed: 1.8f),
            ]);
    }

    /// <summary>A wheel of gold turns while it drifts from side to side. Any miss is one that can't be spared.</summary>
    private static Level GoldRush()
    {
        var hub = At(0, 5, 22);
        return new(
            8,
            [Gold(hub), .. Ring(hub, 6, 4.4f).Select(spoke => Gold(spoke).Spins(hub, seconds: 8))],
            Banner.Gold);
    }

    /// <summary>Targets dart out from behind steel, and a bomb drops past the middle of the run.</summary>
    private static Level Slalom()
    {
        return new(
            4,
            [
                .. Post(At(-2.6f, 0.2f, 15), side: 1, speed: 4.5f),
                .. Post(At(2.6f, 3.8f, 15), side: -1, speed: 5),
                .. Post(At(-2.6f, 7.4f, 15), side: 1, speed: 4.5f),
                Bomb(At(0, 10.4f, 24)).Slides(0, -10.4f, speed: 3, wait: 0.6f),
            ]);

        static ObjectRecord[] Post(Vector3 post, float side, float speed) =>
            [Steel(post), Target(post.InLine(20).Moved(side * -2.2f, 0)).Slides(side * 8.4f, 0, speed, wait: 0.4f)];
    }

    /// <summary>Two shields of two locks each patrol a square, as a bomb crosses in front.</summary>
    private static Level Strongboxes()
    {
        var middle = At(0, 4.8f, 20);
        var square = Corners(middle, 9.6f, 8.4f);
        return new(
            8,
            [
                Box(0), Box(2),
                Bomb(middle.InLine(14).Moved(-3, 0)).Slides(6, 0, speed: 2.2f, wait: 1),
            ]);

        ObjectRecord Box(int start)
        {
            var from = square[start];
            return Target(from)
                .Shielded(Lock(from.Moved(-1.5f, 1.5f)), Lock(from.Moved(1.5f, -1.5f)))
                .Patrols(speed: 2.6f, wait: 0.9f, square.After(start));
        }
    }

    /// <summary>
    /// Stone can't be charged through: the targets behind it have to be caught as they look over, beside a bomb. Above them a
    /// locked target rises and falls under a bomb that sweeps the sky.
    /// </summary>
    private static Level Foundry()
    {
        var top = At(0, 8, 24);
        return new(
            6,
            [
                .. Pit(At(-3.4f, 0.4f, 14), wait: 0.7f),
                .. Pit(At(3.4f, 0.4f, 14), wait: 1),
                Bomb(At(0, 1, 14)),
                Bomb(At(-7, 10.8f, 24)).Slides(14, 0, speed: 3.4f, wait: 0.5f),
                Target(top).Shielded(Lock(top.Moved(-1.6f, 1.6f))).Slides(0, 2.4f, speed: 2.4f, wait: 0.3f),
            ]);

        static ObjectRecord[] Pit(Vector3 wall, float wait) =>
            [Stone(wall), Target(wall.InLine(18)).Slides(0, 4.6f, speed: 4.2f, wait)];
    }

    /// <summary>Four targets ride round a belt, and two bombs ride round the middle the other way.</summary>
    private static Level Carousel()
    {
        var middle = At(0, 4.8f, 22);
        var belt = Corners(middle, 11.6f, 10.4f);
        return new(
            5,
            [
                .. belt.Select((corner, i) => Target(corner).Patrols(speed: 4.6f, wait: 0.4f, belt.After(i))),
                .. Ring(middle, 2, 2.6f, first: 90).Select(bomb => Bomb(bomb).Spins(middle, seconds: 5, clockwise: false)),
                Target(middle.InLine(26)).Optional().FromAttempt(2),
            ]);
    }

    /// <summary>The last boss hides behind three turning locks, with a bomb on guard and two hoppers at its feet.</summary>
    private static Level Overlord()
    {
        var middle = At(-1, 5.2f, 18);
        Vector3[] feet = Row(At(0, 0.2f, 16), 4, 3.2f);
        return new(
            8,
            [
                Boss(3, middle)
                    .Shielded(Ring(middle, 3, 3.6f).Select(place => Lock(place).Spins(middle, seconds: 6, clockwise: false))),
                Bomb(middle.InLine(12).Moved(-3.8f, -1.4f)).Slides(8.8f, 0, speed: 2.4f, wait: 1.2f),
                Target(feet[0]).Jumps(wait: 1.3f, feet[1]),
                Target(feet[3]).Jumps(wait: 1.1f, feet[2]),
                Gold(At(-5.4f, 12.6f, 28)).Optional().FromAttempt(2),
            ],
            Banner.Boss);
    }
}
