/*
 * Builds one level from its text in the running game and wins it by breaking the lock, the shield
 * and the target in that order. Before any shot, the positions are checked against a timetable, in
 * the level's own space, to show that the shield travels with its target while the wall and the
 * lock stand still.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

public sealed class ExampleLevelTests : GameTest
{
    /// <summary>A wall that stands still, and a target that runs between two points behind a shield with one lock.</summary>
    private const string PlainText = """
        {"root":[{"name":"Edit_Guide","guide":"0"},
        {"name":"Edit_Length","one":"0","two":"0","three":"0"},
        {"name":"Edit_Obstacle","objz":"12","movetype":"0","interval":"-1","delayed":"-1","istarger":"-1","loadlevel":"0",
        "shieldlevel":"-1","speed":"0","objname":"brickS","linepos":"-2|1.5","vec":"-3|1.5|1|-1|1.5|1|"},
        {"name":"Edit_Target","objz":"10","movetype":"1","interval":"-1","delayed":"-1","istarger":"1","loadlevel":"0",
        "shieldlevel":"1","speed":"2.5","objname":"targetS","linepos":"0|2","unlock":[
        {"name":"Edit_Unlock","objz":"10","movetype":"0","interval":"-1","delayed":"-1","istarger":"-1","loadlevel":"0",
        "shieldlevel":"-1","speed":"0","objname":"unlockS","linepos":"0.5|2.25","vec":"-0.5|2.25|1|1.5|2.25|1|"}],
        "vec":"-1|2|1|1|2|0.5|"}]}
        """;

    [Fact]
    public void ALevelsTextIsBuiltAsItReadsAndIsWonByLockShieldAndTarget()
    {
        ReplaceFirstLevel(PlainText.ReplaceLineEndings(""));
        var bot = new Bot(Play);
        bot.WaitUntilReady();
        var scene = GameScene.instance!;
        var level = scene.Tran_ObjParent!;
        var (target, shield) = (level.GetBelow<ObjectTarget>()!, level.GetBelow<ObjectShield>()!);
        var (wall, unlock) = (Assert.Single(scene.Lis_ObjectControl), Assert.Single(shield.Lis_ObjectUnlock));
        Assert.Same(target.LoadObject, Assert.Single(scene.Lis_BrokenControl).Node);
        Assert.Equal("shield_1", shield.sTextMesh!.Sprite!.Name);
        Vector3 Place(Node? node) => level.ToLocalPoint(node!.Position);

        // From its arrival on the right: half a second's rest, 0.8 s for the way, and a whole second on the left.
        Play.WaitFor(() => target.pahtpoint == 0, "the way left");
        Play.WaitFor(() => Place(target.LoadObject).X > 0.999f && target.pahtpoint == 1, "the arrival on the right");
        // Counted from the arrival, the checks fall at 0.45, 0.9, 1.35, 2.25 and 2.7 s. The target
        // leaves at 0.5 s, is halfway at 0.9, arrives at 1.3, rests until 2.3 and is halfway back
        // at 2.7.
        foreach (var (seconds, x) in new[] { (0.45f, 1), (0.45f, 0), (0.45f, -1), (0.9f, -1), (0.45f, 0) })
        {
            Play.Wait(seconds);
            Near.Equal(new Vector3(x, 2, 10), Place(target.LoadObject), 0.1f);
            Near.Equal(Place(target.LoadObject) with { Z = 9.5f }, Place(shield.LoadObject));
            Near.Equal(new Vector3(-2, 1.5f, 12), Place(wall.Node));
            Near.Equal(new Vector3(0.5f, 2.25f, 10), Place(unlock.LoadObject));
        }

        // This shot goes to the track, clear of the lock at 0.5|2.25. With the lock still in
        // place, neither shield nor target may break.
        bot.Shoot(level.ToWorldPoint(new Vector3(-0.4f, 2, 10)));
        bot.Settle();
        Assert.False(shield.brokenControl!.IsBroken || scene.IsTBroken());
        Assert.Single(shield.Lis_ObjectUnlock);

        bot.Shoot(unlock.LoadObject!);
        bot.Settle();
        // The shield's picture counts the locks left, so it falls from 1 to 0 and the bot can now
        // finish the level.
        Assert.Equal("shield_0", shield.sTextMesh.Sprite!.Name);
        Assert.True(bot.TryLevel());
    }
}
