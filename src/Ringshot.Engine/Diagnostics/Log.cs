namespace Ringshot.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}: {Exception}";
}

/// <summary>Lines for developers. A host decides where they go; in a test or a playtest, an error is a failure.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public void Error(string message, Exception? exception = null) => Written?.Invoke(new LogEntry(LogLevel.Error, message, exception));

    /// <summary>Reports an exception that escaped from a callback of <paramref name="node"/>.</summary>
    public void Exception(Exception exception, Node? node) =>
        Error(node is null ? "Exception in a callback" : $"Exception in {node.Path}", exception);
}
