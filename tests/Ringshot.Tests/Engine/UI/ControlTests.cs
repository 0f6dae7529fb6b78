/*
 * Checks buttons, toggles, sliders and the two layouts by sending pointer input and reading back
 * states, values and screen rectangles. Controls react as the input is sent, while the layout
 * tests run a frame before they measure, because Grid and Stack place their children during it.
 * Screen rectangles start at the bottom left, so rows further down have a smaller y.
 */
namespace Ringshot.Tests.Engine.UI;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AButtonClicksOnlyWhenReleasedOverItAndUsableAndReportsEachState()
    {
        var group = Root.Add<Group>();
        var button = Solid(Root).Add<Button>();
        List<string> heard = [];
        button.StateChanged += state => heard.Add(state.ToString());
        button.Clicked += () => heard.Add("Clicked");

        Pull(new(150, 150), new(400, 0));
        LetGo();
        Tap(150, 150);
        group.Interactable = false;
        Tap(150, 150);
        group.Interactable = true;

        // The drag off the button gives the first three states and no click. The tap gives the
        // next three and the click. The tap while disabled adds nothing, and Hover returns because
        // the pointer still rests there.
        Assert.Equal("Hover Pressed Normal Hover Pressed Hover Clicked Disabled Hover", string.Join(' ', heard));
    }

    [Fact]
    public void TogglesFlipAloneAndExcludeEachOtherInAGroup()
    {
        var dots = Box(Root, 0, 0, 720, 1280).Add<ToggleGroup>().Node;
        var first = Solid(dots).Add(new Toggle { IsOn = true, Mark = Box(dots, 0, 0, 1, 1) });
        var second = Solid(dots, 400).Add<Toggle>();
        var alone = Solid(Root, y: 400).Add(new Toggle { IsOn = true });

        // Two taps on the same toggle of a group leave it on, whereas alone, outside the group, is
        // switched off by one.
        Tap(450, 150);
        Tap(450, 150);
        Tap(150, 450);
        Assert.Equal((false, false, true, false), (first.IsOn, first.Mark!.Active, second.IsOn, alone.IsOn));

        first.IsOn = true;
        Assert.Equal((true, false), (first.Mark.Active, second.IsOn));
    }

    [Fact]
    public void ASliderFollowsThePointerFromItsFirstMoveAndStopsAtItsEnds()
    {
        var track = Solid(Root);
        // Value is set before Min and Max, so 12 has to survive limits that arrive after it.
        var slider = track.Add(new Slider { Value = 12, Min = 10, Max = 20, Handle = track.AddChild(new UiNode("Handle")) });
        Assert.Equal(12, slider.Value);
        List<float> values = [];
        slider.Changed += value => values.Add(MathF.Round(value, 2));

        Send(InputKind.PointerDown, 200, 150);
        Send(InputKind.PointerMove, 202, 150);
        Send(InputKind.PointerMove, 600, 600);
        Send(InputKind.PointerMove, 700, 600);

        // The track runs from x 100 to 300 for 10 to 20: 200 gives 15 and 202 gives 15.1, so no
        // drag distance is waited for. Past the end the value stays at 20, and the move to 700
        // reports nothing.
        Assert.Equal([15, 15.1f, 20], values);
        Near.Equal(new Vector2(300, 150), slider.Handle!.ScreenRect().Center, 0.1f);
    }

    [Fact]
    public void AGridFillsRowsWithItsActiveChildrenAndGrowsToHoldThem()
    {
        var node = Box(Root, 0, 0, 340, 1000);
        // With the pivot at the top left, the top edge stays at y 1000 while the height is fitted.
        node.Pivot = new(0, 1);
        node.AnchoredPosition = new(0, 1000);
        node.Add(new Grid { CellSize = new(100, 50), Spacing = new(10, 20), Padding = new Insets(10), FitsHeight = true });
        UiNode[] cells = [.. Enumerable.Range(0, 5).Select(_ => Solid(node))];
        cells[1].Active = false;
        Frames();

        // Three columns fit exactly: 3 * 100 + 2 * 10 + 2 * 10 = 340. The inactive cell takes no
        // place, so cells[3] is third in the top row and cells[4] opens the second.
        AssertNear(new Rect(230, 940, 100, 50), cells[3].ScreenRect());
        AssertNear(new Rect(10, 870, 100, 50), cells[4].ScreenRect());
        // Two rows need 10 + 50 + 20 + 50 + 10 = 140, hung from the top at 1000.
        AssertNear(new Rect(0, 860, 340, 140), node.ScreenRect());
    }

    [Fact]
    public void AStackKeepsAnIconBesideItsTextAndInsideItself()
    {
        var stack = Box(Root, 0, 0, 300, 100).Add(new Stack { Spacing = 10, FitsLabels = true });
        var icon = Solid(stack.Node, width: 50, height: 50);
        Solid(stack.Node).Active = false;
        var label = Solid(stack.Node, height: 40).Add(new Label { Text = "1234", Style = new() { Size = 40 } });
        Frames();
        // The text is 80 wide, so icon, gap and label take 140 and start at (300 - 140) / 2 = 80.
        // The inactive child adds neither width nor a gap.
        AssertNear(new Rect(80, 25, 50, 50), icon.ScreenRect());
        AssertNear(new Rect(140, 30, 80, 40), label.UiNode.ScreenRect());

        label.Text = "1234567890123456";
        Frames();
        // Sixteen characters would need 320, but the label gets what the icon and the gap leave:
        // 300 - 60 = 240.
        AssertNear(new Rect(60, 30, 240, 40), label.UiNode.ScreenRect());

        (stack.Direction, stack.Align) = (StackDirection.Column, HorizontalAlign.Right);
        Frames();
        AssertNear(new Rect(250, 50, 50, 50), icon.ScreenRect());
        AssertNear(new Rect(0, 0, 300, 40), label.UiNode.ScreenRect());
    }
}
