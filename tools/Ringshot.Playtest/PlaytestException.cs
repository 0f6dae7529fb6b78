namespace Ringshot.Playtest;

/// <summary>A step did not hold, or the game logged an error.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
