/*
 * Checks the interface components one by one: relays and dragging, bars, number labels,
 * world-space labels, screen edges and scrolling backgrounds. Most tests build a small tree below
 * Root, let frames pass so that it is laid out, send pointer input or advance the time, and then
 * read positions, sizes or texts. The notch test makes its own run, because the screen insets are
 * part of a run's options.
 */
using Ringshot.Content.Kit;
using Ringshot.Tests.Engine.UI;

namespace Ringshot.Tests.Game;

public sealed class GuiTests : UiTest
{
    [Fact]
    public void ARelayInAListTakesOnlyTheDragsAndTurnsThatSomebodyWants()
    {
        var row = Ui.Flat("row", Color.White).Sized(600, 5000).TakingPointer();
        var events = row.Add<GuiEvent>();
        var content = (UiNode)Root.AddChild(Ui.List("list", row)).Require("content");
        Frames();
        // With no handlers attached, drags and wheel turns pass through the row to the list. The
        // handlers added below claim them, and the list must stay put.
        Assert.Equal((true, true), WhatScrolls());

        int drags = 0;
        events.onDrag += _ => drags++;
        events.onScroll += _ => { };
        Assert.Equal((false, false), WhatScrolls());
        // The pull is reported in ten drag steps, and none of them reaches the list.
        Assert.Equal(10, drags);

        (bool Drag, bool Wheel) WhatScrolls() => (
            Scrolls(() =>
            {
                Pull(new Vector2(360, 400), new Vector2(0, 200));
                LetGo();
            }),
            Scrolls(() => Send(InputKind.Scroll, 0, -1)));

        bool Scrolls(Action input)
        {
            float before = content.AnchoredPosition.Y;
            input();
            // Gives the list time to come to rest before its position is compared.
            Seconds(5);
            return content.AnchoredPosition.Y > before + 1;
        }
    }

    [Fact]
    public void ADraggedNodeFollowsInItsParentsSpaceAndOnlyAStillPressClicks()
    {
        // The parent is scaled by 2, so 200 units of pointer travel are 100 in the space where the
        // node's position counts.
        var node = Root.AddChild(Ui.Box("zoomed").Scaled(2)).AddChild(Ui.Flat("piece", Color.White).Sized(100).TakingPointer());
        var drag = node.With(new GuiEvent()).Add(new GuiDrag { isCanDrag = true });
        var (clicks, end) = (0, Vector2.Zero);
        drag.Event_Click = _ => clicks++;
        drag.Event_DragEnd = (_, point) => end = point;
        Frames();

        Tap(360, 640);
        // Three units are enough to spoil the click, but the node stays where it was.
        Pull(new Vector2(360, 640), new Vector2(3, 0));
        LetGo();
        Assert.Equal(1, clicks);

        // The step that starts the drag moves nothing.
        Pull(new Vector2(360, 640), new Vector2(200, 0));
        LetGo();
        // The pull covers 100 units in the parent's space. The first of its ten steps only starts
        // the drag, which leaves 90, while the end point reports the full 100.
        Near.Equal(new Vector2(90, 0), node.AnchoredPosition, 0.1f);
        Near.Equal(new Vector2(100, 0), end, 0.1f);
    }

    /// <summary>
    /// The track is 200 wide. A value of 1 out of 4 fills 50, and 5 out of 4 stops at the full
    /// width. A maximum of 0.5 caps the value but does not stretch the bar, so it ends at 100.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1, 50)]
    [InlineData(1, 4, 50)]
    [InlineData(5, 4, 200)]
    [InlineData(0.75f, 0.5f, 100)]
    public void ABarRisesToItsShareInThreeSecondsAUnit(float value, float max, float width)
    {
        var (track, fill) = (Box(Root, 0, 0, 200, 20), Box(Root, 0, 0, 1, 1));
        var bar = Root.Add(new GuiSlider { BackGroud = track, FillRect = fill, Value = 0, MaxValue = max });
        double reached = 0;
        bar.TweenAdd(value, () => reached = Run.Time.Now);
        // Outlasts the longest rise: a value of 5 takes 15 seconds, even though the bar is limited
        // to 4.
        Seconds(16);
        // The fill also takes over the track's height; it began as 1 by 1.
        Assert.Equal(new Vector2(width, 20), bar.FillRect.Size);
        Assert.Equal(value * 3, reached, 0.02);
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999999 stays in thousands and reads 1000.0K. Texts
    /// that are no finite number are shown as they are.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData(" 1500 ", "1.5K")]
    [InlineData("999999", "1000.0K")]
    [InlineData("1000000", "1.0M")]
    [InlineData("2340000000", "2.3B")]
    [InlineData("abc", "abc")]
    [InlineData("Infinity", "Infinity")]
    public void LargeNumbersAreShortened(string text, string shown) => Assert.Equal(shown, new TrimNumberText { Text = text }.Text);

    [Fact]
    public void AScoreFillsItsSlotsFromTheLeft()
    {
        Resources.Add("UI/Game", () => Sprites.Game);
        var slots = Enumerable.Range(1, ScoreUI.Slots).Select(i => Ui.Box($"num_0{i}", Ui.Icon("sp_num", null, 40)));
        var score = Root.AddChild(Ui.Box("score", slots).Playing(new Clip("rest"), new Clip("changeNum01"))).Add<ScoreUI>();
        score.SetNum(305);
        Frames();
        Assert.Equal("num_3 num_0 num_5", Shown());
        // Eight digits meet six slots: the leading six are shown and the last two are dropped.
        score.SetNum(12345678);
        Assert.Equal("num_1 num_2 num_3 num_4 num_5 num_6", Shown());

        // Lists the active images only, so the slots that 305 leaves over must be hidden, not
        // blank.
        string Shown() => string.Join(' ', score.Node.GetAllBelow<Image>(activeOnly: true).Select(image => image.Sprite?.Name));
    }

    [Fact]
    public void ALabelFollowsItsTargetAndHidesOnceThatIsOff()
    {
        var camera = Node.Create("Main Camera").Add<Camera>();
        var target = Run.Tree.Add(new Node("target").At(1, 2, 10));
        var label = Box(Root, 0, 0, 50, 50).Holding(Ui.Box("text")).With(new GuiHUD { Tager = target });
        Seconds(0.1f);
        Near.Equal(camera.WorldToScreen(target.Position).XY(), label.ScreenRect().Center, 0.1f);
        target.Active = false;
        Seconds(0.1f);
        // What is switched off is the child, which is why the check looks at it and not at the
        // label's own node.
        Assert.False(label.Require("text").Active);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, -27)]
    public void OnlyANotchLowersTheTopEdge(float notch, float top)
    {
        using var run = new Run(Options() with { ScreenInsets = new Insets(0, 0, 0, notch) });
        var panel = run.Tree.Add(Ui.Box("panel").With(new SafeArea()));
        run.Frame(FrameTime);
        Assert.Equal((Vector2.Zero, new Vector2(0, top)), (panel.OffsetMin, panel.OffsetMax));
    }

    [Fact]
    public void ABackgroundRepeatsAtItsNaturalSizeAndScrolls()
    {
        var node = Box(Root, 0, 0, 256, 384)
            .With(new RawImageMove { NeedSelfAdaption = true, VerticalSpeed = 1.25f, HorizontalSpeed = -0.5f });
        var image = node.Add(new Image { Sprite = Shapes.Disc });
        Seconds(1);
        // After one second the offset is half the horizontal speed. The vertical 1.25 gives 0.5
        // and not 0.625, as a speed limited to 1 would.
        Near.Equal(new Vector2(-0.25f, 0.5f), image.UvRect.Min, 0.001f);
        // The node holds the 128-unit sprite twice across and three times down.
        Assert.Equal(new Vector2(2, 3), image.UvRect.Size);
    }
}
