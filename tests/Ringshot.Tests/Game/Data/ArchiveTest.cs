namespace Ringshot.Tests.Game;

/// <summary>The shipped game, for tests that follow what it keeps and reports over several runs.</summary>
public abstract class ArchiveTest : GameTest
{
    protected void Restart(double hours = 0)
    {
        Play.Restart(hours);
        Play.Start();
    }

    /// <summary>The parameters of each analytics event of that name, as "key=value key=value".</summary>
    protected string[] Sent(string name) =>
        [.. Play.EventsNamed(name).Select(sent => string.Join(' ', sent.Parameters.Select(pair => $"{pair.Key}={pair.Value}")))];
}
