namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 226 to 255.</summary>
    private static readonly Func<Knob, Level>[] s_summit =
    [
        Summit.CableCars, Summit.BrickYard, Summit.HoppingVault, Summit.Rockslide, Summit.CyclopsPass,
        Summit.HighStairs, Summit.CurtainEights, Summit.SweptVault, Summit.GoldOrbit, Summit.GoldPeak,
        Summit.TurnstileEscort, Summit.FenceSwings, Summit.BombPerches, Summit.RelayGates, Summit.PirateBridge,
        Summit.StoneBurrows, Summit.CrossCables, Summit.PortholeDrift, Summit.GoldSwings, Summit.GoldCrown,
        Summit.BrickLine, Summit.GuardedCurtain, Summit.Switchbacks, Summit.Sweepers, Summit.YetiSlide,
        Summit.BellTower, Summit.EscortRelay, Summit.ConvoyPorts, Summit.CrossingGuard, Summit.Finale,
    ];

    /// <summary>The last stretch, where the knob reaches its end: little to spare, and the quickest of every motif.</summary>
    private static class Summit
    {
        /// <summary>Four cars ride a cable up the slope, one waits at its top, and one glides between two steel plates below it.</summary>
        public static Level CableCars(Knob knob) =>
            new(
                Bullets(6, knob),
                [.. Gondolas(At(-6.4f, 1.6f, 22), 4, 3.2f, 2.6f, knob), Target(At(-6.4f, 12, 28)), .. Portholes(At(2.6f, 0.2f, 16), 1, 4.4f, knob)]);

        /// <summary>Targets peer over a brick wall while a bomb swings before it, and two ride up and down behind.</summary>
        public static Level BrickYard(Knob knob) =>
            new(
                Bullets(5, knob),
                [.. Dig(At(-0.4f, 1.8f, 18), 3, 1, BlockKind.Brick), WreckingBall(At(-0.4f, 11, 15), 5, 44, knob), .. Lifts(At(-0.4f, 8, 26), 2, 11.2f, 4, knob)])
            {
                Closing = Closing.GunDown,
            };

        /// <summary>A vault whose locks wheel about it, and three that hop round it.</summary>
        public static Level HoppingVault(Knob knob)
        {
            var middle = At(-0.4f, 6, 22);
            return new(
                Bullets(7, knob),
                [Vault(Target(middle), middle, 3, 3.2f, knob, spin: 9), .. Hoppers(Ring(middle, 6, 6, first: 30), 3, knob)]);
        }

        /// <summary>
        /// Boulders drop before a row of targets and lift again, and two run a zigzag below them from its two ends, each with a
        /// lock riding on it.
        /// </summary>
        public static Level Rockslide(Knob knob)
        {
            Vector3[] zigzag = [At(-5.2f, 0.2f, 16), At(-1.8f, 2.4f, 16), At(1.6f, 0.2f, 16), At(4.8f, 2.4f, 16)];
            var there = Target(zigzag[0]).LockedBeside(0, 2.2f).Patrols(knob.Between(3, 5.6f), knob.Between(0.6f, 0.2f), [.. zigzag[1..], .. zigzag[1..^1].Reverse()]);
            var back = Target(zigzag[^1]).LockedBeside(0, 2.2f).Patrols(knob.Between(3, 5.6f), knob.Between(0.6f, 0.2f), [.. zigzag.Reverse().Skip(1), .. zigzag[1..^1]]);
            return new(Bullets(8, knob), [.. Rockfall(At(-0.4f, 6.8f, 24), 4, 4.2f, 4, knob), there, back]);
        }

        /// <summary>The cyclops holds the pass, over three that ride up and down.</summary>
        public static Level CyclopsPass(Knob knob) =>
            new(
                Bullets(8, knob) + 1,
                [.. GuardedBoss(2, At(-0.4f, 7.8f, 24), 4, knob), .. Lifts(At(-0.4f, 0, 16), 3, 4.4f, 2.6f, knob)],
                Banner.Boss);

        /// <summary>A trail of targets climbs away up the slope to one whose locks run a belt, and two hop beside it.</summary>
        public static Level HighStairs(Knob knob) =>
            new(
                Bullets(10, knob),
                [
                    .. Stairs(At(4.4f, 0, 14), At(-3.6f, 9.4f, 25), 4), LockRelay(At(-6, 12, 30), 3, 4, 4, knob),
                    .. Hoppers(Corners(At(3.6f, 8.6f, 24), 6, 5), 2, knob),
                ]);

        /// <summary>Over a curtain of steel, a target runs a figure of eight, and a lock runs the same after it to hold a target behind.</summary>
        public static Level CurtainEights(Knob knob)
        {
            var crossing = At(-0.4f, 9.6f, 24);
            var runner = FigureEight(crossing, 12, 4, knob, start: 3) with { Kind = ObjectRecord.Kinds.Unlock, ObjectName = "unlockS", IsTarget = -1 };
            return new(
                Bullets(7, knob),
                [.. Curtain(At(-0.4f, 2, 20), 4, 3.8f, knob), FigureEight(crossing, 12, 4, knob), Target(crossing.InLine(28)).Shielded(runner)])
            {
                Closing = Closing.GunDown,
            };
        }

        /// <summary>A row that a bomb sweeps past, the middle one of it in a vault, over a row that slides to and fro as one.</summary>
        public static Level SweptVault(Knob knob)
        {
            var row = Sweeper(At(-0.4f, 9, 24), 3, 5, 12, 2.6f, knob);
            var middle = At(-0.4f, 9, 24);
            return new(Bullets(9, knob), [row[0], Vault(row[1], middle, 3, 2.6f, knob, spin: 10), .. row[2..], .. Gallery(At(-0.4f, 0.6f, 16), 3, 3.6f, 3, knob)]);
        }

        /// <summary>Gold on a wheel that carries bombs between, for as long as the bullets last.</summary>
        public static Level GoldOrbit(Knob knob) =>
            new(
                8,
                [.. Orbit(At(-0.4f, 6.4f, 22), 4, 5.4f, knob).Concat(Lifts(At(-0.4f, -0.4f, 16), 2, 8.4f, 2.4f, knob)).Select(Gilded)])
            {
                Opening = Opening.Award,
            };

        /// <summary>
        /// A peak of gold whose rows slide against each other under a gold in a vault, and a gold that comes only to one who
        /// lost it once.
        /// </summary>
        public static Level GoldPeak(Knob knob)
        {
            var apex = At(-0.4f, 11.4f, 26);
            return new(
                Bullets(12, knob),
                [
                    Vault(Gold(apex), apex, 2, 2.6f, knob, spin: 10),
                    .. Enumerable.Range(1, 3).SelectMany(row => Gallery(At(-0.4f, 11.6f - row * 3.2f, 26), row + 1, 3.8f, row % 2 == 0 ? 3 : -3, knob, gold: true)),
                    SecondChance(At(-7.4f, 12.6f, 28)),
                ],
                Banner.Gold);
        }

        /// <summary>
        /// A turnstile whose target is held by locks that turn between its arms, a target with a bomb on its heels, and two that
        /// hop among perches far off.
        /// </summary>
        public static Level TurnstileEscort(Knob knob)
        {
            var hub = At(-3.4f, 8, 22);
            var turnstile = Turnstile(hub, 3, 2.6f, knob);
            var behind = hub.InLine(hub.Z + 3);
            var locks = Ring(behind, 3, 2.6f * (behind.Z - Eye.Z) / (hub.Z - Eye.Z), first: 60).Select(place => Lock(place).Spins(behind, knob.Between(9, 5)));
            return new(
                Bullets(7, knob) + 1,
                [
                    turnstile[0].Shielded(locks), .. turnstile[1..], .. Escort(Corners(At(1.2f, 2, 18), 8, 3.6f), 0, knob),
                    .. Hoppers([At(3.4f, 12, 28), At(6.8f, 9.6f, 28), At(6.8f, 13.6f, 28)], 2, knob),
                ]);
        }

        /// <summary>A fence of planks, and three that swing at three depths about it, the nearest with a lock riding on it.</summary>
        public static Level FenceSwings(Knob knob) =>
            new(
                Bullets(7, knob),
                [
                    .. Fence(At(-3.4f, 2.6f, 16), 3, 3), Pendulum(At(3.4f, 14.4f, 28), 4.6f, -30, knob),
                    Target(At(0, 6.3f, 22)).LockedBeside(0, 2.4f).SwingsFrom(At(3.4f, 12.4f, 22), knob.Between(2.4f, 6)),
                    Pendulum(At(-4.4f, 17.4f, 30), 4, 36, knob),
                ]);

        /// <summary>Two hop among perches with bombs below them, and two slip out from behind posts, each with a lock riding on it.</summary>
        public static Level BombPerches(Knob knob)
        {
            var post = At(3, 0.8f, 16);
            var other = At(-3.4f, 0.8f, 16);
            var peeker = Target(post.InLine(19).Moved(-4.4f, 0)).LockedBeside(0, -2.2f).Slides(4.4f, 0, knob.Between(2.2f, 4.6f), knob.Between(1.2f, 0.5f));
            var otherPeeker = Target(other.InLine(19).Moved(4.4f, 0)).LockedBeside(0, -2.2f).Slides(-4.4f, 0, knob.Between(2.2f, 4.6f), knob.Between(1.2f, 0.5f));
            return new(
                Bullets(6, knob),
                [
                    .. Hoppers(Row(At(-0.4f, 10, 24), 4, 4.4f), 2, knob),
                    .. Row(At(-0.4f, 6.4f, 24), 3, 4.4f).Select(Bomb),
                    Steel(other), otherPeeker, Steel(post), peeker,
                ]);
        }

        /// <summary>A bomb rises and falls between two targets, beside a target whose locks run round it on a belt.</summary>
        public static Level RelayGates(Knob knob) =>
            new(Bullets(5, knob), [.. Gates(At(-3.6f, 5, 20), 2, 5.4f, 11, knob), LockRelay(At(4.4f, 6, 24), 2, 5, 8, knob)]);

        /// <summary>The pirate on the bridge, with his crew beside him and a bomb swinging below.</summary>
        public static Level PirateBridge(Knob knob) =>
            new(
                Bullets(7, knob),
                [.. GuardedBoss(4, At(-0.4f, 8, 24), 4, knob, guards: 2, guardGap: 9), WreckingBall(At(-0.4f, 5, 16), 4.4f, 44, knob)],
                Banner.Boss);

        /// <summary>Two hop among boulders, one loops a figure of eight above them, and one far off is held by a lock on a swing.</summary>
        public static Level StoneBurrows(Knob knob) =>
            new(
                Bullets(5, knob),
                [
                    .. HideAndSeek(At(-0.4f, 0.6f, 16), 3, 4.6f, 2, knob, BlockKind.Stone), FigureEight(At(-0.4f, 7.6f, 24), 11, 4, knob),
                    Target(At(-0.4f, 14.2f, 30)).Shielded(Lock(At(-3.2f, 12.2f, 30)).SwingsFrom(At(-0.4f, 15.6f, 30), knob.Between(2, 4))),
                ]);

        /// <summary>Two cables, one up to the right and one down to it, and a vault at the top.</summary>
        public static Level CrossCables(Knob knob)
        {
            var top = At(5.4f, 11, 28);
            return new(
                Bullets(9, knob),
                [.. Gondolas(At(-6.8f, 7.4f, 26), 3, 3.4f, 1.4f, knob), .. Gondolas(At(5.2f, 0.2f, 18), 3, -3.2f, 1.6f, knob), Vault(Target(top), top, 2, 2.8f, knob, spin: 14)])
            {
                Closing = Closing.GunDown,
            };
        }

        /// <summary>Two glide behind portholes, two wander below, and one waits far off.</summary>
        public static Level PortholeDrift(Knob knob) =>
            new(
                Bullets(5, knob),
                [.. Portholes(At(-0.4f, 7.4f, 20), 2, 5, knob), .. Drifters(Row(At(-0.4f, 1, 16), 4, 3.2f), 2, knob), Target(At(-6, 12.6f, 28))]);

        /// <summary>Gold on two swings over gold that glides behind portholes, and a bomb on a third swing.</summary>
        public static Level GoldSwings(Knob knob) =>
            new(
                Bullets(4, knob),
                [
                    Pendulum(At(-4.4f, 12.4f, 24), 5.6f, 30, knob, gold: true), Pendulum(At(3.6f, 12.4f, 24), 5.6f, -30, knob, gold: true),
                    WreckingBall(At(-0.4f, 14, 28), 4, 40, knob), .. Portholes(At(-0.4f, 1.4f, 20), 2, 5, knob).Select(Gilded),
                ]);

        /// <summary>A crown of gold whose points rise and fall by turns, over a gold whose locks run a belt round it.</summary>
        public static Level GoldCrown(Knob knob) =>
            new(
                Bullets(8, knob),
                [Gilded(LockRelay(At(-0.4f, 3.4f, 20), 2, 8, 5, knob)), .. Lifts(At(-0.4f, 9.4f, 24), 5, 3.6f, 2.6f, knob).Select(Gilded)],
                Banner.Gold);

        /// <summary>A brick before three in a line, beside a shell game, and a swing with two locks riding on it.</summary>
        public static Level BrickLine(Knob knob)
        {
            var front = At(-3, 3.6f, 13);
            return new(
                Bullets(7, knob),
                [
                    Brick(front), .. Pierce(front.InLine(16), 3, 5), ShellGame(At(3, 8.6f, 24), 4, 3.2f, knob, first: 45),
                    Target(At(-7, 11, 28)).Shielded(Lock(At(-7, 8.6f, 28)), Lock(At(-4.6f, 11, 28))).SwingsFrom(At(-4.4f, 15.6f, 28), knob.Between(2.4f, 5)),
                ]);
        }

        /// <summary>A curtain of steel over three lifts, the outer two with a lock riding on them, and a shield that turns every shot sliding before them.</summary>
        public static Level GuardedCurtain(Knob knob)
        {
            float speed = knob.Between(1.8f, 4.6f), wait = knob.Between(0.8f, 0.25f);
            var lifts = Row(At(-0.4f, -0.4f, 18), 3, 3.4f).Select((place, i) => i % 2 == 0
                ? Target(place).LockedBeside(0, 2.2f).Slides(0, 3.6f, speed, wait)
                : Target(place.Moved(0, 3.6f)).Slides(0, -3.6f, speed, wait));
            return new(
                Bullets(9, knob),
                [
                    .. Curtain(At(-0.4f, 9.4f, 26), 4, 4, knob), .. lifts,
                    Target(At(-4.4f, 1.4f, 15)).Optional().Armoured().Slides(8.8f, 0, knob.Between(2, 4.5f), knob.Between(0.5f, 0.1f)),
                ]);
        }

        /// <summary>Two zigzag up the mountain's switchbacks, each with a lock riding on it, and two stand between.</summary>
        public static Level Switchbacks(Knob knob)
        {
            Vector3[] far = [At(-6, 10, 26), At(-2, 13, 26), At(2, 10, 26), At(6, 13, 26)];
            Vector3[] near = [At(-5.4f, 0.4f, 18), At(-1.8f, 3.4f, 18), At(1.8f, 0.4f, 18), At(5, 3.4f, 18)];
            var nearLocked = Target(near[0]).LockedBeside(0, 2.4f).Patrols(knob.Between(3, 5.6f), knob.Between(0.6f, 0.2f), [.. near[1..], .. near[1..^1].Reverse()]);
            var farLocked = Target(far[0]).LockedBeside(0, -2.4f).Patrols(knob.Between(3, 5.6f), knob.Between(0.6f, 0.2f), [.. far[1..], .. far[1..^1].Reverse()]);
            return new(Bullets(6, knob), [farLocked, nearLocked, Target(At(-4.4f, 7.4f, 22)), Target(At(3.6f, 7.4f, 22))]);
        }

        /// <summary>A bomb sweeps past a row of four, the inner two in vaults, and two wander below it.</summary>
        public static Level Sweepers(Knob knob)
        {
            var row = Row(At(-0.4f, 8.4f, 22), 4, 4.4f);
            var sweep = Sweeper(At(-0.4f, 8.4f, 22), 4, 4.4f, 12, 3, knob).Select((piece, i) => i is 1 or 2 ? Vault(piece, row[i], 2, 2.2f, knob, spin: 9) : piece);
            return new(Bullets(10, knob) + 1, [.. sweep, .. Drifters(Row(At(-0.4f, 0.4f, 16), 3, 4.4f), 2, knob)])
            {
                Closing = Closing.GunDown,
            };
        }

        /// <summary>The yeti on the slope, and boulders dropping before the three below him.</summary>
        public static Level YetiSlide(Knob knob) =>
            new(
                Bullets(7, knob) + 1,
                [.. GuardedBoss(5, At(-0.4f, 8.6f, 26), 3, knob), .. Rockfall(At(-0.4f, 1.6f, 20), 3, 5, 3.6f, knob)],
                Banner.Boss);

        /// <summary>Two bells swing over a turnstile, one with a lock riding on it.</summary>
        public static Level BellTower(Knob knob) =>
            new(
                Bullets(4, knob),
                [
                    Pendulum(At(-4, 13, 26), 5.4f, 32, knob), Target(At(6.3f, 8.4f, 26)).LockedBeside(0, 2.2f).SwingsFrom(At(3.4f, 13, 26), knob.Between(2.4f, 5)),
                    .. Turnstile(At(-0.4f, 2.4f, 18), 4, 2.6f, knob),
                ]);

        /// <summary>A target with a bomb on its heels above a target whose locks run a belt.</summary>
        public static Level EscortRelay(Knob knob) =>
            new(Bullets(4, knob), [.. Escort(Corners(At(-0.4f, 9.6f, 24), 11, 4), 0, knob), LockRelay(At(-0.4f, 2.6f, 18), 2, 8, 4, knob)]);

        /// <summary>Portholes above a convoy, and a gold for a second attempt.</summary>
        public static Level ConvoyPorts(Knob knob) =>
            new(
                Bullets(6, knob),
                [.. Portholes(At(-0.4f, 9, 24), 3, 4.4f, knob), .. Convoy(At(-2, 1, 12), 3, 5, 4, knob), SecondChance(At(6.4f, 13, 28))]);

        /// <summary>Two rows that pass each other with a shield that turns every shot sliding before them, and a target with two locks riding beside it above.</summary>
        public static Level CrossingGuard(Knob knob) =>
            new(
                Bullets(9, knob),
                [
                    .. Crossing(At(-0.4f, 6.4f, 22), 3, 4.6f, 4, 6, knob),
                    Target(At(-5, 6.4f, 17)).Optional().Armoured().Slides(9, 0, knob.Between(2, 4.5f), knob.Between(0.5f, 0.1f)),
                    Target(At(-6, 12.4f, 28)).Shielded(Lock(At(-3.6f, 12.4f, 28)), Lock(At(-8.4f, 12.4f, 28))).Slides(10, 0, knob.Between(2, 5)),
                ]);

        /// <summary>
        /// The last level in order: the alien over the summit, its locks wheeling, and the bandit and the scarecrow at its feet,
        /// each behind a lock that rides up and down, with a bomb swinging between them.
        /// </summary>
        public static Level Finale(Knob knob)
        {
            Vector3 bandit = At(-5, 1.8f, 18), scarecrow = At(4.2f, 1.8f, 18);
            return new(
                Bullets(8, knob) + 1,
                [
                    .. GuardedBoss(7, At(-0.4f, 10, 28), 3, knob),
                    Boss(1, bandit).Shielded(Lock(bandit.Moved(0, 3)).Slides(0, 3, knob.Between(2, 3.6f))),
                    Boss(6, scarecrow).Shielded(Lock(scarecrow.Moved(0, 6)).Slides(0, -3, knob.Between(2, 3.6f))),
                    WreckingBall(At(-0.4f, 6, 15), 4, 40, knob),
                ],
                Banner.Boss);
        }

        private static ObjectRecord Gilded(ObjectRecord piece) =>
            piece.Kind == ObjectRecord.Kinds.Target ? piece with { Kind = ObjectRecord.Kinds.GoldTarget, ObjectName = "goldS" } : piece;
    }
}
