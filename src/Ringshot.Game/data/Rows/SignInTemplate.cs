namespace Ringshot.Game;

/// <summary>A level of the countdown gift box, "1001" to "1015".</summary>
public sealed class SignInTemplate : TableRow
{
    /// <summary>The minutes until the box opens.</summary>
    public float DownTime;

    /// <summary>The gems that it pays.</summary>
    public int GemCount;

    /// <summary>The gold that it pays.</summary>
    public int GoldCount;

    /// <summary>The key of the gun that it gives, or empty.</summary>
    public string Gun = "";
}
