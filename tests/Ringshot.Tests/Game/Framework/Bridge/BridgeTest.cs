using System.Globalization;
using Ringshot.Services;

namespace Ringshot.Tests.Game;

/// <summary>The shipped game, with a record of the calls that reach its platform module.</summary>
public abstract class BridgeTest : GameTest
{
    protected static GameApplication Bridge => GameApplication.Instance;

    /// <summary>Each call as "Method(first|second)".</summary>
    protected List<string> Calls { get; } = [];

    protected Answers Answers => Play.Platform.Answers;

    protected void Start()
    {
        Play.Starting += Listen;
        Play.Start();
        Play.Starting -= Listen;

        void Listen(Run run) => DesktopPlatform.Of(run).Called += (method, arguments) =>
            Calls.Add($"{method}({string.Join('|', arguments.Select(Text))})");

        static string? Text(object? value) => Convert.ToString(value ?? "null", CultureInfo.InvariantCulture);
    }

    /// <summary>The calls that an action makes.</summary>
    protected List<string> CallsOf(Action action)
    {
        Calls.Clear();
        action();
        return [.. Calls];
    }

    /// <summary>Has the module send a message, and lets it arrive.</summary>
    protected void Receive(string message, string? text = null)
    {
        Play.Platform.Callbacks.Send(message, text);
        Play.Frame();
    }
}
