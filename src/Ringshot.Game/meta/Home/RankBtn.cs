namespace Ringshot.Game;

/// <summary>The button that shows the leaderboards, on a device that has them.</summary>
public sealed class RankBtn : Component
{
    protected override void OnStart()
    {
        Node.Require<Button>().Clicked += ShowRanking;
        if (!GameApplication.Instance.leaderboardSupported)
            Node.Active = false;
    }

    private static void ShowRanking()
    {
        if (GameArchives.IsTestFlightPackage())
            return;
        GameApplication.Instance.ShowLeaderboard();
        GameApplication.Instance.EngineAnalyticsCustom("setting", "type", "GameCenter");
    }
}
