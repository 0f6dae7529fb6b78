/*
 * Checks when components are created, started, updated and destroyed, and what copying a node,
 * switching scenes and running several runs side by side do to them. Probe components note each
 * event in the Diary of their run, and Take returns the notes so far and empties it, so each
 * assertion sees only what happened since the last one. Unless everyStep is asked for, the
 * repeated step, update and late notes are left out. Frames and Seconds move the run forward.
 */
namespace Ringshot.Tests.Engine;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void CreationWaitsForActivityAndForTheWholeTree()
    {
        var root = new Node("root");
        root.Add<Probe>();
        root.AddChild(new Node("shown")).Add<Probe>();
        root.AddChild(new Node("hidden") { Active = false }).Add<Probe>();

        var copy = new Template(root).Copy();
        // Only the copy writes notes, since the template's nodes never enter the tree. The child
        // is created before its parent, and the hidden node waits until it is switched on.
        Assert.Equal("shown.create root.create", Diary.Take());

        copy.Require("hidden").Active = true;
        Assert.Equal("hidden.create", Diary.Take());

        Frames(2);
        // Switching off and on again must bring neither a second create nor a second start.
        copy.Active = false;
        copy.Active = true;
        Frames();
        Assert.Equal("shown.start root.start hidden.start", Diary.Take());
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var node = Node.Create("n");
        var probe = node.Add<Probe>();
        // Destruction is asked for before the frame, yet the node still goes through every phase
        // and goes only at the end.
        node.Destroy();
        node.Add(new Animator { Graph = new(new Clip("idle", 1).Event(0, "animation")) });
        node.TweenScale(2, 0).OnComplete(() => probe.Note("tween"));
        probe.CallLater("call", 0, () => probe.Note("call"));
        probe.StartRoutine(Steps());
        Run.Input.Send(new InputEvent(InputKind.KeyDown, Key: Key.A));
        // The key sent before the frame has to count as pressed in each phase that the probe
        // notes.
        probe.After = _ => Assert.True(Run.Input.WasPressed(Key.A));

        // Two fixed steps fit into 0.045 seconds, hence two step notes but one update.
        Run.Frame(0.045);

        Assert.Equal(
            "n.create n.start n.step n.step n.update n.call n.routine n.tween n.animation n.late n.destroy", Diary.Take(everyStep: true));

        IEnumerable<Wait> Steps()
        {
            // The routine pauses here until the coming frame, so its note shows where in a frame
            // routines resume.
            yield return Wait.NextFrame;
            probe.Note("routine");
        }
    }

    [Fact]
    public void WhatIsMadeDuringAFrameStartsAfterItsMakerReturnsAndBeforeItIsDrawn()
    {
        var maker = Node.Create("maker").Add<Probe>();
        maker.CallLater("make", 0, () =>
        {
            // Creation happens at once, inside the call, but the start waits until the maker has
            // returned. It still comes within the same frame.
            Node.Create("made").Add<Probe>();
            maker.Note("returned");
        });

        Frames();

        Assert.Equal("maker.create maker.start made.create maker.returned made.start", Diary.Take());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesTheDeadAbsent()
    {
        var parent = Node.Create("parent");
        var child = Node.Create("child", parent);
        var probe = Node.Create("leaf", child).Add<Probe>();
        // This probe is never active, so it notes neither create nor destroy, but it must count as
        // gone along with its parent.
        var never = child.AddChild(new Node("never") { Active = false }).Add<Probe>();
        // The leaf destroys its own parent again while being destroyed. The diary must still show
        // a single destroy.
        probe.After = _ => child.DestroyNow();
        probe.Enabled = false;

        child.Destroy();
        parent.Destroy(0.5f);
        Assert.True(probe.Exists());
        Frames();

        Assert.Equal("leaf.create leaf.destroy", Diary.Take());
        Assert.False(child.Exists() || probe.Exists() || never.Exists());
        Assert.Null(parent.Find("leaf"));
        // A dead parent is treated as no parent, so the new node becomes a root.
        Assert.Null(Node.Create("orphan", child).Parent);
        // One frame and 0.45 seconds fall short of the 0.5 second delay; the next 0.05 seconds
        // pass it.
        Seconds(0.45f);
        Assert.True(parent.IsAlive);
        Seconds(0.05f);
        Assert.Null(Run.Tree.Find("parent"));
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        var bad = Node.Create("bad", Node.Create("root")).Add<Probe>();
        // The failed assertion is itself the exception thrown from the update.
        bad.After = step => Assert.NotEqual("update", step);
        bad.CallLater("call", 0, Fail);
        bad.StartRoutine([Wait.Until(() => throw new InvalidOperationException())]);
        bad.Node.TweenScale(2, 0).OnComplete(Fail);
        bad.Node.Add(new Animator { Graph = new(new Clip("idle").Call<Probe>(0, "", _ => Fail())) });
        Node.Create("good").Add<Probe>();

        Frames();

        // One error each from the update, the delayed call, the routine, the tween and the
        // animation event.
        Assert.Equal(Enumerable.Repeat("Exception in root/bad", 5), TakeErrors().Select(error => error.Message));
        // The failing node still gets its late update, and its neighbour misses nothing.
        Assert.EndsWith("good.update bad.late good.late", Diary.Take(everyStep: true));

        static void Fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void ACopyPointsIntoItselfSharesResourcesAndHasNoSubscribers()
    {
        var outside = Node.Create("outside");
        var original = Node.Create("original");
        var inner = original.AddChild(new UiNode("inner") { Size = new(30, 40), LocalScale = new(2), Layer = 9 });
        var mesh = new Mesh([]);
        // The holder refers to a node inside the copied tree and to one outside it, through a
        // list, an array of tuples, a nested part and a constructor parameter, so each way of
        // holding a reference is covered.
        original.Add(new Holder(inner) { Mesh = mesh, Nodes = [inner, outside], Pairs = [(1, inner)], Part = new() { Node = inner }, Count = 3 })
            .Raised += () => { };

        var copy = original.Copy().Require<Holder>();

        var innerCopy = Assert.IsType<UiNode>(copy.Node.Child("inner"));
        Assert.Equal((new Vector2(30, 40), new Vector3(2), 9), (innerCopy.Size, innerCopy.LocalScale, innerCopy.Layer));
        // A reference into the copied tree is moved to the matching copy, while one that leads
        // outside is kept.
        Assert.Equal([innerCopy, outside], copy.Nodes);
        Assert.All([copy.Hidden, copy.Pairs[0].Node, copy.Part!.Node], node => Assert.Same(innerCopy, node));
        Assert.Same(mesh, copy.Mesh);
        Assert.Equal((0, false), (copy.Count, copy.HasSubscribers));
        // The part was copied rather than changed in place, so the original's part still points to
        // the original node.
        Assert.Same(inner, original.Require<Holder>().Part!.Node);
    }

    [Theory]
    [InlineData("read-only list")]
    [InlineData("stack")]
    [InlineData("queue")]
    [InlineData("set")]
    public void ACopysCollectionsPointIntoIt(string kind)
    {
        var original = new Node("original");
        var (a, b) = (original.AddChild(new Node("a")), original.AddChild(new Node("b")));
        // The property is declared as IEnumerable, so copying has to go by the type of the value
        // itself. The stack is filled with b first because it lists the last one pushed first; all
        // four kinds thus list a, b, the order of the children. A stack copied by pushing its
        // items as listed would come out reversed.
        original.Add<Box<IEnumerable<Node>>>().Value = kind switch
        {
            "stack" => new Stack<Node>([b, a]),
            "queue" => new Queue<Node>([a, b]),
            "set" => new HashSet<Node>([a, b]),
            _ => (IReadOnlyList<Node>)[a, b],
        };

        var copy = original.Copy();

        Assert.Equal(copy.Children, copy.Require<Box<IEnumerable<Node>>>().Value!.ToList());
    }

    [Fact]
    public void ACopyKeepsComparersAndTakesNoDelegateFromInsideAValue()
    {
        var ignoreCase = StringComparer.OrdinalIgnoreCase;
        // "A" is found under "a" only if the copy took over the comparer as well as the entries.
        Assert.True(Copied(new Dictionary<string, int>(ignoreCase) { ["a"] = 1 }).ContainsKey("A"));
        Assert.True(Copied(new HashSet<string>(["a"], ignoreCase)).TryGetValue("A", out _));
        // The delegate inside the tuple becomes null while the name beside it is kept.
        Assert.Equal(("name", null), Copied<(string, Action?)>(("name", () => { })));

        static T Copied<T>(T value) => new Node("n").Add(new Box<T> { Value = value }).Node.Copy().Require<Box<T>>().Value!;
    }

    [Fact]
    public void ScenesReplaceAllButKeptRootsOrAddToThem()
    {
        foreach (string name in new[] { "First", "Cover", "Second" })
        {
            Resources.AddScene(name, () =>
            {
                var scene = new Node(name);
                scene.AddChild(new Node(name) { KeptAcrossScenes = name == "Cover" }).Add<Probe>();
                return scene;
            });
        }

        Run.Scenes.Load("First");
        Run.Scenes.LoadAdditive("Cover");
        var cover = Run.Tree.Require("Cover").Require<Probe>();
        Frames();
        // The routine runs on the kept node because it has to outlive the scene it replaces.
        cover.StartRoutine(Switch());
        Assert.Equal("First.create Cover.create First.start Cover.start", Diary.Take());

        Frames();
        // The old scene is destroyed before the new one is created, and the waiting routine goes
        // on only after the new scene has started.
        Assert.Equal("First.destroy Second.create Second.start Cover.loaded", Diary.Take());
        Assert.Throws<KeyNotFoundException>(() => Run.Scenes.Load("Missing"));
        // The failed load of a missing scene must leave the current roots in place.
        Assert.Equal(["Cover", "Second"], Run.Tree.Roots.Select(root => root.Name));

        IEnumerable<Wait> Switch()
        {
            yield return Run.Scenes.LoadAsync("Second");
            cover.Note("loaded");
        }
    }

    [Fact]
    public void RunsShareNothingAndTheSameSeedDrawsTheSame()
    {
        using var twin = new Run(Options());
        using var other = new Run(Options() with { Seed = 1 });
        // Node.Create works on the current run, so the twin has to be entered for the node to land
        // there.
        using (twin.Enter())
            Node.Create("n").Add<Probe>();

        twin.SetPaused(true);
        // A frame while paused starts nothing, which is why the twin's diary has no start.
        twin.Frame(1);
        // Disposed here so that quit and destroy can be checked; the using declaration disposes it
        // a second time, which must do no harm.
        twin.Dispose();

        Assert.Equal(["n.create", "n.pause", "n.quit", "n.destroy"], twin.State<Diary>());
        Assert.Empty(Run.State<Diary>());
        float drawn = Run.Random.Value();
        // The twin has the same seed as the test's run and neither has drawn yet, so their first
        // values agree.
        Assert.Equal(drawn, twin.Random.Value());
        Assert.NotEqual(drawn, other.Random.Value());
    }

    private sealed class Holder(Node? hidden) : Component
    {
        [NotCopied]
        public int Count;

        public Holder()
            : this(null)
        {
        }

        public event Action? Raised;

        /// <summary>
        /// The value lives only in the captured constructor parameter and has no setter, so a copy
        /// that went through properties would miss it.
        /// </summary>
        public Node? Hidden => hidden;

        public Mesh? Mesh { get; init; }

        public List<Node> Nodes { get; init; } = [];

        public (int Number, Node Node)[] Pairs { get; init; } = [];

        public OwnPart? Part { get; init; }

        public bool HasSubscribers => Raised is not null;
    }

    /// <summary>
    /// Carries a value of any type through a node's copy.
    /// </summary>
    private sealed class Box<T> : Component
    {
        public T? Value { get; set; }
    }

    /// <summary>
    /// The interface makes this part be copied with its holder; a Mesh, which lacks that treatment,
    /// is shared.
    /// </summary>
    private sealed class OwnPart : ICopiedWithOwner
    {
        public Node? Node { get; init; }
    }
}
