/*
 * Checks the golden pigs and the platinum targets: what hits pay, how pigs move and are held up,
 * and how a stage ends with its last pig. The pig tests begin with StartPigStage, which starts the
 * game on a guide level with the wanted number of pigs and their health. Some then call Injured
 * directly for exact timing and pay, while others let the bot shoot. The platinum test uses an
 * ordinary level and sends its targets itself.
 */
namespace Ringshot.Tests.Game;

public sealed class PigTests : ShootingTest
{
    [Fact]
    public void PigPaysForEachHitAndDiesOnce()
    {
        var pig = StartPigStage(Pistol, pigs: 2, health: 3)[0];
        (pig.HitGold, pig.DieGold, pig.HitGem, pig.DieGem) = (new(8, 9), new(3, 4), new(20, 21), new(30, 31));
        // The pay ranges exclude their upper end, so (8, 9) can give only 8. That makes the pay
        // exact in spite of the random draw.
        int deaths = 0;
        pig.ED_OnPigDie += () => deaths++;

        // ToArray deals the four hits here and only once; a lazy query would deal them whenever it
        // was read. With a health of 3 the third hit kills and pays the death rates, and the
        // fourth finds a dead pig and pays nothing.
        var pay = Enumerable.Range(0, 4).Select(_ => (pig.Injured(default, out int gold, out int gems), gold, gems)).ToArray();

        Assert.Equal([(true, 8, 20), (true, 8, 20), (true, 3, 30), (false, 0, 0)], pay);
        Assert.Equal((1, 1, false), (deaths, Scene.HellModelPigCount, pig.Node.Active));
        Assert.True(pig.LoadObject.Require<Fracture>().IsBroken);
    }

    [Fact]
    public void QuickHitsHoldThePigAndItGoesOnAtItsOldSpeed()
    {
        var pig = StartPigStage(Pistol, pigs: 1, health: 10)[0];
        float speed = pig.Ri_ScenePrefab.Velocity.Length();
        // The hits come 0.06 s apart and each must renew the hold. The speed must stay at a
        // hundredth of the first one and not be divided again by every hit.
        for (int hit = 0; hit < 4; hit++)
        {
            pig.Injured(default, out _, out _);
            Play.Wait(0.06f);
            Assert.Equal(speed / 100, pig.Ri_ScenePrefab.Velocity.Length(), 0.001f);
        }

        Play.Wait(0.1f);
        // The last hit is now 0.16 s old, so the hold has run out.
        Assert.Equal(speed, pig.Ri_ScenePrefab.Velocity.Length(), 0.001f);
    }

    [Fact]
    public void PigsStayInTheirRectanglesAndComeBackFromOutside()
    {
        var pigs = StartPigStage(Pistol, pigs: 6, health: 10);
        // Corner 0 is the upper left and corner 3 the lower right, so this puts the pig two units
        // outside on both axes. It gets one second to return before the checks begin.
        pigs[0].ScenePrefab.LocalPosition = pigs[0].LocaScreenCorners[0] + new Vector3(-2, 2, 0);
        Play.Wait(1);
        for (int frame = 0; frame < 600; frame++)
        {
            Play.Frame();
            foreach (var pig in pigs)
            {
                var (place, corners) = (pig.ScenePrefab.LocalPosition, pig.LocaScreenCorners);
                Assert.InRange(place.X, corners[0].X - 0.2f, corners[3].X + 0.2f);
                Assert.InRange(place.Y, corners[3].Y - 0.2f, corners[0].Y + 0.2f);
            }
        }
    }

    /// <summary>
    /// The last two cases are the edges: pigs without health still need a hit, and a stage without
    /// pigs must end by itself.
    /// </summary>
    [Theory]
    [InlineData(Pistol, 3, 2)]
    [InlineData(Automatic, 5, 10)]
    [InlineData(Shotgun, 2, 3)]
    [InlineData(Sniper, 2, 2)]
    [InlineData(Blade, 2, 2)]
    [InlineData(Launcher, 2, 2)]
    [InlineData(Pistol, 1, 0)]
    [InlineData(Pistol, 0, 5)]
    public void GuideLevelIsClearedOnceByItsLastPig(string gun, int count, int health)
    {
        var pigs = StartPigStage(gun, count, health);
        int level = GameArchives.LevelIndex;
        int gold = GameArchives.GoldCount;
        Assert.Equal((count, GameScene.UnlimitedBullets), (pigs.Length, Scene.BulletCount));

        Bot.Play(1);
        Assert.All(pigs, pig => Assert.Equal(0, pig.Health));
        Bot.WaitUntilReady();
        // Time for a second clear to show itself, as the level may rise by one only.
        Play.Wait(4);

        Assert.Equal(level + 1, GameArchives.LevelIndex);
        // The least a pig can pay is 3 for its death and 8 for each hit before it. Three pigs with
        // a health of 2 give 3 × (3 + 8) = 33. Max keeps a health of 0 from counting as minus one
        // hit.
        Assert.True(GameArchives.GoldCount >= gold + count * (3 + 8 * Math.Max(health - 1, 0)));
        Assert.True(Scene.BulletCount > 0);
    }

    [Fact]
    public void PlatinumTargetsCrossOneAtATimeAndPayOverTheStoppedGame()
    {
        StartLevel(Pistol);
        var sender = Scene.sPlatinaTargetController;
        int gems = GameArchives.GemCount;
        sender.CreatePlatinaTarget(isStop: true);
        // The first target is still crossing, so this second call must add nothing.
        sender.CreatePlatinaTarget(isStop: true);
        var target = Assert.Single(Play.Run.Tree.FindAll<ObjectPlatina>());
        Play.Wait(2.5f);

        Bot.Shoot(target.ScenePrefab);
        Play.Until("GemAdsPanel");
        int offered = Play.Find("GemAdsPanel").Require<GemAdsPanel>().I_GemCount;
        Play.Wait(2);
        Assert.InRange(offered, 10, 20);
        // The game stands still under the panel, and the gems are not paid until the offer has
        // been dealt with.
        Assert.Equal((0, gems), (Play.Run.Time.Scale, GameArchives.GemCount));

        Bot.WaitUntilReady();
        Play.Wait(5);
        Assert.Equal((1, gems + offered), (Play.Run.Time.Scale, GameArchives.GemCount));
        Assert.False(target.IsAlive);
        // Once the first target is gone, another can be sent.
        sender.CreatePlatinaTarget(isStop: false);
        Assert.Single(Play.Run.Tree.FindAll<ObjectPlatina>());
    }

    /// <summary>
    /// The values are stored before Start, which reads them. The pigs are copied into an array, so
    /// tests can still look at them after they have died.
    /// </summary>
    private ObjectGoldenPig[] StartPigStage(string gun, int pigs, int health)
    {
        ReplaceFirstLevel(LevelText.Of(new LevelRecord { IsGuide = true, Lengths = (pigs, health, 0) }));
        Play.Set("GA-ReachgameStart01", 1);
        Play.Set("GA-PlayerModel", gun);
        Play.Start();
        return [.. Scene.Lis_ObjectGoldenPig];
    }
}
