/*
 * Fires no shot: it hands Warhead.GetRing a made-up hit at the exact centre of a target, once for
 * each of three layers, and compares the coins with the settings column that the game mode and the
 * idle option call for.
 */
namespace Ringshot.Tests.Game;

/// <summary>What a hit pays while the idle side-game is on: its own coin columns, in the basic mode alone.</summary>
public sealed class IdleCoinTests : GameTest
{
    /// <summary>
    /// The first row has the right mode without the idle game, the last two the idle game in other
    /// modes; only both together pay the idle column.
    /// </summary>
    [Theory]
    [InlineData(false, GameScene.GameMode.BasicMode, false)]
    [InlineData(true, GameScene.GameMode.BasicMode, true)]
    [InlineData(true, GameScene.GameMode.HellMode, false)]
    [InlineData(true, GameScene.GameMode.BountyMode, false)]
    public void ACentreHitPaysTheIdleColumnsOnlyInTheBasicModeWithTheIdleGame(bool idle, GameScene.GameMode mode, bool isIdleColumn)
    {
        Options = Options with { Idle = idle };
        Play.Start();
        GameScene.instance!.Enum_GameMode = mode;
        var s = GameSetting.Instance;
        var bullet = PoolManager.Live.CreatePool(SkinTemplate.Require(GameArchives.DefaultGunKey).BulletModel, PoolType.Bullet)
            .Require<Warhead>();
        var centre = Node.Create("centre");
        centre.Position = new Vector3(0, 3, 10);
        var shape = new Collider { Shape = new SphereShape(1) };
        Node.Create("shape").Add(shape);
        // The hit point equals the centre's position, so the distance between them is zero and the
        // ring must be 1.
        var hit = new CastHit(shape, centre.Position, -Vector3.UnitZ, 10);

        (int Layer, int Idle, int Otherwise)[] columns =
        [
            (Layers.Target, s.Target_Gold_One_Ring, s.BountyMode_Target_Gold_One_Ring),
            (Layers.Boss, s.Boss_Gold_One_Ring, s.BountyMode_Boss_Gold_One_Ring),
            (Layers.GoldTarget, s.Gold_Gold_One_Ring, s.BountyMode_Gold_Gold_One_Ring),
        ];
        // If both columns held equal numbers throughout, the loop below would pass whichever one
        // was paid.
        Assert.Contains(columns, column => column.Idle != column.Otherwise);
        foreach (var (layer, idleCoins, otherCoins) in columns)
        {
            bullet.GetRing(hit, centre, layer, out int ring, out int gold, out _);
            Assert.Equal((1, isIdleColumn ? idleCoins : otherCoins), (ring, gold));
        }
    }
}
