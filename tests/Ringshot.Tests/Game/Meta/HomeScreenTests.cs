/*
 * Drives the running game through Play and checks the home screen: the buttons it offers, its
 * level path, badges and red dots, and where its taps lead. Saved values are mostly written before
 * the game starts, so that the screen opens on them. Tests that need the path, a score or their
 * own click handlers go through Reopen, which starts the game, destroys the scene's home screen
 * and creates another that a callback sets up. Timed waits stand between an action and its check,
 * because buttons, badges and dots appear with a delay.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

public sealed class HomeScreenTests : GameTest
{
    /// <summary>
    /// Both conditions must hold. The first row has the played flag but stops at level 5, the
    /// second reaches level 6 without the flag, and the third has both, which brings up the two
    /// buttons together.
    /// </summary>
    [Theory]
    [InlineData(5, 1, false)]
    [InlineData(6, 0, false)]
    [InlineData(6, 1, true)]
    public void GunsAndModesWaitForTheSixthLevel(int level, int hasPlayed, bool shown)
    {
        Play.Set("GA-LevelIndex", level);
        Play.Set("GA-FirstPlayGame", hasPlayed);
        Play.Start();
        Play.Wait(1.5f);
        Assert.Equal((shown, shown), (Play.CanTap("btn_skin"), Play.CanTap("btn_model")));
        Assert.Equal($"Level {level}", Play.Text("tx_level"));
        Assert.Equal((true, false), (Play.IsShown("sp_logo"), Play.IsShown("plan")));
    }

    /// <summary>
    /// The index gives the number of marks, held to the five maps that Reopen supplies: 3 marks
    /// level_0 to level_2, while 9 marks level_0 to level_4. The codes of the last map choose the
    /// sprite at the end, and "1,2,4" gives the gift although it also holds the two codes of the
    /// boss row.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 0, "Level_flag")]
    [InlineData(3, "2,1", 3, "Level_boss")]
    [InlineData(9, "1,2,4", 5, "Level_gift")]
    public void ThePathMarksWhatIsPassedAndWhatEndsTheGroup(int index, string codes, int marks, string marker)
    {
        Reopen(home => (home.NowMapIndex, home.Lis_MapLis[^1].GameStartManage) = (index, codes));
        // Comparing the parents' names in order catches a gap or a wrong starting place, which a
        // bare count of marks would let through.
        Assert.Equal(Enumerable.Range(0, marks).Select(i => $"level_{i}"), Play.FindAll("sp_over").Select(mark => mark.Parent!.Name));
        Assert.Equal(marker, Play.Find("sp_boss").Require<Image>().Sprite!.Name);
    }

    /// <summary>
    /// The percentage is cut off, not rounded: 0.999 reads 99%, so the text can't say 100% while
    /// the button is still dark. Above 1 the text stays at 100%.
    /// </summary>
    [Theory]
    [InlineData(0.999f, "99%", false)]
    [InlineData(1, "100%", true)]
    [InlineData(1.4f, "100%", true)]
    public void TheGodButtonGlowsOnlyWhenFull(float score, string text, bool glows)
    {
        Reopen(home => home.Score = score);
        Assert.Equal((text, glows), (Play.Text("tx_jd"), Play.IsShown("gunGod")));
    }

    /// <summary>
    /// The middle row meets the conditions of both badges. The last row keeps level 30 but marks
    /// hell as opened and takes the gold away, which clears both.
    /// </summary>
    [Theory]
    [InlineData(29, 0, 0, false, false)]
    [InlineData(30, 0, 1_000_000, true, true)]
    [InlineData(30, 1, 0, false, false)]
    public void BadgesShowWhatCanBeHad(int level, int hellOpened, int gold, bool newGun, bool newMode)
    {
        Seasoned(level);
        Play.Set("GA-Open-1003", hellOpened);
        Play.Set("GA-GoldCount", gold);
        Reopen(_ => { });
        Assert.Equal((newGun, newMode), (Play.IsShown("btn_skin/new"), Play.IsShown("newmodel")));
        // Reading the gold back shows that the badge weighs the player's gold without spending it.
        Assert.Equal(gold, GameArchives.GoldCount);
    }

    [Fact]
    public void ButtonsRaiseTheirEventsThroughTheirThrottles()
    {
        Seasoned(6);
        List<string> raised = [];
        Reopen(home =>
        {
            // These handlers only record the call, so no real panel opens over the buttons that
            // are tapped next.
            home.ED_OnClickSkin = () => raised.Add("guns");
            home.ED_OnClickModel = byHint => raised.Add($"modes {byHint}");
            home.ED_OnClickSetting = () => raised.Add("settings");
            home.ED_OnClickAchievement = () => raised.Add("tasks");
            home.ED_OnClickGod = () => raised.Add("god");
        });
        // The second btn_skin tap and the btn_model tap right after it raise nothing, so those two
        // buttons hold each other back. btn_god still gets through at once, which is why "god"
        // comes before "modes False" in the expected list.
        TapAll("btn_skin", "btn_skin", "btn_model", "btn_god");
        Play.Wait(2);
        TapAll("btn_model", "btn_openlis", "btn_setting", "btn_setting", "btn_achievement");
        Assert.Equal(["guns", "god", "modes False", "settings", "tasks"], raised);
        Assert.Equal("1", Play.Stored("GA-GuidanceGodPanel"));
        // A tap that fell through a button to the level behind it would show up here as a started
        // level.
        Assert.Empty(Play.EventsNamed("levelstart"));
    }

    [Fact]
    public void TheFoldedMenuLeavesThePointerToTheLevel()
    {
        Play.Start();
        TapAll("btn_openlis");
        Play.Wait(0.5f);
        // The point is taken while the menu is open. After folding, the same point must belong to
        // the level, so a tap there starts play instead of reaching a hidden button.
        var entry = Play.ScreenPoint(Play.Find("btn_gift"))!.Value;
        Assert.False(Play.IsShown("btn_restore"));
        Play.Tap("btn_close");
        Play.Gone("settingpanel", 0.5f);
        Assert.False(Play.IsShown("btn_close"));
        Assert.Empty(Play.EventsNamed("levelstart"));

        new Bot(Play).WaitUntilReady();
        Play.Tap(entry);
        Play.Gone("HomePanel", 1);
        Assert.Single(Play.EventsNamed("levelstart"));
    }

    [Fact]
    public void TheMenuOffersRankingAndTellsAVipSo()
    {
        Play.Start();
        TapAll("btn_openlis");
        Play.Wait(0.3f);
        // The VIP state changes after the menu has opened, so the tap on btn_gift has to go by the
        // state at that moment and answer with the toast.
        GameArchives.SetVip(true);
        Play.Tap("btn_gift");
        Play.Until("PopupTipsPanel");
        Assert.Equal(StringTemplate.TextOf("@1129"), Play.Text("PopupTipsPanel"));
        TapAll("btn_ranking");
        Play.Until("LeaderboardView");
        Assert.Equal("GameCenter", Assert.Single(Play.EventsNamed("setting")).Parameters["type"]);
    }

    [Fact]
    public void WhatThePlatformLacksIsNotOffered()
    {
        Configure("Services/PurchasesSupported", false);
        Configure("Services/LeaderboardsSupported", false);
        Play.Start();
        TapAll("btn_openlis");
        // Waiting for a button that is offered proves the menu has unfolded. Without it the checks
        // below could pass merely because nothing had appeared yet.
        Play.Until("btn_signb");
        Assert.False(Play.IsShown("btn_gift") || Play.IsShown("btn_ranking") || Play.IsShown("GoldPanel/btn_add") || Play.IsShown("GemPanel/btn_add"));
        Assert.False(CurrencyCounter.CanOpenShop);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void PastTheHellRunsLevelAHintLeadsToTheModesOnce(int level, bool hinted)
    {
        Seasoned(level);
        Play.Start();
        Play.Wait(1);
        Assert.Equal(hinted, Play.IsShown("GuidancePanel"));
        if (!hinted)
            return;

        // A home screen made again while the hint is up leaves it on top.
        Reopen(_ => { });
        // The hint has to hang directly under Canvas, so it doesn't go down with the home screen
        // that Reopen destroys.
        var hint = Assert.Single(Play.FindAll("GuidancePanel"), node => node.Parent == Play.Find("Canvas"));
        Assert.Equal(1, hint.Require<Group>().Alpha);
        Play.Tap("GuidancePanel/btn_model");
        Play.Until("ModeSelectionPanel");

        // The mode panel knows that it was reached through the hint. The plain btn_model tap in
        // the throttle test passes False instead.
        Assert.True(Run.Tree.FindFirst<ModeSelectionPanel>()!.IsGuidance);
        Assert.Equal("1", Play.Stored(HomePanel.HellHintKey));
        Assert.False(hint.IsAlive);
        Play.Restart();
        Play.Wait(1);
        Assert.False(Play.IsShown("GuidancePanel"));
    }

    [Fact]
    public void RedDotsFollowTheRewardsThatWait()
    {
        Play.Start();
        TapAll("btn_openlis");
        ExpectDots(true);
        Run.Settings.SetInt("GA-Gift-gameStart01", 1);
        ExpectDots(false);
        GameArchives.IsHaveAchieveTask = true;
        ExpectDots(true);

        void ExpectDots(bool shown)
        {
            // The values are written without telling the screen, so the dots get a little over
            // five seconds to follow.
            Play.Wait(5.1f);
            Assert.Equal((shown, shown), (Play.IsShown("sp_openlis_new"), Play.IsShown("newa")));
        }
    }

    /// <summary>
    /// Sets the level together with the played flag, since a level alone doesn't bring up the gun
    /// and mode buttons. Call it before the game starts.
    /// </summary>
    private void Seasoned(int level)
    {
        Play.Set("GA-LevelIndex", level);
        Play.Set("GA-FirstPlayGame", 1);
    }

    private void TapAll(params string[] buttons) => Array.ForEach(buttons, button => Play.TapWhenReady(button));

    /// <summary>Replaces the scene's home screen by one that shows the path, and is set up by the test.</summary>
    private void Reopen(Action<HomePanel> setUp)
    {
        Play.Start();
        // The old screen must be gone before the new one is made, or searches by name could find
        // the wrong HomePanel.
        Play.Find("HomePanel").DestroyNow();
        PanelManager.Create<HomePanel>("UI/Prefabs/HomePanel", Play.Find("Canvas"), home =>
        {
            (home.IsShowLogo, home.Lis_MapLis) = (false, [new(), new(), new(), new(), new()]);
            // The test's callback runs after the defaults, so it can override them and can rely on
            // five maps being there, as the path test does with Lis_MapLis[^1].
            setUp(home);
        });
        Play.Wait(0.5f);
    }
}
