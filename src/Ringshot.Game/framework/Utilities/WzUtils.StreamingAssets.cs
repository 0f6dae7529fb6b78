namespace Ringshot.Game;

public static partial class WzUtils
{
    /// <summary>The text of a file that ships with the game, or null when it is missing or empty.</summary>
    public static string? ReadStreamingAssets(string path) =>
        Run.Current.Resources.Load<string>("StreamingAssets/" + path) is { Length: > 0 } text ? text : null;
}
