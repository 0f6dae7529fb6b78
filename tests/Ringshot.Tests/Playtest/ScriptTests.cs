using Ringshot.Playtest;

namespace Ringshot.Tests.Playtest;

public sealed class ScriptTests : IDisposable
{
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void StepsActByPointerAndKeysAndValuesOutlastARestart()
    {
        string printed = Play("""
            set Range-Coins 10
            set Greeting good morning
            wait 1.5
            # The last row is out of view until the list is dragged.
            drag list 0 400
            tap Tips/row_6
            tap name
            type Robin Hoodd
            key Backspace
            text name/Text
            tap btn_play
            gone Tips 1
            tap Target_2
            gone Target_2/whole
            restart 25
            until tx_coins
            text tx_coins
            stored Greeting
            stored Absent
            """);

        Assert.Equal("Robin Hood\n16\ngood morning\n\n", printed);
        Assert.Equal(new DateTime(2026, 2, 1), _game.Run.LocalNow.Date);
    }

    [Theory]
    [InlineData("tap btn_tips", "Tips/dimmer takes the press")]
    [InlineData("tap Target_2", "takes the press")]
    [InlineData("tap row_6", "is off the screen")]
    [InlineData("tap window/Tips", "nothing named window/Tips is shown")]
    [InlineData("until nothing 1", "waited 1 s in vain")]
    [InlineData("set late 1", "only before the game starts")]
    [InlineData("shot a.png", "needs --window")]
    [InlineData("wait soon", "not a number")]
    [InlineData("key 7", "there is no key")]
    [InlineData("dance", "no such step")]
    public void AFailureNamesItsStepAndItsReason(string step, string reason)
    {
        string message = Assert.Throws<PlaytestException>(() => Play($"wait 1.5\n{step}")).Message;

        Assert.StartsWith($"Line 2, \"{step}\"", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void AnExceptionInTheGameFailsTheStepAndSaysWhatWasOnScreen()
    {
        _game.Start();
        _game.Find("Canvas").Require<Canvas>().CallLater("fail", 0.1f, () => throw new InvalidOperationException("broken"));

        string message = Assert.Throws<PlaytestException>(() => Play("wait 1")).Message;

        Assert.Contains("broken", message);
        Assert.Contains("btn_play", message);
    }

    [Fact]
    public void AValueIsStoredEvenWhenNoStepFollows()
    {
        using (var setter = new Driver(new DriverOptions { DataPath = _game.DataPath }))
            setter.Set("Greeting", "hello");

        Assert.Equal("hello", _game.Stored("Greeting"));
    }

    private string Play(string steps)
    {
        var output = new StringWriter { NewLine = "\n" };
        new Script(_game, output).Run(new StringReader(steps));
        return output.ToString();
    }
}
