namespace Ringshot.Engine.Platform;

/// <summary>A component that takes the messages addressed to its node.</summary>
public interface IMessageReceiver
{
    /// <summary>Acts on the message, or answers false when it knows none of that name.</summary>
    bool OnMessage(string message, string? argument);
}

/// <summary>The way back from the platform module: named messages, delivered in order at the start of the next frame.</summary>
public sealed class Messages
{
    private readonly Run _run;
    private readonly Queue<Letter> _waiting = new();

    internal Messages(Run run) => _run = run;

    /// <summary>Sends a message to the active node of that name. One that nothing takes is logged as an error.</summary>
    public void Send(string nodeName, string message, string? argument = null) => _waiting.Enqueue(new(nodeName, message, argument));

    internal void DeliverWaiting()
    {
        for (int count = _waiting.Count; count > 0; count--)
            Deliver(_waiting.Dequeue());
    }

    private void Deliver(Letter letter)
    {
        var node = _run.Tree.Find(letter.NodeName);
        bool refusedByAll = true;
        foreach (var component in node is null ? [] : node.ComponentSpan.ToArray())
        {
            try
            {
                if (component is IMessageReceiver receiver && component.IsAlive && receiver.OnMessage(letter.Message, letter.Argument))
                    refusedByAll = false;
            }
            catch (Exception exception)
            {
                refusedByAll = false;
                _run.Log.Exception(exception, node);
            }
        }

        if (refusedByAll)
            _run.Log.Error($"Nothing on a node named \"{letter.NodeName}\" takes the message \"{letter.Message}\".");
    }

    private readonly record struct Letter(string NodeName, string Message, string? Argument);
}
