/*
 * Fires bullets through a bare level with a camera and a backdrop at depth 60, and records in
 * _heard what the callbacks report, in the order of the calls. NewBullet takes a bullet from the
 * pool and hooks up the callbacks, and Fire sends it off from the camera. The test must then let
 * time pass until the bullet reaches an object, or the backdrop, where it ends as a miss.
 */
using Ringshot.Content.Kit;

namespace Ringshot.Tests.Game;

/// <summary>Bullets on their own, as the editor's preview fires them: there is no shooting scene.</summary>
public sealed class WarheadTests : LevelObjectTest
{
    private readonly List<string> _heard = [];

    public WarheadTests()
    {
        Node.Create("Main Camera", Level).Add(new Camera());
        Node.Create("Backdrop", Level).At(0, 0, 60).OnLayer(Layers.Backdrop).Add(new Collider { Shape = new BoxShape(90, 90, 1) });
    }

    /// <summary>
    /// A plain shot 1 off the centre earns 2 coins instead of 4, but at GodGrade a shot 1.4 off
    /// still pays like the centre. A shot 5 off passes the target by and is a miss, except at
    /// GodGrade, where nothing is reported.
    /// </summary>
    [Theory]
    [InlineData("Target", "targetS", 0, 0, "coins 4 mark 0, score 2, god 4")]
    [InlineData("Target", "targetS", 0, 1, "coins 2 mark 0, score 0, god 2")]
    [InlineData("Target", "targetS", Warhead.GodGrade, 1.4f, "coins 4 mark 0, score 2, god 4")]
    [InlineData("Boss", "boss01S", 1, 0.55f, "coins 4 mark 0, score 2, god 3")]
    [InlineData("GoldTarget", "goldS", 2, 1.38f, "coins 5 mark -1, score 5, god 1")]
    [InlineData("Platina", "", 0, 0, "coins 0 mark -1, score 0")]
    [InlineData("Target", "targetS", 0, 5, "miss")]
    [InlineData("Target", "targetS", Warhead.GodGrade, 5, "")]
    public void AHitPaysByItsLayerAndRing(string kind, string model, int grade, float offCentre, string heard)
    {
        Grown(kind, $"objname={model}");
        Fire(NewBullet(), speed: 100, grade, offCentre);
        Play.Wait(1);
        Assert.Equal(heard, string.Join(", ", _heard));
    }

    [Theory]
    [InlineData(0, 5, 5)]
    [InlineData(1, 10, 10)]
    public void AShotgunsPelletsSpreadAroundOneThatFliesTrueAndMissOnlyOnce(int grade, int pellets, float spread)
    {
        Fire(NewBullet("1005"), speed: 200, grade);
        Play.Wait(1);
        float[] angles =
        [
            .. Run.Tree.Roots.Where(root => root.Name.StartsWith("hit/", StringComparison.Ordinal))
                .Select(hit => Level.ToLocalPoint(hit.Position))
                .Select(point => float.RadiansToDegrees(MathF.Atan2(point.XY().Length(), point.Z))),
        ];
        Assert.Equal(pellets, angles.Length);
        Assert.InRange(angles.Min(), 0, 0.01f);
        // For a spread of 5 degrees the widest pellet must lie between 1.25 and 5.1; the lower
        // bound catches pellets that all fly in a bunch.
        Assert.InRange(angles.Max(), spread / 4, spread * 1.02f);
        Assert.Equal(["miss"], _heard);
    }

    [Fact]
    public void AHitIsNoMissWhenTheShotEndsInTheSameFrame()
    {
        Grown("Target", "objname=targetS");
        GameArchives.ComboCount = 3;
        // At this speed a thousandth of a second covers 100 units, so the bullet is past the
        // target and the backdrop within one frame.
        Fire(NewBullet(), speed: 1e5f);
        Play.Wait(0.1f);
        Assert.Equal(4, GameArchives.ComboCount);
        Assert.DoesNotContain("miss", _heard);
    }

    [Theory]
    [InlineData("Target", "targetS")]
    [InlineData("Pitfall", "pitfallS")]
    public void TwoShotsInFlightAtOneObjectBreakItOnce(string kind, string model)
    {
        Grown(kind, $"objname={model}").ED_OnHitSomething += () => _heard.Add("broken");
        Fire(NewBullet(), speed: 100);
        Fire(NewBullet(), speed: 100);
        Play.Wait(1);
        Assert.Single(_heard, "broken");
        Assert.Equal(kind == "Target" ? 1 : 0, _heard.Count(line => line.StartsWith("coins", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Target", "objname=targetS", false)]
    [InlineData("Target", "objname=targetS", true)]
    [InlineData("Target", "objname=targetS shieldlevel=0", true)]
    [InlineData("Obstacle", "objname=stoneS", true)]
    [InlineData("Pitfall", "objname=pitfallS", true)]
    public void AnObjectThatMovesAwayOrIsDestroyedBeforeTheBulletArrivesIsMissed(string kind, string fields, bool isDestroyed)
    {
        var made = Grown(kind, fields);
        made.ED_OnHitSomething += () => _heard.Add("broken");
        // No time passes between the shot and the change below, so the hit must be decided on
        // arrival and not from the aim at firing.
        Fire(NewBullet(), speed: 100);
        if (isDestroyed)
            made.Node.Destroy();
        else
            made.Node.LocalPosition += Vector3.UnitX * 4;
        Play.Wait(1);
        Assert.Equal(["miss"], _heard);
    }

    [Fact]
    public void ABulletFiredAgainIsNotEndedOrRecycledByItsLastShot()
    {
        // So slow that it is still short of the backdrop when it has been ended, pooled and sent out again.
        var bullet = NewBullet();
        bullet.ED_OnNoAmmo += () => _heard.Add("spent");
        Fire(bullet, speed: 15);
        bullet.LoseEfficacy();
        // At speed 15 the bullet would cover 46.5 of the 60 units in this time, so the miss comes
        // from LoseEfficacy and not from the backdrop. The bullet is back in the pool by now, and
        // the check of the node takes it out again for the next shot.
        Play.Wait(3.1f);
        Assert.Equal(["miss", "spent"], _heard);
        Assert.Same(bullet.Node, PoolManager.Live.CreatePool(bullet.Node.Name, PoolType.Bullet));

        Fire(bullet, speed: 10);
        // The first flight would have reached the backdrop after 4 seconds, and 5.1 have gone by
        // since it began, so anything left of it would have ended the bullet by now.
        Play.Wait(2);
        Assert.False(bullet.IsLoseEfficacy);
        bullet.LoseEfficacy();
        Fire(bullet, speed: 10);
        // This outlasts the recycling that the last ending set off, which takes at most 3.1
        // seconds, while the new shot gets only 40 units far.
        Play.Wait(4);
        Assert.True(bullet is { IsLoseEfficacy: false, Node.Active: true });
    }

    [Fact]
    public void EveryGunFiresAtEveryGradeAndLeavesNothingBehind()
    {
        foreach (var gun in SkinTemplate.Dic().Values)
        {
            for (int grade = 0; grade <= 2; grade++)
                Fire(NewBullet(gun.key), gun.BulletSpeed, grade);
        }

        Play.Wait(4);
        Assert.Empty(Run.Tree.FindAll<Warhead>());
        Assert.Empty(Run.Tree.FindAll<Trail>());
    }

    private Warhead NewBullet(string gun = GameArchives.DefaultGunKey)
    {
        var row = SkinTemplate.Require(gun);
        var bullet = PoolManager.Live.CreatePool(row.BulletModel, PoolType.Bullet).Require<Warhead>();
        bullet.SkinTemp = row;
        bullet.ED_OnBasicModeCreateGold = (_, coins, mark) => _heard.Add($"coins {coins} mark {mark}");
        bullet.ED_OnBountyModeCreateScore = (_, _, score) => _heard.Add($"score {score}");
        bullet.ED_OnAddDoubleHitTimes = points => _heard.Add($"god {points}");
        bullet.ED_OnMissTagert = () => _heard.Add("miss");
        return bullet;
    }

    /// <summary>Fires from the camera at depth 10, so far to the right of the middle.</summary>
    private void Fire(Warhead bullet, float speed, int grade = 0, float offCentre = 0)
    {
        // The direction goes through a point 10 ahead and offCentre to the right, so with 1 the
        // bullet crosses depth 10 exactly 1 off the middle.
        bullet.Node.Position = Level.Position;
        bullet.ResetFier(grade, Level.ToWorldDirection(new Vector3(offCentre, 0, 10).Normalized()) * speed);
    }
}
