/*
 * Checks what a player feels and hears on pressing a button. Haptic calls, sound clips and click
 * handlers write to the one list _feedback, so a comparison covers their order too. The
 * constructor starts the game before it subscribes, which keeps start-up sounds out of the list.
 */
using Ringshot.Content.Kit;

namespace Ringshot.Tests.Game;

public sealed class ButtonTests : GameTest
{
    private readonly List<string> _feedback = [];

    public ButtonTests()
    {
        Play.Start();
        Run.Audio.ClipStarted += (_, clip) => _feedback.Add(clip.Name);
        Play.Platform.Called += (method, arguments) => _feedback.Add($"{method}({string.Join(',', arguments)})");
    }

    [Fact]
    public void APressIsFeltAndHeard()
    {
        Put(Ui.Pressable("kit")).Require<Button>().Clicked += () => _feedback.Add("clicked");
        Play.Tap("kit");
        // This box has no click handler, yet gives the same pulse and sound as the button above.
        Put(Ui.Box("relay").TakingPointer().With(new GuiEvent(), new ButtonEffect()));
        Play.Tap("relay");
        Assert.Equal(["TapticImpact(2)", "Click", "clicked", "TapticImpact(2)", "Click"], _feedback);
    }

    /// <summary>
    /// A slide of 30 stays on the 200-wide button, while one of 200 leaves it. The cancelled press
    /// ends on the button and still must not click.
    /// </summary>
    [Theory]
    [InlineData(InputKind.PointerUp, 30, "TapticImpact(0) clicked Release TapticImpact(1)")]
    [InlineData(InputKind.PointerUp, 200, "TapticImpact(0)")]
    [InlineData(InputKind.PointerCancel, 0, "TapticImpact(0)")]
    public void ACustomButtonDimsAndClicksOnlyIfLetGoOnIt(InputKind ending, float slide, string expected)
    {
        // The dimming must run while the game's clock stands still.
        Run.Time.Scale = 0;
        var button = Put(Ui.Box("custom", Ui.Box("face").TakingPointer()));
        button.Add(new CustomButton { onClick = () => _feedback.Add("clicked") });
        Play.Press(Run.ScreenSize / 2);
        Play.Wait(0.2f);
        Assert.Equal(0.3f, button.Require<Group>().Alpha);

        var end = Run.ScreenSize / 2 + new Vector2(slide, 0);
        Play.MovePointer(end);
        Run.Input.Send(new InputEvent(ending, end));
        Play.Wait(0.2f);
        Assert.Equal(1, button.Require<Group>().Alpha);
        Assert.Equal(expected, string.Join(' ', _feedback));
    }

    private UiNode Put(UiNode node)
    {
        Run.Tree.Require("TopCanvas").AddChild(node.Sized(200));
        // The frame lets the new node take its place before it is pressed.
        Play.Frame();
        return node;
    }
}
