/*
 * Checks the daily tasks and the lasting achievements: each claim must pay what its button shows,
 * once, even across double taps, restarts and a quit in the middle. Progress is written straight
 * into the counters, then the panel is opened from the home menu by Open. ClaimMoney and ClaimGun
 * read the button and the purse before tapping and compare afterwards, so they need a finished row
 * in view. Tasks come back the next day, achievements don't.
 */
using System.Globalization;

namespace Ringshot.Tests.Game;

public sealed class TaskTests : GameTest
{
    private const string ClaimButton = "TaskPanel/btn_get";

    private static (int Gold, int Gems) Purse => (GameArchives.GoldCount, GameArchives.GemCount);

    /// <summary>
    /// Either of the two is enough to block play, so a false result means that both have been
    /// released.
    /// </summary>
    private static bool IsBlocked => GameScene.instance!.sTouchPanel.IsShopping || !GameScene.instance.IsCanStartGame;

    [Fact]
    public void ThePanelBlocksPlayUntilItClosesAndARowTellsWhereItStands()
    {
        Open();
        var task = ShownRows<TaskItem>()[0].mTaskData!;
        Assert.Equal((true, 6, false), (IsBlocked, ShownRows<TaskItem>().Count, Play.IsShown("sp_task_new")));
        Play.Tap("TaskPanel/btn_no");
        AssertToast("@3925");

        // The counter goes 7 past the goal, yet the row must read goal/goal. The trip to the other
        // tab and back gives the list a chance to show the new count.
        GameArchives.AddTaskData(task.PlayerPrefKey, task.TaskCount + 7);
        Play.Tap("TaskPanel/btn_achievement");
        Play.Tap("TaskPanel/btn_task");
        Play.Until("sp_task_new", 1.1f);
        Assert.Equal($"{task.TaskCount}/{task.TaskCount}", Play.Text("C_task/tx_jd"));
        // The first tap takes the claim button away, so the second goes to the same point instead
        // of looking for the button. It must meet the toast and not a second payment.
        var button = Play.ScreenPoint(Play.Find(ClaimButton))!.Value;
        Play.Tap(button);
        Play.Tap(button);
        AssertToast("@3926");
        Play.Gone("sp_task_new", 1.1f);

        Play.Tap("TaskPanel/btn_close");
        Play.Tap("TaskPanel/btn_close");
        Play.Gone("TaskPanel");
        Play.Wait(2.5f);
        // Exactly one reward is in the purse, and closing twice has left no block on play behind.
        Assert.Equal(((0, task.GemCount), false), (Purse, IsBlocked));
        Play.Bot.Play(1);
    }

    [Fact]
    public void EachTaskPaysWhatItShowsOnceADayHoweverOftenTheGameRestarts()
    {
        List<string> paid = [];
        Play.Start();
        FinishAllTasks();
        for (int start = 0; start < 6; start++)
        {
            Open();
            while (Play.IsShown(ClaimButton))
            {
                // The key is read before the claim, because the row can show something else
                // afterwards.
                paid.Add(Play.Find(ClaimButton).GetAbove<TaskItem>()!.mTaskData!.key);
                ClaimMoney();
            }

            Play.Restart();
        }

        // The panel shows six rows at a time, so a higher count means that later starts brought
        // other tasks. Even then no key may appear twice on one day.
        Assert.InRange(paid.Count, 6, 10);
        Assert.Distinct(paid);

        Play.Restart(hours: 24);
        Open();
        Assert.Equal((6, false), (Play.FindAll("TaskPanel/btn_no").Count, Play.IsShown(ClaimButton)));
        FinishAllTasks();
        Play.Restart();
        Open();
        ClaimMoney();
    }

    [Fact]
    public void EveryAchievementPaysWhatItShowsOnceForGood()
    {
        Play.Start();
        var rows = AchievementTemplate.Lis();
        // Raises the counters to the goal without lowering one that is already beyond it, since
        // several rows may share a counter.
        foreach (var row in rows)
            Run.Settings.SetInt(row.PlayerPrefsFrom, Math.Max(Run.Settings.GetInt(row.PlayerPrefsFrom), row.AchievementCount));

        // The guns are counted anew whenever one is given.
        foreach (var gun in SkinTemplate.Lis().Where(gun => gun.CurrencyType == 1))
            Run.Settings.SetInt("GA-Unlock-" + gun.key, 1);
        Open();
        foreach (var row in rows)
        {
            // Going through the other tab and back before each claim has the next finished row in
            // view. The rows are expected in the order of the table.
            Play.TapWhenReady("TaskPanel/btn_task");
            Play.Tap("TaskPanel/btn_achievement");
            // Despite its name, GunCount is used as the key of the gun to give; zero means that
            // the row pays money.
            if (row.GunCount == 0)
                ClaimMoney();
            else
                ClaimGun(row.GunCount.ToString(CultureInfo.InvariantCulture));
            Assert.Same(row, Play.Find("C_achievement/btn_no").GetAbove<AchievementItem>()!.mAchievementData);
        }

        Assert.Equal(rows.Select(row => row.key), Play.EventsNamed("Achievement").Select(sent => sent.Parameters["id"]?.ToString()));
        Play.Restart(hours: 24);
        Open();
        Play.Tap("TaskPanel/btn_achievement");
        Assert.Equal((false, false), (Play.IsShown(ClaimButton), Play.IsShown("sp_achievement_new")));
        Assert.Equal(rows.Count, Run.Settings.GetInt("GA-CompleteAchievement"));
    }

    /// <summary>
    /// The advert gives twice the shown amount. Quitting with the offer unanswered still gives the
    /// single amount, so the claim can't be lost or made again.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AClaimIsDoubledByAnAdvertAndSurvivesAQuit(bool watches, int times)
    {
        Open();
        Play.Tap("TaskPanel/btn_achievement");
        int shown = int.Parse(Play.Text(ClaimButton + "/tx_get"), CultureInfo.InvariantCulture);
        Play.Tap(ClaimButton);
        if (watches)
        {
            Play.TapWhenReady("GoldAdsPanel/btn_ads");
            Play.WatchAdvert();
        }

        Play.Restart();
        Open();
        Play.Tap("TaskPanel/btn_achievement");
        Assert.Equal(((times * shown, 0), false), (Purse, Play.IsShown(ClaimButton)));
    }

    [Fact]
    public void TheListsOfAchievementsAloneKeepTheClaimOrderAndNeverPayARowTwice()
    {
        Play.Set("GA-LevelIndex", 10);
        Play.Set("GA-Gift-gameStart01", 1);
        Play.Bot.WaitUntilReady();
        var canvas = Run.Tree.Require("TopCanvas");
        // The panel stands here without the task panel around it, so the test supplies the close
        // handler that destroys it.
        var panel = PanelManager.Create<AchievementPanel>(
            AchievementPanel.TemplatePath, canvas, made => made.ED_OnClickClose = made.DirectDestroy);
        Play.Wait(0.5f);
        Assert.Equal(["arrive01", "login01"], ShownRows<AchievementItem>().Take(2).Select(item => item.mAchievementData!.key));
        Assert.Equal("1", Play.Stored("GA-CompleteAchievement"));

        var window = WzUtils.InstantiateDump("UI/Prefabs/Achievement", canvas)!.Require<Achievement>();
        window.OpenPlane();
        Play.TapWhenReady("Achievement/btn_get");
        Play.Tap("Achievement/btn_cant");
        AssertToast("@1060");
        Play.Tap("Achievement/btn_close");
        Play.Gone("Achievement");
        // The window on top has already claimed this row, but the panel below still shows its
        // button. Tapping it must pay nothing, so the purse holds the gems of arrive01 once.
        Play.Tap("AchievementPanel/btn_get");
        Play.Tap("AchievementPanel/btn_close");
        Play.Wait(2.5f);
        Assert.Equal(((0, AchievementTemplate.Require("arrive01").GemCount), false), (Purse, panel.Exists()));

        // Closing has only hidden the window, so the same object opens again, now with the claimed
        // row no longer at the top.
        window.OpenPlane();
        Play.Wait(0.5f);
        Assert.Equal("login01", ShownRows<AchievementItem>()[0].mAchievementData!.key);
        Assert.True(Play.CanTap("Achievement/btn_close"));
    }

    private static void FinishAllTasks()
    {
        foreach (string counter in TaskCounters.All)
            GameArchives.AddTaskData(counter, 100_000);
    }

    private void Open()
    {
        Play.Bot.WaitUntilReady();
        Play.TapWhenReady("btn_openlis");
        Play.TapWhenReady("HomeBtnPanel/btn_achievement");
        Play.Wait(1);
    }

    /// <summary>
    /// Sorts by height on screen, so index 0 is the top row whatever the order in the tree.
    /// </summary>
    private List<T> ShownRows<T>()
        where T : Component => [.. Run.Tree.FindAll<T>().Where(item => item.Node.IsShown()).OrderByDescending(item => item.Node.Position.Y)];

    /// <summary>
    /// Searches the text of the whole visible tree, so it doesn't matter which popup carries the
    /// toast or whether several are up.
    /// </summary>
    private void AssertToast(string key) =>
        Play.WaitFor(() => Play.ShownTree(brief: true).Contains(StringTemplate.TextOf(key), StringComparison.Ordinal), $"the toast {key}");

    /// <summary>Claims the first finished row, and holds the payment against the amount and the icon on its button.</summary>
    private void ClaimMoney()
    {
        var (gold, gems) = Purse;
        int shown = int.Parse(Play.Text(ClaimButton + "/tx_get"), CultureInfo.InvariantCulture);
        bool isGold = Play.Find(ClaimButton + "/sp_ricon").Require<Image>().Sprite!.Name == "gold";
        Play.Tap(ClaimButton);
        // Gold brings the offer to double it, which has to be declined to get the plain amount;
        // gems are paid without asking.
        Assert.Equal(isGold, Run.Tree.FindAll<GoldAdsPanel>().Count > 0);
        if (isGold)
            Play.TapWhenReady("GoldAdsPanel/btn_no");
        Play.Wait(2.5f);
        // A button showing zero would satisfy the comparison below without any payment, so it is
        // ruled out first.
        Assert.True(shown > 0);
        Assert.Equal(isGold ? (gold + shown, gems) : (gold, gems + shown), Purse);
    }

    private void ClaimGun(string key)
    {
        var before = Purse;
        Assert.Equal(StringTemplate.TextOf(SkinTemplate.Require(key).SkinName), Play.Text(ClaimButton + "/tx_gun"));
        // The gun must still be locked here, or the check after the tap would prove nothing.
        Assert.False(GameArchives.IsUnlockModel(key));
        Play.Tap(ClaimButton);
        Play.Wait(2.5f);
        Assert.Equal((true, false, before), (GameArchives.IsUnlockModel(key), Play.IsShown("GoldAdsPanel"), Purse));

        // A new gun brings the offer to share it.
        if (!Play.CanTap("TaskPanel/btn_task"))
            Assert.True(Play.Bot.TakeWayOut());
    }
}
