namespace Ringshot.Tests.Engine.UI;

public sealed class InputFieldTests : UiTest
{
    private readonly InputField _field;
    private readonly List<string> _ended = [];

    public InputFieldTests()
    {
        _field = NewField(100);
        _field.EditEnded += _ended.Add;
    }

    [Theory]
    [InlineData(InputContent.Any, 0, "a\t中😀", "a中😀")]
    [InlineData(InputContent.Any, 2, "a😀c", "a😀")]
    [InlineData(InputContent.Integer, 0, "-1.x-2", "-12")]
    [InlineData(InputContent.Decimal, 0, "-1,5.e2", "-1.52")]
    public void TakesOnlyWhatItsContentAndLimitAllow(InputContent content, int limit, string typed, string text)
    {
        (_field.Content, _field.MaxLength) = (content, limit);
        Assert.True(_field.Placeholder!.Enabled);
        Tap(150, 150);
        Type(typed);

        Assert.Equal((text, false), (_field.Text, _field.Placeholder.Enabled));
    }

    [Theory]
    [InlineData("", "ab_😀d")]
    [InlineData("Backspace Backspace Backspace", "_😀d")]
    [InlineData("Delete", "ab_d")]
    [InlineData("End Delete Left Backspace", "ab_d")]
    [InlineData("Shift+Home", "_😀d")]
    [InlineData("Shift+Right Shift+Right Left", "ab_😀d")]
    [InlineData("Control+A", "_")]
    public void KeysEditFromWhereItWasClicked(string keys, string text)
    {
        _field.Text = "ab😀d";
        Tap(145, 150);
        foreach (string chord in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        Type("_");

        Assert.Equal(text, _field.Text);
    }

    [Fact]
    public void ALongTextScrollsToKeepTheCaretInView()
    {
        Tap(150, 150);
        Type("0123456789abc");
        Assert.Equal("3456789abc", Paint().Lines);
        Assert.Equal(300, Paint().Quads[^1].Area.Center.X, 0.1f);

        Run.Input.Send(new InputEvent(InputKind.KeyRepeat, Key: Key.Backspace));
        Frames();
        Assert.Equal("23456789ab", Paint().Lines);

        Pull(new(260, 150), new(-200, 0));
        Type("_");
        Assert.Equal("_ab", Paint().Lines);
    }

    [Fact]
    public void EveryWayOutEndsTheEditOnceAndItsKeysNeverReachTheGame()
    {
        Action[] exits = [() => Press(Key.Enter), () => Tap(600, 600), () => Press(Key.Escape), () => _field.Node.Active = false];
        foreach (var exit in exits)
        {
            Tap(290, 150);
            Type("x");
            Assert.True(Run.Ui.HasKeyboard);
            exit();
            Assert.False(Run.Ui.HasKeyboard || Run.Input.WasPressed(Key.Escape));
        }

        Assert.Equal(["x", "xx", "xx", "xxx"], _ended);
    }

    [Fact]
    public void TabPassesOverFieldsThatThePointerCannotUse()
    {
        NewField(300).Interactable = false;
        NewField(500);
        Solid(Root, y: 500);
        var last = NewField(700);
        last.Text = "old";

        Tap(150, 150);
        Press(Key.Tab);
        Type("new");
        Press(Key.Shift, Key.Tab);

        Assert.Equal(("new", true), (last.Text, _field.HasKeyboard));
    }

    // Ten Latin characters fit.
    private InputField NewField(float y)
    {
        var node = Solid(Root, y: y);
        return node.Add(new InputField
        {
            Label = Box(node, 0, 0, 200, 100).Add(new Label { Style = new() { Size = 40, Align = HorizontalAlign.Left } }),
            Placeholder = Box(node, 0, 0, 200, 100).Add<Label>(),
        });
    }

    private void Type(string text)
    {
        foreach (char character in text)
            Run.Input.Send(new InputEvent(InputKind.Character, Character: character));
        Frames();
    }
}
