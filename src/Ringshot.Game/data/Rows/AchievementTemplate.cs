namespace Ringshot.Game;

/// <summary>An achievement. Those keyed by a reach stage also give that stage's pop-up its icon and text.</summary>
public sealed class AchievementTemplate : TableRow
{
    /// <summary>Its sprite in the icon atlas.</summary>
    public string IconName = "";

    /// <summary>Not used by the present rules.</summary>
    public string PlayerPrefsData = "";

    /// <summary>The stored integer that measures progress.</summary>
    public string PlayerPrefsFrom = "";

    /// <summary>The text key of its name.</summary>
    public string AchievementName = "";

    /// <summary>The text key of its description.</summary>
    public string AchievementInfo = "";

    /// <summary>The goal.</summary>
    public int AchievementCount;

    /// <summary>The gems that it pays if it pays no gold.</summary>
    public int GemCount;

    /// <summary>The gold that it pays.</summary>
    public int GoldCount;

    /// <summary>The key of the gun that it gives if it pays neither gold nor gems; 0 for none.</summary>
    public int GunCount;

    /// <summary>The stored flag that its reward was claimed.</summary>
    public string ClaimedKey => field ??= "GA-Gift-" + key;
}
