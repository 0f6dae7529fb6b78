namespace Ringshot.Tests.Engine.UI;

public sealed class PointerTests : UiTest
{
    private readonly Recorder _recorder;

    public PointerTests()
    {
        _recorder = Box(Root, 0, 0, 10, 10).Add<Recorder>();
        Solid(_recorder.Node);
    }

    [Fact]
    public void AnUnsteadyPressBubblesUpAsAClickAndALongerMoveIsADrag()
    {
        Send(InputKind.PointerDown, 150, 150);
        Send(InputKind.PointerUp, 155, 150);
        Assert.Equal("enter select down ready up click", _recorder.Take());

        var bin = Solid(Root, 400).Add<Recorder>();
        Pull(new(150, 150), new(300, 0));
        LetGo();
        Assert.Equal("down ready start exit up end", _recorder.Take());
        Assert.Equal("drop enter", bin.Take());
        Assert.Equal(new Vector2(300, 0), _recorder.Moved);
    }

    [Theory]
    [InlineData("deactivate", "exit up end")]
    [InlineData("disable", "exit up end")]
    [InlineData("destroy", "")]
    [InlineData("cancel", "up! end! exit")]
    public void AnInterruptedGestureEndsWithoutAClickAndTheNextOneWorks(string interruption, string heard)
    {
        Pull(new(150, 150), new(50, 0));
        _recorder.Take();
        _recorder.Node.Active = interruption != "deactivate";
        _recorder.Enabled = interruption != "disable";
        if (interruption == "destroy")
            _recorder.Node.DestroyNow();
        if (interruption == "cancel")
            Send(InputKind.PointerCancel);
        Send(InputKind.PointerMove, 500, 150);
        LetGo();

        Assert.Equal(heard, _recorder.Take());
        var next = Solid(Root).Add<Recorder>();
        Tap(150, 150);
        Assert.EndsWith("click", next.Take());
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheOthersStillHear()
    {
        var button = Solid(Root, name: "Faulty").Add<Button>();
        button.Clicked += () => throw new InvalidOperationException();
        var second = button.Node.Add<Recorder>();
        Tap(150, 150);

        Assert.Contains("Canvas/Faulty", Assert.Single(TakeErrors()).Message);
        Assert.EndsWith("click", second.Take());
    }

    [Fact]
    public void HoverFollowsWhatMovesUnderAStillPointer()
    {
        Send(InputKind.PointerMove, 350, 150);
        _recorder.Node.LocalPosition += new Vector3(100, 0, 0);
        Seconds(0.1f);
        Solid(Root, 300);
        Seconds(0.1f);

        Assert.Equal("enter exit", _recorder.Take());
    }

    [Fact]
    public void TheSelectedNodeHearsKeysUntilAPressElsewhere()
    {
        Tap(150, 150);
        _recorder.Take();
        Press(Key.Left, Key.Enter, Key.Escape);
        Tap(600, 600);
        Press(Key.Enter);

        Assert.Equal("arrow submit cancel exit deselect", _recorder.Take());
    }

    private sealed class Recorder : Component, IHoverListener, IPressListener, IDragListener, IDropListener, ISelectionListener
    {
        private readonly List<string> _heard = [];

        public Vector2 Moved { get; private set; }

        public string Take()
        {
            string heard = string.Join(' ', _heard);
            _heard.Clear();
            return heard;
        }

        public void OnPointerEnter(PointerEvent e) => _heard.Add("enter");

        public void OnPointerExit(PointerEvent e) => _heard.Add("exit");

        public void OnPointerDown(PointerEvent e) => _heard.Add("down");

        public void OnPointerUp(PointerEvent e) => _heard.Add(e.IsCancelled ? "up!" : "up");

        public void OnClick(PointerEvent e) => _heard.Add("click");

        public void OnDragReady(PointerEvent e) => _heard.Add("ready");

        public void OnDragStart(PointerEvent e) => _heard.Add("start");

        public void OnDrag(PointerEvent e) => Moved += e.Delta;

        public void OnDragEnd(PointerEvent e) => _heard.Add(e.IsCancelled ? "end!" : "end");

        public void OnDrop(PointerEvent e) => _heard.Add("drop");

        public void OnSelect() => _heard.Add("select");

        public void OnDeselect() => _heard.Add("deselect");

        public void OnArrow(Vector2 direction) => _heard.Add("arrow");

        public void OnSubmit() => _heard.Add("submit");

        public void OnCancel() => _heard.Add("cancel");
    }
}
