/*
 * Drives an Animator through small graphs and reads the outcome from its state, its nodes and the
 * Diary. Make puts a Probe on the node, which writes what it hears to the Diary as the node's name
 * and the step, such as "n.a". The first clip of a graph is the state it starts in and returns to
 * when the node is switched off. Diary.Take empties the Diary, so a test sees only what came since
 * the last call.
 */
namespace Ringshot.Tests.Engine;

public class AnimatorTests : EngineTest
{
    [Theory]
    [InlineData(0.001)]
    [InlineData(0.02)]
    [InlineData(0.1)]
    public void EachEventIsRaisedOncePerPassHoweverLongTheFrame(double frame)
    {
        Make(new AnimationGraph(
                new Clip("intro", 0.03f).Event(0, "a").EventAtEnd("b"),
                new Clip("loop", 0.03f).Looping().Event(0, "c").Event(0.015f, "d").EventAtEnd("e"))
            .Go("intro", "loop", When.ClipEnds));

        // The counts are 100, 5 and 1, rounded because the division need not come out whole. In
        // the last case a single frame has to run through the intro and into the third pass of the
        // loop.
        for (int i = 0; i < Math.Round(0.1 / frame); i++)
            Run.Frame(frame);

        // The intro ends at 0.03 and the passes of the loop begin at 0.03, 0.06 and 0.09, so the
        // third has raised only "c" by 0.1.
        Assert.Equal("n.a n.b n.c n.d n.e n.c n.d n.e n.c", Diary.Take());
    }

    [Fact]
    public void TransitionsFollowParametersAndATriggerWaitsUntilItIsTaken()
    {
        var animator = Make(new AnimationGraph(new Clip("idle"), new Clip("aim"), new Clip("burst", 0.1f), new Clip("reload", 0.5f))
            .Go("idle", "reload", When.Trigger("empty"))
            .Go("idle", "aim", When.True("held"))
            .Go("aim", "burst", When.False("held"), When.Int("shots", shots => shots > 0))
            .Go("burst", "idle", When.ClipEnds)
            .Go("reload", "idle", When.ClipEnds));

        Expect("aim", () => animator.SetBool("held", true));
        // Letting go is not enough to leave "aim", since the transition also needs a shot.
        Expect("aim", () => animator.SetBool("held", false));
        // No transition out of "aim" or "burst" asks for this trigger, so it stays set until
        // "idle" is reached, and then leads on to "reload".
        Expect("aim", () => animator.SetTrigger("empty"));
        Expect("burst", () => animator.SetInt("shots", 2));
        Expect("reload", () => Seconds(0.1f));
        // The trigger was used up on the way in; otherwise "idle" would go straight back to
        // "reload".
        Expect("idle", () => Seconds(0.5f));

        void Expect(string state, Action after)
        {
            after();
            Frames();
            Assert.Equal(state, animator.State);
        }
    }

    [Fact]
    public void PlayingFromAPointPassesOverEarlierEventsAndAHandlerMayLeaveTheState()
    {
        var animator = Make(new AnimationGraph(
            new Clip("idle"),
            new Clip("fire", 1).Event(0.1f, "early").Event(0.5f, "shot").Event(0.5f, "dropped"),
            new Clip("kick", 0.2f).EventAtEnd("end")));
        // Leaving the state from within "shot" must drop the event due at the same moment.
        animator.Node.Require<Probe>().After = step =>
        {
            if (step == "shot")
                animator.Play("kick");
        };
        (animator.Unscaled, Run.Time.Scale) = (true, 0);

        // From 0.4 the shot is 0.1 s away and the kick ends 0.2 s later, which fits into the 0.35
        // s. "early", at 0.1, is already behind.
        animator.Play("fire", 0.4f);
        Seconds(0.35f);

        Assert.Equal("n.shot n.end", Diary.Take());
        Assert.Throws<ArgumentException>(() => animator.Play("missing"));
    }

    [Fact]
    public void ClipsMoveNodesFromTheirRestAndLetGoOfThem()
    {
        var animator = Make(new AnimationGraph(
                new Clip("idle"),
                new Clip("slide", 1).Move("part", (0, Vector3.Zero), (1, Vector3.UnitX)).Scale("part", (0, 3)))
            .Go("slide", "idle", fade: 1, When.ClipEnds));
        var part = Node.Create("part", animator.Node);

        // The part is given its place and scale after the start, and these still count as its
        // rest.
        animator.Play("slide");
        (part.LocalPosition, part.LocalScale) = (new(5, 0, 0), new(2));
        Seconds(0.5f);
        // A move is added to the rest and a scale multiplies it: 5 + 0.5 and 2 * 3.
        Near.Equal(new Vector2(5.5f, 6), new(part.LocalPosition.X, part.LocalScale.X));

        Seconds(1);
        // The clip ended after 1 s at 6 and 6, and the fade is halfway back to the rest of 5 and
        // 2.
        Near.Equal(new Vector2(5.5f, 4), new(part.LocalPosition.X, part.LocalScale.X), 0.05f);

        animator.Play("slide");
        Seconds(0.25f);
        animator.Node.Active = false;
        // Switching the node off puts the rest back at once, without a frame. The replay began in
        // mid-fade and must not have taken the faded values for the rest.
        Assert.Equal(("idle", 5, 2), (animator.State, part.LocalPosition.X, part.LocalScale.X));
    }

    [Fact]
    public void AnEventAddedToAClipHoldsInItsRunUntilRemoved()
    {
        var clip = new Clip("loop", 1).Looping();
        var added = ClipEvent.Named(0.5f, "added");
        Make(new AnimationGraph(clip));

        Run.Animators.AddEvent(clip, added);
        // One pass raises the event once; the two passes after its removal must add nothing.
        Seconds(1);
        Run.Animators.RemoveEvent(clip, added);
        Seconds(2);

        Assert.Equal("n.added", Diary.Take());
    }

    [Fact]
    public void ChangingAClipsEventsInTheMiddleOfAPassNeitherRepeatsNorLosesOne()
    {
        var clip = new Clip("fire", 1).Event(0.2f, "a").Event(0.6f, "b");
        var behind = ClipEvent.Named(0.1f, "behind");
        Make(new AnimationGraph(clip));

        // The clip stands at 0.3 here, so an event added at 0.1 is already past and one at 0.4 is
        // still to come.
        Seconds(0.3f);
        Run.Animators.AddEvent(clip, behind);
        Run.Animators.AddEvent(clip, ClipEvent.Named(0.4f, "ahead"));
        Seconds(0.2f);
        // Taking out an earlier event must not make the clip skip "b", which is due at 0.6.
        Run.Animators.RemoveEvent(clip, behind);
        Seconds(1);
        // The clip has run out by now, so an event added at its very end comes too late.
        Run.Animators.AddEvent(clip, ClipEvent.Named(1, "over"));
        Frames();

        Assert.Equal("n.a n.ahead n.b", Diary.Take());
    }

    [Fact]
    public void AnAnimatorThatIsSwitchedOffKeepsItsEventsForLaterAndIsStillResetWithItsNode()
    {
        var animator = Make(new AnimationGraph(new Clip("idle"), new Clip("fire", 1).Scale("", (0, 2)).Event(0.1f, "a").Event(0.1f, "b")));
        // A step with a one-letter name switches the animator off, here in between two events that
        // are due together.
        animator.Node.Require<Probe>().After = step => animator.Enabled &= step.Length > 1;

        animator.Play("fire");
        Seconds(0.5f);
        Assert.Equal("n.a", Diary.Take());
        animator.Enabled = true;
        // "b" was held back and is raised now, which switches the animator off again before the
        // node is.
        Frames();
        Assert.Equal("n.b", Diary.Take());

        animator.Node.Active = false;
        Assert.Equal(("idle", 1), (animator.State, animator.Node.LocalScale.X));
    }

    [Fact]
    public void EveryListenerOnTheNodeHearsAnEventEvenIfOneLeaves()
    {
        var node = Make(new AnimationGraph(new Clip("idle").Event(0, "a"))).Node;
        var first = node.Require<Probe>();
        first.After = step =>
        {
            if (step == "a")
                first.RemoveNow();
        };
        // The first listener removes itself while the event is being handed out, and these two
        // must still hear it. Adding them may write to the Diary as well, so only its end is
        // compared.
        node.Add<Probe>();
        node.Add<Probe>();

        Frames();

        Assert.EndsWith("n.a n.destroy n.a n.a", Diary.Take());
    }

    /// <summary>
    /// The Probe gets a frame of its own and the Diary is emptied before the animator is added, so
    /// nothing of the set-up is left in it. No frame runs after that, so even an event at 0 is
    /// still to come.
    /// </summary>
    private Animator Make(AnimationGraph graph)
    {
        var node = Node.Create("n");
        node.Add<Probe>();
        Frames();
        Diary.Take();
        return node.Add(new Animator { Graph = graph });
    }
}
