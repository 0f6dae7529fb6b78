namespace Ringshot.Game;

// The bounty game.
public sealed partial record GameSetting
{
    /// <summary>The levels of difficulty, by the number of games won.</summary>
    public IReadOnlyList<BountyModeLevelInfo> BountyModeLevelInfos { get; init; } = [];

    /// <summary>Half the number of lanes.</summary>
    public int MaxTargetbIndex { get; init; } = 10;

    /// <summary>The band of the screen in which the lanes and platinum targets lie.</summary>
    public Vector2 TargetRegion { get; init; } = new(0.4f, 0.6f);

    /// <summary>The seconds of the countdown.</summary>
    public int AllPigTime { get; init; } = 60;

    /// <summary>Not used by the present rules: each level has a count of its own.</summary>
    public Vector2 pigCount { get; init; } = new(5, 8);

    /// <summary>A pig's health.</summary>
    public int pigHp { get; init; } = 10;

    /// <summary>The coins for a hit on a golden pig.</summary>
    public Vector2 BountyModeHitPigGold { get; init; } = new(8, 10);

    /// <summary>The coins when a golden pig dies.</summary>
    public Vector2 BountyModeDiePigGold { get; init; } = new(3, 5);

    /// <summary>The gems for a hit on a platinum pig.</summary>
    public Vector2 BountyModeHitPigGem { get; init; } = new(8, 10);

    /// <summary>The gems when a platinum pig dies.</summary>
    public Vector2 BountyModeDiePigGem { get; init; } = new(3, 5);

    /// <summary>The gems of a platinum target.</summary>
    public Vector2 BountyModePlatinaTargetGemRandom { get; init; } = new(20, 40);

    /// <summary>The fog's colour while the pigs are out.</summary>
    public Color PigModelFogColor { get; init; }

    /// <summary>The sun's colour while the pigs are out.</summary>
    public Color PigModelLightColor { get; init; }

    /// <summary>The camera's background while the pigs are out.</summary>
    public Color PigModelBackGroudColor { get; init; }

    /// <summary>The lowest basic level at which a bounty game is offered.</summary>
    public int TryPlayPigModel { get; init; } = 80;

    /// <summary>The levels between two offers.</summary>
    public int TryPlayPigModelInterval { get; init; } = 30;

    /// <summary>The chance of an offer, in percent, once a bounty game has been played.</summary>
    public int TryPlayPigModelProbability { get; init; } = 20;

    /// <summary>A level of difficulty.</summary>
    public sealed record BountyModeLevelInfo
    {
        /// <summary>Its steps, in order.</summary>
        public IReadOnlyList<BountyModeInfo> BountyModeInfos { get; init; } = [];

        /// <summary>How many pigs come out.</summary>
        public Vector2 pigCount { get; init; } = new(5, 8);

        /// <summary>The score goal.</summary>
        public int AllScore { get; init; } = 60;
    }

    /// <summary>A step of a level. The chances are thresholds in percent, each counted on from the one before.</summary>
    public sealed record BountyModeInfo
    {
        /// <summary>The score at which the next step begins.</summary>
        public int MaxScore { get; init; } = 10;

        /// <summary>The most objects that are out at once.</summary>
        public int TargetbCount { get; init; } = 10;

        /// <summary>The threshold of a target.</summary>
        public int TargetProb { get; init; } = 40;

        /// <summary>The threshold of a boss.</summary>
        public int BossProb { get; init; } = 60;

        /// <summary>The threshold of a gold target.</summary>
        public int GoldProb { get; init; } = 80;

        /// <summary>The threshold of a pitfall.</summary>
        public int PitfallProb { get; init; } = 80;

        /// <summary>The threshold of a platinum target.</summary>
        public int PlatinaProb { get; init; } = 80;

        /// <summary>The seconds that an object takes to cross.</summary>
        public Vector2 TargetSpeed { get; init; } = new(3, 6);
    }
}
