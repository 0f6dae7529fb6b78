using System.Globalization;

namespace Ringshot.Tests.Game;

public class ArchiveServicesTests : ArchiveTest
{
    private const string Banner = "PopupTopPanel";

    [Fact]
    public void ReachesAreAnnouncedInTurnAndOnlyOnce()
    {
        Play.Set("GA-LoginTimes", 2);
        Play.Set("GA-LevelIndex", 28);
        Play.Start();
        AssertAnnounced("gameStart01", "login01", "login02");

        GameArchives.AddLevelIndex();
        AssertAnnounced("arrive01");
        GameArchives.AddLevelIndex();
        AssertAnnounced("arrive02");

        Restart();
        GameArchives.AddLevelIndex();
        GameArchives.SendReach("arrive02", "GA-Reachlevel_30");
        AssertAnnounced();
    }

    [Fact]
    public void WithoutLeaderboardsReachesWaitAndScoresAreDropped()
    {
        Configure("Services/LeaderboardsSupported", false);
        Play.Set("GA-LevelIndex", 29);
        Play.Start();
        GameArchives.AddLevelIndex();
        AssertAnnounced();
        Assert.Equal("", Best("RanKing01"));

        Play.Platform.Answers.LeaderboardsSupported = true;
        Play.Until(Banner, seconds: 5);
        GameArchives.AddLevelIndex();
        AssertAnnounced("gameStart01", "arrive01", "arrive02");
    }

    [Fact]
    public void LevelsGoToTheirBoardsAndTheFunnel()
    {
        Play.Start();
        for (int i = 0; i < 6; i++)
            GameArchives.AddLevelIndex();
        GameArchives.SetMaxHellLevelIndex(4);
        GameArchives.SetMaxHellLevelIndex(3);
        GameArchives.SubmitTopScore("RanKing02", 12);
        GameArchives.AddExp(5);

        Assert.Equal((7, 4), (GameArchives.LevelIndex, GameArchives.MaxHellLevelIndex));
        Assert.Equal(("7", "12", "4", "5"), (Best("RanKing01"), Best("RanKing02"), Best("Ranking03"), Best("Experience")));
        Assert.Equal([1, 5], Enumerable.Range(1, 7).Where(level => Sent($"QY_Pass_Level_{level}").Length == 1));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(1, false)]
    public void OnlyAnAdvertWatchedToItsEndCountsForTheTask(int watched, bool rewarded)
    {
        Play.Start();
        List<(bool Rewarded, int Counted)> results = [];
        GameArchives.ShowIncentivizedAdForTag("tag", result => results.Add((result, GameArchives.GetTaskData("Task_PlayAds"))));
        Play.Wait(watched);
        Play.TapWhenReady("advert_close");
        Play.Wait(3);

        Assert.Equal([(rewarded, 0)], results);
        Assert.Equal(rewarded ? 1 : 0, GameArchives.GetTaskData("Task_PlayAds"));
    }

    [Fact]
    public void FailuresOfOnePanelInARowAreReportedOnce()
    {
        Play.Start();
        foreach (string type in new[] { "RV_A", "RV_A", "RV_B", "RV_A" })
            GameArchives.RewardVideoFail(type);

        string report = $"action=fail reason=notready network={Run.Options.Reachability()}";
        Assert.Equal([report, report, report], Sent("rewardedVideoFail"));
    }

    [Theory]
    [InlineData(null, 30)]
    [InlineData(90, 90)]
    public void ACoolDownOutlastsARestartInAnotherCulture(int? remote, int seconds)
    {
        if (remote is not null)
            Configure("Remote/show_rewardVideoCD", remote);
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" } };
            Play.Start();
            GameArchives.Inst.SetRewardVideoCD("buyMoney");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var end = Run.LocalNow.AddSeconds(seconds);
        Restart();
        Play.MoveClock(end.AddSeconds(-1) - Run.LocalNow);
        Assert.Equal((true, false),
            (GameArchives.Inst.IsRewardVideoCD("buyMoney"), GameArchives.Inst.IsRewardVideoCD("buyItem1003")));
        Play.MoveClock(TimeSpan.FromSeconds(1));
        Assert.False(GameArchives.Inst.IsRewardVideoCD("buyMoney"));
    }

    [Fact]
    public void EachPauseReportsThePlaySinceTheLastOne()
    {
        Play.Set("GA-LevelIndex", 12);
        Play.Start();
        GameArchives.OnLineGameTimes = 3;
        Play.MoveClock(Options.Now.AddSeconds(40.9) - Run.LocalNow);
        Run.SetPaused(true);
        Play.MoveClock(TimeSpan.FromHours(1));
        Run.SetPaused(false);
        GameArchives.t_play_map_key = "level_12";
        Play.Wait(2.5f);
        Run.SetPaused(true);

        Assert.Equal(["time=40 Number=3 allNumber=12 outLv=level_1001", "time=2 Number=0 allNumber=12 outLv=level_12"], Sent("background"));
    }

    private string Best(string board) => Play.Stored("Services-Score-" + Run.Configuration.GetString("Boards/" + board));

    private void AssertAnnounced(params string[] stages)
    {
        List<string> shown = [];
        Play.WaitFor(HasGone, "the banners to pass");
        Assert.Equal(stages.Select(stage => StringTemplate.TextOf(AchievementTemplate.Require(stage).AchievementName)),
            shown.Distinct());

        bool HasGone()
        {
            if (Run.Tree.Find(Banner) is not { } banner)
                return true;
            shown.Add(banner.Require<Label>("Text").Text);
            return false;
        }
    }
}
