/*
 * Checks that the node pool hands idle nodes out again, remembers templates and recycles after a
 * delay. Take draws nodes of one effect template from the live PoolManager, and the tests then
 * recycle or destroy them and look at which node comes back, and under which parent.
 */
using Ringshot.Tests.Engine;

namespace Ringshot.Tests.Game;

public sealed class PoolTests : EngineTest
{
    private const string Dust = "brick/dust";

    public PoolTests() => Resources.AddTemplate("Effect/" + Dust, () => new Node(""));

    private static PoolManager Pool => PoolManager.Live;

    [Fact]
    public void IdleNodesComeBackOldestFirstWhereTheyWereAndDeadOnesAreDropped()
    {
        var (home, elsewhere) = (Node.Create("home"), Node.Create("elsewhere"));
        Node[] nodes = [Take(home), Take(home), Take(home), Take(home)];
        Array.ForEach(nodes, Pool.RecycleObj);
        Assert.DoesNotContain(nodes, node => node.Active);
        nodes[0].DestroyNow();
        Pool.RecycleObj(nodes[0]);
        Pool.DestroyObj(nodes[1]);

        // Node 0 died after it was recycled and node 1 was destroyed through the pool, so node 2
        // is the oldest left. It keeps its old parent, whatever parent is asked for.
        Assert.Same(nodes[2], Take(elsewhere));
        Assert.Equal((true, home), (nodes[2].Active, nodes[2].Parent));

        Pool.DestroyAllObj();
        Assert.Equal("elsewhere/" + Dust, Take(elsewhere).Path);
        Frames();
        Assert.Equal([nodes[2]], home.Children);
    }

    [Fact]
    public void ATemplateIsRememberedByNameAloneAndSoIsItsAbsence()
    {
        Take();
        // Only an Effect template exists, so the Bullet request succeeds because the name is
        // already known.
        Assert.Equal(Dust, Pool.CreatePool(Dust, PoolType.Bullet).Name);

        Resources.AddTemplate("Effect/spark", () => new Node(""));
        Assert.Throws<KeyNotFoundException>(() => Pool.CreatePool("spark"));
        // The failed lookup is remembered as well, although this type now has a template.
        Assert.Throws<KeyNotFoundException>(() => Pool.CreatePool("spark", PoolType.Effect));
    }

    [Fact]
    public void DelayedRecyclesWaitForGameTimeAndThePollStopsWithTheLast()
    {
        var home = Node.Create("home");
        var (late, dead, early) = (Take(home), Take(home), Take(home));
        Pool.RecyclePool(1, late);
        Pool.RecyclePool(0.5f, dead, isNullParent: true);
        Pool.RecyclePool(0.5f, early, isNullParent: true);
        dead.DestroyNow();

        Run.Time.Scale = 0;
        // These two seconds must not count towards the delays, which run on game time.
        Seconds(2);
        Run.Time.Scale = 1;
        Seconds(0.45f);
        Assert.True(early.Active);
        Seconds(0.2f);
        Assert.Equal((false, null, true), (early.Active, early.Parent, late.Active));
        Seconds(0.5f);
        Assert.Equal((false, home), (late.Active, late.Parent));
        Assert.Equal(0, Run.Scheduler.Count);

        // Take hands back early, the first node to have become idle.
        Pool.RecyclePool(0, Take());
        Frames();
        Assert.False(early.Active);
    }

    private static Node Take(Node? parent = null) => Pool.CreatePool(Dust, PoolType.Effect, parent);
}
