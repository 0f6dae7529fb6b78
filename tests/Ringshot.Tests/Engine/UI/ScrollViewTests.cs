namespace Ringshot.Tests.Engine.UI;

public sealed class ScrollViewTests : UiTest
{
    private readonly ScrollView _view;
    private readonly UiNode _content;

    public ScrollViewTests()
    {
        _view = Solid(Root, 0, 200, 400, 400).Add<ScrollView>();
        _view.Content = _content = _view.Node.AddChild(
            new UiNode("Content") { AnchorMin = new(0, 1), AnchorMax = new(0, 1), Pivot = new(0, 1), Size = new(400, 2000) });
        Run.Time.Scale = 0;
    }

    private float Offset => _content.AnchoredPosition.Y;

    [Fact]
    public void ADragMovesItOnItsAxisCancelsTheButtonAndGlidesToRest()
    {
        var button = Solid(_content, 0, 1600, 400, 400).Add<Button>();
        int clicks = 0;
        button.Clicked += () => clicks++;
        Tap(100, 300);

        Pull(new(100, 300), new(40, 100));
        Near.Equal(new Vector2(0, 100), _content.AnchoredPosition, 0.1f);
        Assert.NotEqual(ControlState.Pressed, button.State);
        LetGo();
        Assert.InRange(_view.Velocity.Y, 500, 600);
        Seconds(3);

        Assert.InRange(Offset, 250, 400);
        Assert.Equal((1, Vector2.Zero), (clicks, _view.Velocity));
    }

    [Theory]
    [InlineData(ScrollMovement.Unrestricted, -200, -200)]
    [InlineData(ScrollMovement.Elastic, -89, 0)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    public void PulledBeyondItsEndAndHeldStill(ScrollMovement movement, float held, float rested)
    {
        _view.Movement = movement;
        Pull(new(100, 500), new(0, -200));
        Seconds(0.5f);
        Assert.Equal(held, Offset, 0.5f);

        LetGo();
        Seconds(1);
        Assert.Equal(rested, Offset, 0.05f);
    }

    [Fact]
    public void CodeThatMovesTheContentEndsTheGlideAndIsReportedOnce()
    {
        _view.Indicator = Box(_view.Node, 0, 0, 4, 0);
        _view.Velocity = new(0, 900);
        Frames();
        List<Vector2> reported = [];
        _view.Scrolled += reported.Add;

        _content.AnchoredPosition = new(0, 400);
        Seconds(1);
        Near.Equal(new Vector2(0, 0.75f), Assert.Single(reported));
        AssertNear(new Rect(0, 440, 4, 80), _view.Indicator.ScreenRect());

        _view.NormalizedPosition = Vector2.Zero;
        Assert.Equal(1600, Offset, 0.01f);
        _content.Size = new(400, 100);
        Seconds(2);
        Assert.Equal(0, Offset, 0.05f);
        Assert.False(_view.Indicator.Active);
    }

    [Theory]
    [InlineData(true, -2, 0, 240)]
    [InlineData(true, -50, 0, 1600)]
    [InlineData(true, 3, 0, 0)]
    [InlineData(false, -2, -240, 0)]
    public void TheWheelScrollsNoFurtherThanTheEnds(bool vertical, float notches, float x, float y)
    {
        (_view.Vertical, _view.Horizontal, _content.Size) = (vertical, !vertical, new(2000));
        Send(InputKind.PointerMove, 100, 300);
        Send(InputKind.Scroll, 0, notches);
        Seconds(1);

        Near.Equal(new Vector2(x, y), _content.AnchoredPosition, 0.1f);
    }
}
