namespace Ringshot.Game;

// The rings, and what a hit in each is worth.
public sealed partial record GameSetting
{
    /// <summary>The radius of ring 1.</summary>
    public float One_Ring { get; init; } = 0.3f;

    /// <summary>The radius of ring 2.</summary>
    public float Two_Ring { get; init; } = 0.8f;

    /// <summary>The radius of ring 3. Ring 4 is everything beyond.</summary>
    public float Three_Ring { get; init; } = 1.3f;

    /// <summary>Not used by the present rules.</summary>
    public float Four_Ring { get; init; } = 1.3f;

    // Coins for a boss in the basic mode while the idle side-game is on.
    public int Boss_Gold_One_Ring { get; init; } = 3;
    public int Boss_Gold_Two_Ring { get; init; } = 2;
    public int Boss_Gold_Three_Ring { get; init; } = 1;
    public int Boss_Gold_Four_Ring { get; init; }

    // The same for a gold target.
    public int Gold_Gold_One_Ring { get; init; } = 8;
    public int Gold_Gold_Two_Ring { get; init; } = 7;
    public int Gold_Gold_Three_Ring { get; init; } = 6;
    public int Gold_Gold_Four_Ring { get; init; } = 5;

    // The same for a target.
    public int Target_Gold_One_Ring { get; init; } = 2;
    public int Target_Gold_Two_Ring { get; init; } = 1;
    public int Target_Gold_Three_Ring { get; init; }
    public int Target_Gold_Four_Ring { get; init; }

    // Coins for a boss in every other case.
    public int BountyMode_Boss_Gold_One_Ring { get; init; } = 3;
    public int BountyMode_Boss_Gold_Two_Ring { get; init; } = 2;
    public int BountyMode_Boss_Gold_Three_Ring { get; init; } = 1;
    public int BountyMode_Boss_Gold_Four_Ring { get; init; }

    // The same for a gold target.
    public int BountyMode_Gold_Gold_One_Ring { get; init; } = 8;
    public int BountyMode_Gold_Gold_Two_Ring { get; init; } = 7;
    public int BountyMode_Gold_Gold_Three_Ring { get; init; } = 6;
    public int BountyMode_Gold_Gold_Four_Ring { get; init; } = 5;

    // The same for a target.
    public int BountyMode_Target_Gold_One_Ring { get; init; } = 2;
    public int BountyMode_Target_Gold_Two_Ring { get; init; } = 1;
    public int BountyMode_Target_Gold_Three_Ring { get; init; }
    public int BountyMode_Target_Gold_Four_Ring { get; init; }

    // Score for a boss.
    public int Boss_Score_One_Ring { get; init; } = 3;
    public int Boss_Score_Two_Ring { get; init; } = 2;
    public int Boss_Score_Three_Ring { get; init; } = 1;
    public int Boss_Score_Four_Ring { get; init; }

    // Score for a gold target.
    public int Gold_Score_One_Ring { get; init; } = 8;
    public int Gold_Score_Two_Ring { get; init; } = 7;
    public int Gold_Score_Three_Ring { get; init; } = 6;
    public int Gold_Score_Four_Ring { get; init; } = 5;

    // Score for a target.
    public int Target_Score_One_Ring { get; init; } = 2;
    public int Target_Score_Two_Ring { get; init; } = 1;
    public int Target_Score_Three_Ring { get; init; }
    public int Target_Score_Four_Ring { get; init; }
}
