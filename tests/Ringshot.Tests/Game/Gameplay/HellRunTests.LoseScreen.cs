/*
 * Loses a hell level on purpose and follows the lose screen from there. Lose shoots the bomb and
 * waits for the decline button; a test then lets the countdown run, takes the retries, or
 * declines. The decline leads through a mask and an interstitial, or past them, depending on
 * language, remote switches, membership and what the platform has ready.
 */
namespace Ringshot.Tests.Game;

// The lose screen of the hell run: its countdown, its retries, and the end of the run by way of an interstitial advert.
public sealed partial class HellRunTests
{
    private const string Mask = "LoadAdsPanel";

    [Fact]
    public void TheCountdownRunsDownANumberASecondOrAPressAndThenTakesTheRetryAway()
    {
        Enter(levels: 2);
        Lose();
        List<(string Number, TimeSpan At)> shown = [];
        Play.WaitFor(
            () =>
            {
                // The retry button disappearing ends the polling. Until then the condition returns
                // false and only collects what it sees.
                if (!Play.IsShown("btn_Ads"))
                    return true;
                string number = Play.Text("tx_mask_time");
                // The condition is polled many times for each number, so only its first sighting
                // is recorded, with the time it came up.
                if (shown.Count > 0 && shown[^1].Number == number)
                    return false;
                shown.Add((number, Play.Played));
                if (number is "7" or "6")
                    Play.Tap("timeDown");
                return false;
            },
            "the retry to be withdrawn");

        Assert.Equal(Enumerable.Range(0, 11).Reverse().Select(number => $"{number}"), shown.Select(seen => seen.Number));
        // The numbers start at 10, so index 3 is the 7 and index 4 the 6. The step between them
        // follows a press and is nearly instant, while the step from 2 to 1, at indexes 8 and 9,
        // takes its full second.
        var (pressed, ticked) = (shown[4].At - shown[3].At, shown[9].At - shown[8].At);
        Assert.True(pressed < TimeSpan.FromSeconds(0.1) && ticked > TimeSpan.FromSeconds(0.9), $"{pressed} {ticked}");
        Assert.False(Play.IsShown("timeDown") || Play.IsShown("btn_Vip"));

        Play.Tap("btn_No");
        Play.Bot.WaitUntilReady();
        Assert.Equal((1, "hell_0", 0), (Scene.MaxHellLevel, GameArchives.t_play_map_key, Scene.HellPanelResetCount));
    }

    /// <summary>
    /// A member gets the free retry first and the advert one after the next loss; others get only
    /// the advert.
    /// </summary>
    [Theory]
    [InlineData(false, "btn_Ads")]
    [InlineData(true, "btn_Vip", "btn_Ads")]
    public void EachRetryOfTheRunIsOfferedOnceAndThenOnlyTheEnd(bool vip, params string[] retries)
    {
        Enter(levels: 2, vip: vip);
        int gems = GameArchives.GemCount;
        foreach (string retry in retries)
        {
            Lose();
            Assert.Equal(
                ["btn_No", retry, "timeDown"],
                new[] { "btn_No", "btn_Ads", "btn_Vip", "timeDown" }.Where(Play.IsShown));
            Play.Tap(retry);
            if (retry == "btn_Ads")
                Play.WatchAdvert();
            Play.Gone("btn_No");
            Play.Bot.WaitUntilReady();
            Assert.Equal("hell_0", GameArchives.t_play_map_key);
        }

        Lose();
        Play.Wait(2);
        Assert.Equal(["btn_No"], new[] { "btn_No", "btn_Ads", "btn_Vip", "timeDown" }.Where(Play.IsShown));
        // Each retry raises the reset count, but only the advert pays a gem, so the gain is 1 in
        // both cases.
        Assert.Equal((retries.Length, gems + 1), (Scene.HellPanelResetCount, GameArchives.GemCount));
        Assert.Equal(vip ? ["Vip"] : [], Play.EventsNamed("Ads_hellReset").Select(sent => sent.Parameters["action"]));
        Assert.Single(Play.EventsNamed("RV_HellReset"));
    }

    /// <summary>However the advert goes, the run ends once, the game runs at its usual pace again, and the new run can be played.</summary>
    [Theory]
    [InlineData("closed soon", true, true)]
    [InlineData("left open", true, true)]
    [InlineData("chinese", false, true)]
    [InlineData("no mask", false, true)]
    [InlineData("none ready", false, false)]
    [InlineData("switched off", false, false)]
    [InlineData("vip", false, false)]
    public void ADeclineEndsTheRunOnceByWayOfTheInterstitial(string situation, bool mask, bool advert)
    {
        if (situation == "chinese")
            Options = Options with { Language = SystemLanguage.ChineseSimplified };
        Configure("Remote/show_interstitial_ads_mask", situation != "no mask");
        Configure("Remote/show_interstitial_from_hellover", situation != "switched off");
        Enter(levels: 2, vip: situation == "vip");
        Play.Platform.Answers.InterstitialReady = situation != "none ready";
        // One level is cleared first, so the closing check can show that the new run begins again
        // at hell_0.
        Clear();
        Lose();
        List<object?> shownTags = [];
        // Attached after the loss and before the decline, so only placements requested from then
        // on are collected.
        Play.Platform.Called += (method, arguments) =>
        {
            if (method == "ShowInterstitialAdForTag")
                shownTags.AddRange(arguments);
        };
        Play.Tap("btn_No");

        Assert.Equal(mask, Play.IsShown(Mask));
        if (mask)
        {
            // The mask holds the game for about a second: after 0.9 seconds there is no advert
            // yet, and within another 0.2 it must be there.
            Play.Wait(0.9f);
            Assert.Equal((0, false), (Run.Time.Scale, Play.IsShown("advert_close")));
            Play.Until("advert_close", 0.2f);
            Play.Wait(situation == "left open" ? 3 : 0.5f);
            // Time is still stopped half a second into the advert, but runs again after 3 seconds
            // even though the advert has not been closed.
            Assert.Equal(situation == "left open" ? 1 : 0, Run.Time.Scale);
        }

        Assert.Equal(advert, Play.IsShown("advert_close"));
        if (advert)
            Play.Tap("advert_close");
        // Long enough for a second end of the run to show up in the count below.
        Play.Wait(5);

        Assert.Equal((1, false, false), (Run.Time.Scale, Play.IsShown(Mask), Play.IsShown("btn_No")));
        Assert.Single(Play.EventsNamed("HellMode_End"));
        Assert.Equal(("2", 1), (Play.Stored("LoadMap-hell_0"), Scene.MaxHellLevel));
        Assert.Equal(advert ? ["hellover"] : [], Play.EventsNamed("interstitial").Select(sent => sent.Parameters["from"]));
        // Only an advert that was wanted but not ready counts as failed. Switched off, or for a
        // member, none is requested and nothing is reported.
        Assert.Equal(situation == "none ready" ? ["hellover"] : [], Play.EventsNamed("interstitialFail").Select(sent => sent.Parameters["from"]));

        // The end of a run shows the basic mode's placement.
        Assert.Equal(advert ? [Run.Configuration.GetString("Placements/BasicInterstitial")] : [], shownTags);
        Assert.Equal("hell_0", Clear());
    }

    /// <summary>Loses the current level to its bomb, and waits until the lose screen is up.</summary>
    private void Lose()
    {
        // The level has to be ready before the shot, also when Lose follows straight after a
        // retry.
        Play.Bot.WaitUntilReady();
        Shoot(s_bomb);
        Play.Until("btn_No");
    }
}
