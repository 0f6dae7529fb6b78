/*
 * Checks what happens when a callback moves, makes or switches nodes while the tree is still
 * destroying, loading or updating. Make builds a node with a Probe, On hooks an action to one of
 * its steps, and the Diary shows the order in which the steps ran. Most tests clear the diary
 * after the set-up, so that the expected text holds just the change under test.
 */
namespace Ringshot.Tests.Engine;

/// <summary>The tree is changed from inside the callbacks that an earlier change is still running.</summary>
public class ReentrancyTests : EngineTest
{
    [Fact]
    public void WhatLeavesADyingNodeInTimeLivesOnAndWhatJoinsItEndsWithIt()
    {
        var (pool, owner, guest) = (Node.Create("pool"), Make("owner"), Make("guest"));
        var (early, rescued) = (Make("early", owner.Node), Make("rescued", owner.Node));
        Frames();
        Diary.Take();
        // The owner is told before its children, so the guest joins in time to be destroyed with
        // them, after early.
        On(owner, "destroy", () => guest.Node.SetParent(owner.Node));
        On(early, "destroy", () =>
        {
            // The step of rescued has not run yet, so moving it away saves it. The step of early
            // is already running, so its own move does not: pool ends up with rescued alone.
            rescued.Node.SetParent(pool);
            early.Node.SetParent(pool);
        });

        owner.Node.DestroyNow();

        Assert.Equal("owner.destroy early.destroy guest.destroy", Diary.Take());
        Assert.Equal([rescued.Node], pool.Children);
        Assert.True(rescued.IsRunning);
    }

    [Fact]
    public void TheDyingAndTheDeadCannotBeSwitchedBackOn()
    {
        var probe = Make("n");
        Probe? late = null;
        On(probe, "destroy", () =>
        {
            probe.Node.Active = true;
            // A probe made under a dying node gets no step at all, not even "create", as the diary
            // shows.
            late = Make("late", probe.Node);
        });

        probe.Node.DestroyNow();
        probe.Node.Active = false;
        probe.Node.Active = true;
        Frames();

        Assert.Equal("n.create n.destroy", Diary.Take(everyStep: true));
        Assert.False(probe.Node.IsActiveInTree || late.Exists());
    }

    [Fact]
    public void ALeavingSceneSparesWhatItPutsAwayAndTakesAlongWhatItMakes()
    {
        Resources.AddScene("Empty", () => new Node("Empty"));
        var (pool, bullet) = (Node.Create("pool"), Node.Create("bullet"));
        pool.KeptAcrossScenes = true;
        On(Make("gun"), "destroy", () =>
        {
            // The bullet moves under a kept node and survives the load, while the smoke made in
            // the same callback goes with the old scene.
            bullet.SetParent(pool);
            Node.Create("smoke");
        });

        Run.Scenes.Load("Empty");

        Assert.Equal([pool, bullet], Run.Tree.AllNodes());
    }

    [Fact]
    public void WhatIsMadeDuringAFrameStartsBeforeItsFirstCallOrEvent()
    {
        var maker = Make("maker");
        Frames();
        Diary.Take();
        On(maker, "update", () =>
        {
            var called = Make("called");
            called.CallLater("call", 0, () => called.Note("call"));
        });
        // This call is booked before the frame, so it runs ahead of the one that "called" books
        // during the update. Hence animated.create comes before called.call.
        maker.CallLater("make", 0, () => Make("animated").Node.Add(new Animator { Graph = new(new Clip("open", 1).Event(0, "event")) }));

        Frames();

        Assert.Equal("called.create called.start animated.create called.call animated.start animated.event", Diary.Take());
    }

    private static Probe Make(string name, Node? parent = null) => Node.Create(name, parent).Add<Probe>();

    /// <summary>
    /// Assigns After, so a second On for the same probe replaces the first.
    /// </summary>
    private static void On(Probe probe, string step, Action action) => probe.After = taken =>
    {
        if (taken == step)
            action();
    };
}
