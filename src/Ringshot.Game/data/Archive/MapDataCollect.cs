namespace Ringshot.Game;

/// <summary>A player's results on one map.</summary>
public sealed record MapDataCollect(int Garde, float DrawLength, int PlayCount, int Pass, int ThreeStarPass)
{
    /// <summary>The passes and the three-star passes, joined by ";".</summary>
    public string GetV6() => $"{Math.Max(Pass, 0)};{Math.Max(ThreeStarPass, 0)}";
}
