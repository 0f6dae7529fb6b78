/*
 * Checks the playtest script language, from taps and drags to stored values, on a small form that
 * stands in for the game's start scene. Play runs a script against the test's own driver and
 * returns what it printed. The components at the end leave traces in the stored settings, which
 * the scripts read back to prove that a step had its effect.
 */
using Ringshot.Content;
using Ringshot.Content.Kit;
using Ringshot.Playtest;

namespace Ringshot.Tests.Playtest;

public sealed class ScriptTests : IDisposable
{
    /// <summary>
    /// The game's own catalog with only the start scene exchanged. Form is handed over as a method,
    /// so the scene can be built anew after a restart.
    /// </summary>
    private static readonly ResourceCatalog s_form = new ResourceCatalog(GameContent.Catalog).AddScene(GameContent.StartScene, Form);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the values or the
    /// scene left by another.
    /// </summary>
    private readonly Driver _game = new(new DriverOptions { Adjust = launch => launch with { Resources = s_form } });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The values show which steps worked: Done goes from 10 to 11 by the tap on the button,
    /// Backspace takes off the second d, and Dropped holds the name of the dragged node. Absent was
    /// never set and prints an empty line.
    /// </summary>
    [Fact]
    public void StepsActByPointerAndKeysAndValuesOutlastARestart()
    {
        string printed = Play("""
            set Done 10
            set Greeting good morning
            # The last row is out of view until the list is dragged.
            drag list 0 400
            tap Form/row_6
            tap name
            type Robin Hoodd
            key Backspace
            text name/Text
            drag token bin
            tap btn_done
            gone Form 1
            restart 25
            until Form
            stored Done
            stored Greeting
            stored Dropped
            stored Absent
            """);

        Assert.Equal("Robin Hood\n11\ngood morning\ntoken\n\n", printed);
        Assert.Equal(new DateTime(2026, 2, 1), _game.Run.LocalNow.Date);
    }

    /// <summary>
    /// Each row breaks a different rule, from a node covered by another to a step that doesn't
    /// exist.
    /// </summary>
    [Theory]
    [InlineData("tap behind", "Form/dimmer takes the press")]
    [InlineData("tap row_6", "is off the screen")]
    [InlineData("tap list/Form", "nothing named list/Form is shown")]
    [InlineData("until nothing 1", "waited 1 s in vain")]
    [InlineData("set late 1", "only before the game starts")]
    [InlineData("shot a.png", "needs --window")]
    [InlineData("wait soon", "not a number")]
    [InlineData("key 7", "there is no key")]
    [InlineData("dance", "no such step")]
    public void AFailureNamesItsStepAndItsReason(string step, string reason)
    {
        // A step that succeeds comes first, so the message must count lines and not just name the
        // first.
        string message = Assert.Throws<PlaytestException>(() => Play($"wait 1.5\n{step}")).Message;

        Assert.StartsWith($"Line 2, \"{step}\"", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void AnExceptionInTheGameFailsTheStepAndSaysWhatWasOnScreen()
    {
        // The delay makes the exception arise inside a frame while the script waits, and not here
        // in the test.
        _game.Find("Canvas").Require<Canvas>().CallLater("fail", 0.1f, () => throw new InvalidOperationException("broken"));

        string message = Assert.Throws<PlaytestException>(() => Play("wait 1")).Message;

        Assert.Contains("broken", message);
        Assert.Contains("btn_done", message);
    }

    [Fact]
    public void AValueIsStoredEvenWhenNoStepFollows()
    {
        // The second driver shares the data folder and is disposed before the value is read, so
        // the value must have been written by then, although no step was taken.
        using (var setter = new Driver(new DriverOptions { DataPath = _game.DataPath }))
            setter.Set("Greeting", "hello");

        Assert.Equal("hello", _game.Stored("Greeting"));
    }

    /// <summary>A small scene in place of the game, with something for each step to act on.</summary>
    private static Node Form()
    {
        var camera = Ui.Camera();
        // Form comes after "behind" and its dimmer covers it, which is why a tap on "behind" is
        // refused. Seven rows of 88 need 616 units, but the list shows 376, so the last row has to
        // be dragged into view.
        return new Node("scene").Holding(camera.Node, Ui.Canvas(
            "Canvas", camera, 0,
            Ui.Box("behind").Sized(80).At(0, 500).TakingPointer().With(new Button()),
            Ui.Box(
                "Form",
                Ui.Dimmer(),
                Ui.List("list", Enumerable.Range(0, 7).Select(i => new UiNode($"row_{i}").Sized(300, 88))).Sized(400, 376),
                Ui.Field("name", "hint").At(0, -300),
                Ui.Box("btn_done").Sized(80).At(0, -400).TakingPointer().With(new DoneButton()),
                Ui.Box("token").Sized(80).At(-200, -400).TakingPointer().With(new Token()),
                Ui.Box("bin").Sized(80).At(200, -400).TakingPointer().With(new Bin()))));
    }

    /// <summary>
    /// The fixed line end makes the output the same on any platform. Repeated calls would go on
    /// with the same game.
    /// </summary>
    private string Play(string steps)
    {
        var output = new StringWriter { NewLine = "\n" };
        new Script(_game, output).Run(new StringReader(steps));
        return output.ToString();
    }

    /// <summary>
    /// The interface alone makes the node something that can be dragged; the drop is handled by
    /// Bin.
    /// </summary>
    private sealed class Token : Component, IDragListener;

    private sealed class Bin : Component, IDropListener
    {
        /// <summary>
        /// Stores an empty name when nothing was dragged, so the setting is written on any drop.
        /// </summary>
        public void OnDrop(PointerEvent e) => Run.Settings.SetString("Dropped", e.Dragged?.Name ?? "");
    }

    /// <summary>
    /// It must sit directly in the form: a click destroys its parent, and that is what the script's
    /// "gone Form" waits for.
    /// </summary>
    private sealed class DoneButton : Button
    {
        public override void OnClick(PointerEvent e)
        {
            Run.Settings.SetInt("Done", Run.Settings.GetInt("Done") + 1);
            Node.Parent!.Destroy();
        }
    }
}
