using Ringshot.Services;

namespace Ringshot.Tests.Services;

/// <summary>The shipped game with a recorder in the bridge's place, so that a test sees exactly what the platform sends.</summary>
public abstract class ServicesTest : GameTest
{
    protected List<(string Message, string? Text)> Heard { get; } = [];

    protected IEnumerable<string> HeardMessages => Heard.Select(heard => heard.Message);

    /// <summary>Starts the game, or starts it again after a restart, and gives the messages of its start-up, which it then forgets.</summary>
    protected List<(string Message, string? Text)> Start()
    {
        Play.Starting += PlaceRecorder;
        Play.Start();
        Play.Starting -= PlaceRecorder;
        var atStart = Heard.ToList();
        Heard.Clear();
        return atStart;
    }

    protected object? Call(string method, params object?[] arguments) => Play.Platform.Call(DesktopPlatform.ClassName, method, arguments);

    /// <summary>Presses a button that closes its view, and waits for the answer to arrive.</summary>
    protected void CloseWith(string button)
    {
        Play.TapWhenReady(button);
        Play.Gone(button);
        Play.Wait(0.05f);
    }

    // A message goes to the first node of its name.
    private void PlaceRecorder(Run run) =>
        run.Tree.Add(new Node(Callbacks.Receiver) { KeptAcrossScenes = true }).Add(new Recorder(Heard));

    private sealed class Recorder(List<(string, string?)> heard) : Component, IMessageReceiver
    {
        public bool OnMessage(string message, string? argument)
        {
            heard.Add((message, argument));
            return true;
        }
    }
}
