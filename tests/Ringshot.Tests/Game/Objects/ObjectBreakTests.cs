/*
 * Checks how level objects break: what they announce and in which order, how a shield depends on
 * its locks, and how a wall wears down in stages. Hit asks the model first and breaks it only if
 * it agrees, as a bullet does, whereas Blast explodes it without asking, and several tests rest on
 * that difference. LayersAt then tells what a shot would still meet, so an empty list shows that
 * the model is out of the way.
 */
namespace Ringshot.Tests.Game;

public sealed class ObjectBreakTests : LevelObjectTest
{
    /// <summary>
    /// A boss announces to the spawner before the hit, the other counted kinds after it. A pitfall
    /// ends with "lost" and has no "scene", which is written only by listeners of a CountedObject.
    /// A null sound stands for the target sound of the selected gun.
    /// </summary>
    [Theory]
    [InlineData("Target", "scene hit spawner", null)]
    [InlineData("GoldTarget", "scene hit spawner", "goldS")]
    [InlineData("Platina", "scene hit spawner", "goldS")]
    [InlineData("Boss", "scene spawner hit", "boss01S")]
    [InlineData("Pitfall", "spawner hit lost", null)]
    public void AKindAnnouncesItsBreakInItsOrderAndOnlyOnce(string kind, string order, string? sound)
    {
        List<string> heard = [];
        var made = Make(kind, Record("istarger=1"));
        made.ED_OnHitSomething += () => heard.Add("hit");
        made.ED_OnBountyModeBroken += node => heard.Add(node == made.Node ? "spawner" : "stranger");
        (made as ObjectPitfall)?.ED_OnBroken += _ => heard.Add("lost");
        (made as CountedObject)?.ED_OnIsTarget += model => model.ED_OnPieces += (_, _) => heard.Add(model.IsBroken ? "scene" : "early");
        // The listeners must be attached before this wait, because the model registers during it
        // and only then gets its own listener. That one writes "scene" if IsBroken is already set
        // when the pieces are announced, and "early" if not.
        Play.Wait(Growth);

        Assert.True(Hit(made));
        Assert.False(Hit(made));
        Assert.Equal(order, string.Join(' ', heard));
        Play.Frame();
        Assert.True(SampleSound2D.IsEffectPlaying(sound ?? SkinTemplate.Require(GameArchives.PlayerModel).TargetSound));
        Assert.Empty(LayersAt(0, 0));

        // A later blast over the empty place reaches the model's own listeners, but must not lose the level or pay again.
        heard.Clear();
        Blast(Breakable(made));
        Assert.Empty(heard.Except(["scene"]));

        heard.Clear();
        // Handing the object its own fractured model again makes it whole, so the next hit must go
        // through the same announcements in the same order.
        made.UpdateNewTarget(Breakable(made).sFracturedObject!, Breakable(made));
        Assert.Single(LayersAt(0, 0));
        Assert.True(Hit(made));
        Assert.Equal(order, string.Join(' ', heard));
    }

    [Fact]
    public void ABlowStrikesTheNearestChunkAndOnlyABlowShowsTheModelsEffects()
    {
        // Both targets stand at the origin, so the empty list at the end covers the two of them.
        var (struck, blasted) = (Breakable(Grown("Target", "")), Breakable(Grown("Target", "")));
        var chunk = struck.sFracturedObject!.Chunks[5];
        // Asking only picks the chunk nearest to the point of the hit. Nothing is broken until
        // DelayBroken follows.
        Assert.True(struck.CanBreakToPieces(HitOn(struck.Node) with { Point = chunk.Position }));
        Assert.Same(chunk, struck.sFracturedChunk);
        Assert.False(struck.IsBroken);

        struck.DelayBroken(WzApplication.TapticImpactType.Light, 5, 1);
        Blast(blasted);
        Assert.True(Assert.Single(struck.lis_Effect).Active);
        Assert.False(Assert.Single(blasted.lis_Effect).Active);
        Assert.Empty(LayersAt(0, 0));
    }

    [Fact]
    public void AShieldMovesWithItsOwnerCountsItsLocksDownAndThenGivesWay()
    {
        // At speed 20 the 6 units up take 0.3 s, and the stop of 99 keeps the owner there for the
        // rest of the test. The locks have places of their own and stay behind.
        var owner = Grown(
            "Target", "shieldlevel=2 movetype=1 speed=20 vec=0|0|0|0|6|99|", Record("linepos=-4|0"), Record("linepos=4|0"), Record(""));
        Play.Wait(1);
        var shield = owner.Node.GetBelow<ObjectShield>()!;
        Near.Equal(new Vector3(0, 6, 9.5f), PlaceOf(shield));
        Near.Equal(new Vector3(-4, 0, 10), PlaceOf(shield.Lis_ObjectUnlock[0]));
        Assert.Equal([Layers.Shield, Layers.Target], LayersAt(0, 6));

        // The picture shows the number of locks left, three at first although the shield's level
        // is 2. A broken lock leaves the list, so the last entry is a standing one each time, and
        // the shield refuses every hit until none is left.
        for (int left = 3; left > 0; left--)
        {
            Assert.Same(GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, $"shield_{left}"), shield.sTextMesh!.Sprite);
            Assert.False(Hit(shield));
            Assert.True(Hit(shield.Lis_ObjectUnlock[^1]));
        }

        Assert.True(Hit(shield));
        Assert.Equal([Layers.Target], LayersAt(0, 6));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void AShieldOfLevelZeroOrWithoutLocksGivesWayOnlyToABlast(int level, int locks)
    {
        var owner = Grown("Boss", $"shieldlevel={level}", [.. Enumerable.Repeat(Record("linepos=6|0"), locks)]);
        // The owner has grown in already, and this second wait gives the shield and its lock time
        // to do the same.
        Play.Wait(Growth);
        var shield = owner.Node.GetBelow<ObjectShield>()!;
        Assert.Equal($"shield/Shield_{level}", shield.LoadObject!.Name);
        // Breaking a lock takes it out of the shield's list, so the loop has to run over a copy.
        Assert.All(shield.Lis_ObjectUnlock.ToList(), unlock => Assert.True(Hit(unlock)));
        Assert.False(Hit(shield));
        Assert.Equal([Layers.Shield, Layers.Boss], LayersAt(0, 0));

        Blast(shield.brokenControl!);
        Assert.Equal([Layers.Boss], LayersAt(0, 0));
    }

    [Fact]
    public void AWallWearsAwayStageByStageAndItsLastStageShatters()
    {
        int announced = 0;
        Obstacle wall = null!;
        var made = (ObjectObstacle)Make("Obstacle", Record("objname=brickS istarger=-1"));
        // The wall hands itself over here even though its record says istarger=-1.
        made.ED_OnIsTarget += registered => wall = registered;
        made.ED_OnHitSomething += () => announced++;
        Play.Wait(Growth);

        // Each hit moves the wall on by one stage, with exactly one of its models active. Nothing
        // is announced and the wall does not count as broken until the last stage goes.
        foreach (int stage in new[] { 1, 2 })
        {
            Assert.False(wall.CanHitObstacle(0));
            wall.HitObstacle(HitOn(wall.Node), 5, 1);
            Assert.Equal([wall.Lis_Models[stage]], wall.Lis_Models.Where(model => model.Active));
        }

        Assert.Equal((false, 0), (wall.IsBroken, announced));

        // The second is a shot that was already on its way.
        wall.HitObstacle(HitOn(wall.Node), 5, 1);
        wall.HitObstacle(HitOn(wall.Node), 5, 1);
        // Both of the last hits are announced, but the stage stops at 3.
        Assert.Equal((true, 3, 2), (wall.IsBroken, wall.BreakLevel, announced));
        Assert.Empty(LayersAt(0, 0));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void AStrongShotOrAnyAtTheLastStageCountsAsBreakingAWallThatStillStands(int stage, int grade)
    {
        var wall = Grown("Obstacle", "objname=brickS").LoadObject!.Require<Obstacle>();
        wall.UpdateBreakLevel(stage);
        Assert.True(wall.CanHitObstacle(grade));
        // Asking alone marks the wall as broken. The stage stays as it was and the model still
        // stops bullets until HitObstacle is called.
        Assert.Equal((true, stage), (wall.IsBroken, wall.BreakLevel));
        Assert.Equal([Layers.Obstacle], LayersAt(0, 0));
    }
}
