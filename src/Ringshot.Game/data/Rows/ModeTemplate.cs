namespace Ringshot.Game;

/// <summary>A mode of play: "1001" basic, "1002" bounty, "1003" hell.</summary>
public sealed class ModeTemplate : TableRow
{
    /// <summary>The currency type of a mode that costs gold or an advert for each game.</summary>
    public const int PaidPerGame = 2;

    /// <summary>The currency type of a mode that opens with the player's level.</summary>
    public const int OpensByLevel = 3;

    /// <summary>The mode's name in code, spelled exactly: "BasicMode", "BountyMode" or "HellMode".</summary>
    public string ModelType = "";

    /// <summary>The text key of its name.</summary>
    public string ModelName = "";

    /// <summary>The name of its icon's node in the mode carousel.</summary>
    public string SkinIcon = "";

    /// <summary>How it opens: <see cref="PaidPerGame"/>, <see cref="OpensByLevel"/>, or else as the fields below say.</summary>
    public int CurrencyType;

    /// <summary>The basic level that opens it.</summary>
    public int Level;

    /// <summary>The gold that a game costs.</summary>
    public int Price;

    /// <summary>The adverts that a game costs.</summary>
    public int AdsTimes;

    /// <summary>It can be played without paying.</summary>
    public bool Default;

    /// <summary>The mode that <see cref="ModelType"/> names, if it names one.</summary>
    public GameScene.GameMode? Mode =>
        Enum.IsDefined(typeof(GameScene.GameMode), ModelType) ? Enum.Parse<GameScene.GameMode>(ModelType) : null;

    /// <summary>The stored setting that is 1 once the mode has been started.</summary>
    public string OpenedKey => $"GA-Open-{key}";
}
