namespace Ringshot.Game;

/// <summary>A text in the player's language, keyed by "@" and four digits.</summary>
public sealed class StringTemplate : TableRow
{
    /// <summary>It may hold placeholders such as "{0}", "|||" between variants, and a backslash and n for a line break.</summary>
    public string text = "";

    /// <summary>The text that the tables are authored to have.</summary>
    public static string TextOf(string key) => StringTemplate.Require(key).text;
}
