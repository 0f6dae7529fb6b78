/*
 * Checks messages sent to nodes by name. Sending only queues a message; the frame delivers the
 * queue before the updates, and the Receiver lists what it hears in order, so the tests can
 * compare messages with updates.
 */
namespace Ringshot.Tests.Engine.Platform;

public sealed class MessagesTests : EngineTest
{
    [Fact]
    public void MessagesArriveInOrderBeforeTheUpdatesAndAReplyWaitsAFrame()
    {
        var receiver = Run.Tree.Add(new Node("Bridge")).Add<Receiver>();
        Run.Messages.Send("Bridge", "ask", "price");
        Run.Messages.Send("Bridge", "tell");
        Assert.Empty(receiver.Heard);

        Frames(2);

        // The reply is sent while the first frame is delivering, so it waits for the second.
        Assert.Equal(["ask price", "tell ", "update", "tell reply", "update"], receiver.Heard);
    }

    [Fact]
    public void AMessageThatThrowsOrThatNothingTakesIsLoggedAndTheRestArrive()
    {
        var receiver = Run.Tree.Add(new Node("Bridge")).Add<Receiver>();
        Run.Messages.Send("Bridge", "throw");
        Run.Messages.Send("Bridge", "misspelt");
        Run.Messages.Send("Nobody", "tell");
        Run.Messages.Send("Bridge", "tell", "last");

        Frames();

        // The last entry is the update, so the last message is the one before it.
        Assert.Equal("tell last", receiver.Heard[^2]);
        Assert.Collection(
            TakeErrors(),
            error => Assert.IsType<FormatException>(error.Exception),
            error => Assert.Contains("misspelt", error.Message),
            error => Assert.Contains("Nobody", error.Message));
    }

    private sealed class Receiver : Component, IMessageReceiver
    {
        public List<string> Heard { get; } = [];

        public bool OnMessage(string message, string? argument)
        {
            Heard.Add($"{message} {argument}");
            if (message == "ask")
                Run.Messages.Send("Bridge", "tell", "reply");
            // Returning false says that the message was not taken, which the run logs as an error.
            return message == "throw" ? throw new FormatException() : message is "ask" or "tell";
        }

        protected override void OnUpdate() => Heard.Add("update");
    }
}
