namespace Ringshot.Game;

/// <summary>A sector of the idle side-game's prize wheel.</summary>
public sealed class DialTemplate : TableRow
{
    /// <summary>The sector's sprite.</summary>
    public string Icon = "";

    /// <summary>The sprite of the gift once it is won.</summary>
    public string GiftIcon = "";

    /// <summary>The sector's weight in the draw.</summary>
    public int Probability;

    /// <summary>The text key of the gift.</summary>
    public string Description = "";

    /// <summary>The kind of gift.</summary>
    public int GiftType;

    /// <summary>The amount of the gift.</summary>
    public int GiftValue;

    /// <summary>The angle at which the sector starts.</summary>
    public float MinAngle;

    /// <summary>The angle at which it ends.</summary>
    public float MaxAngle;
}
