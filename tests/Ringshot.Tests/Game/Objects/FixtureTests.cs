/*
 * Checks small parts of the game's screens and scenes one at a time: star ratings, queued notices,
 * the pulse of a landing body and the see-through tint around a capsule. Each test builds its few
 * nodes in code within the bare scene that the base class has started, lets time pass where the
 * part needs it, and reads the result from the nodes. Show puts interface nodes under the running
 * canvas so that they take part in the frames.
 */
using Ringshot.Content.Kit;

namespace Ringshot.Tests.Game;

public sealed class FixtureTests : LevelObjectTest
{
    [Fact]
    public void StarImagesFadeInOneAfterAnotherAndANewCountEndsTheFade()
    {
        var row = Show(Ui.Box("Stars", Enumerable.Range(0, 3).Select(i => Ui.Icon($"star_0{i}", null, 64))));
        var stars = row.Add(new StarControl { NeedPlayTween = true });
        var images = row.GetAllBelow<Image>();
        stars.SetStarCount(2);
        Play.Wait(1);
        Assert.Equal(["sp_star_on", "sp_star_on", "sp_star_off"], images.Select(image => image.Sprite!.Name));
        // After one second both lit stars are still fading, the second 0.2 behind the first, while
        // the unlit third keeps its full alpha.
        Near.Equal(new Vector3(0.5f, 0.3f, 1), new Vector3(images[0].Alpha, images[1].Alpha, images[2].Alpha), 0.03f);

        // The new count comes in the middle of that fade, and a single frame must be enough to
        // bring all three images back to full alpha.
        stars.SetStarCount(0);
        Play.Frame();
        Assert.All(images, image => Assert.Equal(("sp_star_off", 1), (image.Sprite!.Name, image.Alpha)));
    }

    [Fact]
    public void AnimatedStarsOnlyRiseAndOnlyTheFirstReplays()
    {
        var row = Show(Ui.Box("Stars").Playing(new Clip("idle"), new Clip("star_00")).With(new StarControl()));
        var (stars, animator) = (row.Require<StarControl>(), row.Require<Animator>());
        // Each entry holds the count asked for, the value then expected in "star" and the
        // animator's state. The animator is put back to "idle" before each call, so a replay would
        // show: the second 1 plays nothing, and the 2 after a 3 leaves the 3 standing.
        foreach (var (count, star, state) in new[] { (1, 1, "star_00"), (1, 1, "idle"), (3, 3, "idle"), (2, 3, "idle") })
        {
            animator.Play("idle");
            stars.PopupStarCount(count);
            Assert.Equal((star, state), (animator.GetInt("star"), animator.State));
        }

        // Without the development keys, this one does nothing.
        Play.PressKey(Key.U);
        Assert.Equal(3, animator.GetInt("star"));
    }

    [Fact]
    public void ABarPlacesAndLightsTheStarsThatItHas()
    {
        UiNode Star(string name) => Ui.Box(name).Sized(32).Playing(new Clip("idle"), new Clip("star_on"));
        var bar = Show(Ui.Box("Bar", Star("node_00"), Star("node_02")).Sized(400, 32)).Add<StarSliderControl>();
        // The bar is 400 wide, so 0.25 puts node_00 at 100 and 0.9 puts node_02 at 360. The place
        // at 0.5 belongs to a star that this bar lacks and has to be passed over.
        bar.InitStarPos(0.25f, 0.5f, 0.9f);
        bar.PopupStarCount(2);
        Assert.Equal(
            [(100, "star_on"), (360, "idle")],
            bar.Node.Children.Cast<UiNode>().Select(star => (star.AnchoredPosition.X, star.Require<Animator>().State)));
    }

    [Fact]
    public void NoticesTakeTurnsEvenWhenAddedBeforeTheFirstFrame()
    {
        var notices = TipsPanelGoal.Create();
        (string Sprite, int Count)[] queue = [("gem", 1), ("gold", 2), ("target", 15)];
        foreach (var (sprite, count) in queue)
            notices.AddText(sprite, "", count);
        // The checks fall at 0.6, 1.9 and 3.2 s, once for each notice at rest in the middle, and
        // at 4.5 s the queue must be empty.
        Play.Wait(0.6f);
        foreach (var (sprite, count) in queue)
        {
            Assert.Equal(0, Play.Find("MoveTips").LocalPosition.X);
            Assert.Equal(sprite, Play.Find("SpTipsName").Require<Image>().Sprite!.Name);
            Assert.Equal((count == 2, count > 2), (Play.IsShown("SpTipsType01"), Play.IsShown("SpTipsType02")));
            // The number is read back from the last character of each digit's sprite name, so 15
            // takes two digits. A count of 1 shows none.
            Assert.Equal(
                count > 1 ? $"{count}" : "",
                string.Concat(Play.FindAll("sp_num").Select(digit => digit.Require<Image>().Sprite!.Name[^1])));
            Play.Wait(1.3f);
        }

        Assert.False(Play.IsShown("MoveTips"));
    }

    [Fact]
    public void ABouncingBodyPulsesOnlyAsItFirstLands()
    {
        int pulses = 0;
        Play.Platform.Called += (method, _) => pulses += method == "TapticImpact" ? 1 : 0;
        Node.Create("Ground").OnLayer(Layers.Floor).With(new Collider { Shape = new BoxShape(20, 1, 20) }, new LandSound());
        // The bounce brings the box down again within the three seconds, but only the first
        // landing may pulse. That landing also takes the box off the Landing layer.
        var box = Node.Create("Box").At(0, 3, 0).OnLayer(Layers.Landing).With(new Collider { Bounce = 0.7f }, new Body());
        Play.Wait(3);
        Assert.Equal((1, 0), (pulses, box.Layer));
    }

    [Fact]
    public void OnlyWhatTheCapsuleMeetsTurnsSeeThrough()
    {
        MeshView Box(float x, float y) => Node.Create("Box").At(x, y, 0).With(new Collider()).Add(new MeshView());
        // The capsule reaches from y = -1 to 3 with a radius of 0.5. The boxes at 3.4 and at 0.9
        // overlap it by 0.1, and those at 3.6 and 1.1 miss it by 0.1. The point given as point1 is
        // moved to the centre of the upper cap, 3 - 0.5 = 2.5.
        MeshView[] boxes = [Box(0, 3.4f), Box(0.9f, 0), Box(0, 3.6f), Box(1.1f, 0)];
        var top = Node.Create("Top");
        Node.Create("Capsule").With(
            new Collider { Shape = new CapsuleShape(0.5f, 4), Center = Vector3.UnitY }, new ExampleClass { point1 = top });
        Play.Frame();
        Assert.Equal([0.3f, 0.3f, 1, 1], boxes.Select(box => box.Tint.A));
        Near.Equal(new Vector3(0, 2.5f, 0), top.Position);
    }

    private UiNode Show(UiNode node) => Run.Tree.Require("Canvas").AddChild(node);
}
