namespace Ringshot.Desktop;

/// <summary>The game can't start on this machine. The message is one line that tells the player why.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
