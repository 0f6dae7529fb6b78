/*
 * Plays short runs of a game cut down to one-target levels and checks what comes between them: the
 * masked or plain interstitial, the trial gun offer and the bounty offer. Remote values, the
 * language and replaced resources take effect at launch, so a test sets them before Begin, which
 * stores the progress, starts the game and waits until the bot can play. Stored settings, advert
 * answers and the clock can still change after that. The bot then clears or misses a level, and
 * the test taps through the panels that follow.
 */
using Ringshot.Content.Data;
using Ringshot.Services;

namespace Ringshot.Tests.Game;

/// <summary>The interstitial advert and the trial offers, in a game of one-target levels that all end like a boss level.</summary>
public sealed class TrialTests : GameTest
{
    private const string Mask = "LoadAdsPanel";
    private const string GunOffer = nameof(ProbationPanel);
    private const string BountyOffer = nameof(ProbationBPanel);
    private const string OwnGun = "1008";
    private const string GoldGun = "1006";
    private const string AdvertGun = "1003";

    private static GameScene Scene => GameScene.instance!;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(5)]
    public void TheMaskStopsTheGameUntilTheAdvertClosesOrItsTimeIsUp(float watched)
    {
        Begin();
        Play.Bot.Play(1);
        Play.Until(Mask);
        Play.Wait(0.9f);
        Assert.Equal((0, false, false), (Run.Time.Scale, Play.IsShown("advert_close"), Play.IsShown("VictoryBanner/mask")));

        Play.Until("advert_close", 0.2f);
        Play.Wait(watched);
        // With 0.5 seconds watched the game still stands and no offer shows; with 5 the mask has
        // given up, so time runs and the offer is there although the advert is still open.
        Assert.Equal((watched < 2, watched > 2), (Run.Time.Scale == 0, Play.IsShown(GunOffer)));
        Play.Tap("advert_close");
        Play.Wait(5);

        Assert.Equal((1, false, 0), (Run.Time.Scale, Play.IsShown(Mask), GameArchives.BossAndGlodGameTimes));
        // After 5 seconds the mask's time limit has already brought the offer, so a single panel
        // shows that closing the advert later doesn't bring a second.
        Assert.Single(Play.FindAll(GunOffer));
        Assert.Equal("BasicMode", Assert.Single(Play.EventsNamed("interstitial")).Parameters["from"]);

        // The next level's panels were made after the offer, and still lie under it.
        Assert.False(Play.Bot.IsReady);
        // The clock isn't moved on before this second level, so its advert falls within the
        // three-minute pause between gun offers and closes without one.
        Play.Tap("Btn_no");
        Play.Bot.Play(1);
        Play.TapWhenReady("advert_close");
        Play.Wait(2);
        Assert.False(Play.IsShown(GunOffer));
    }

    [Theory]
    [InlineData("chinese", true, false)]
    [InlineData("no mask", true, false)]
    [InlineData("every second", false, true)]
    [InlineData("low level", false, true)]
    [InlineData("none ready", false, true)]
    [InlineData("vip", false, true)]
    [InlineData("hell guidance", false, false)]
    public void WithoutTheMaskComesTheAdvertOrTheOfferOrNeither(string situation, bool advert, bool offer)
    {
        if (situation == "chinese")
            Options = Options with { Language = SystemLanguage.ChineseSimplified };
        Configure("Remote/show_interstitial_ads_mask", situation != "no mask");
        // One level is cleared here, so a count of 2 isn't reached. Nor is a lowest level of 22,
        // as clearing level 20 only leads to 21.
        Configure("Remote/show_interstitial_ads_time", situation == "every second" ? 2 : 1);
        Configure("Remote/show_interstitial_max_level", situation == "low level" ? 22 : 20);
        Begin();
        Play.Platform.Answers.InterstitialReady = situation != "none ready";
        if (situation == "vip")
            GameArchives.SetVip(true);
        if (situation == "hell guidance")
        {
            Run.Settings.SetInt("GA-UnlockHellMode", 0);
            Run.Settings.SetInt("GA-LevelIndex", 30);
        }

        Play.Bot.Play(1);
        Assert.False(Play.TryWaitFor(() => Play.IsShown(Mask), 3));
        Assert.Equal(advert, Play.IsShown("advert_close"));
        if (advert)
            Play.Tap("advert_close");
        Play.Wait(1);

        Assert.Equal((offer, 1), (Play.IsShown(GunOffer), Run.Time.Scale));
        Assert.Equal(situation == "none ready" ? ["BasicMode"] : [], Sent("interstitialFail", "type"));
    }

    /// <param name="shown">For each of three levels from level 20 on, whether an interstitial followed it.</param>
    [Theory]
    [InlineData(1, 20, "yes yes yes")]
    [InlineData(2, 20, "no yes no")]
    [InlineData(2, 23, "no no yes")]
    public void InterstitialsCountTheBossLevelsSinceTheLastEvenBelowTheirLevel(int every, int lowest, string shown)
    {
        // With 2 and 23, level 21 brings the count to 2, but the player has only reached 22, so
        // nothing shows. Level 22 makes it 3 and leads to 23, and the advert comes: the count must
        // be at least 2, not a multiple of it. With 2 and 20, the advert after level 21 starts the
        // count again, which leaves 1 after level 22.
        Configure("Remote/show_interstitial_ads_time", every);
        Configure("Remote/show_interstitial_max_level", lowest);
        Begin();
        List<string> seen = [];
        for (int level = 0; level < 3; level++)
        {
            int before = Play.EventsNamed("interstitial").Count;
            Play.Bot.Play(1);
            Play.Wait(5);
            seen.Add(Play.EventsNamed("interstitial").Count > before ? "yes" : "no");
        }

        Assert.Equal(shown, string.Join(' ', seen));
        Play.Bot.WaitUntilReady();
        Assert.Equal(1, Run.Time.Scale);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(1, true)]
    public void ATrialGunLastsUntilTheNextEndBanner(int levels, bool afterTheNextIsBuilt)
    {
        // The pause keeps offers away from all but the last of these levels, and moving the clock
        // just before that one makes the offer follow it. No interstitial is ready, so the offer
        // comes without an advert before it.
        Begin(onlyGun: GoldGun, paused: true);
        Play.Platform.Answers.InterstitialReady = false;
        Play.Bot.Play(levels - 1);
        Play.Bot.WaitUntilReady();
        Play.MoveClock(TimeSpan.FromMinutes(3));
        Play.Bot.Play(1);
        Play.Until(GunOffer);
        int gems = GameArchives.GemCount;

        // The camera's move is held up, as it is while a phone shows an advert.
        Play.Gone("VictoryBanner");
        // Stopping time keeps the finished level in place while the offer is answered. Otherwise
        // the next level is built under the open panel, and the check of IsMapEnd proves which of
        // the two happened.
        if (!afterTheNextIsBuilt)
            Scene.StopTime();
        Play.TapWhenReady("Btn_ads");
        Play.WatchAdvert();
        Play.Gone(GunOffer);
        Assert.Equal(!afterTheNextIsBuilt, Scene.IsMapEnd);
        Scene.ResumeTime();
        Play.Bot.WaitUntilReady();
        Play.Wait(2);

        // The trial gun is in hand while the saved choice stays the player's own. The gems were
        // counted after the level was cleared, so the extra one came later than that.
        Assert.Equal((GoldGun, OwnGun, gems + 1), (Scene.SkinTemp.key, GameArchives.PlayerModel, GameArchives.GemCount));
        Assert.Equal(["Corker"], Sent("TryUse", "model"));
        Play.Bot.Play(1);
        Assert.Equal(GoldGun, Scene.SkinTemp.key);
        Play.Bot.WaitUntilReady();
        Assert.Equal((OwnGun, false), (Scene.SkinTemp.key, GameArchives.IsProbationPlayer));
    }

    [Fact]
    public void RetriesBringOffersAndTheLastAdvertOfAGunsPriceSelectsIt()
    {
        Begin(onlyGun: AdvertGun);
        RetryIntoOffer();
        Play.Tap("Btn_ads");
        Play.SkipAdvert();
        Play.Wait(1);
        Assert.Equal((OwnGun, ""), (Scene.SkinTemp.key, Play.Stored("GA-AdsTimes" + AdvertGun)));
        Accept();
        Assert.Equal((AdvertGun, OwnGun, true), (Scene.SkinTemp.key, GameArchives.PlayerModel, GameArchives.IsProbationPlayer));

        Play.MoveClock(TimeSpan.FromMinutes(3));
        RetryIntoOffer();
        Accept();

        // The second watched advert completes the price: the gun becomes the saved choice and is
        // no longer on trial, although IsUnlockModel still answers false. The skipped advert isn't
        // in the count of 2.
        Assert.Equal((AdvertGun, AdvertGun, false), (Scene.SkinTemp.key, GameArchives.PlayerModel, GameArchives.IsProbationPlayer));
        Assert.Equal(("2", false), (Play.Stored("GA-AdsTimes" + AdvertGun), GameArchives.IsUnlockModel(AdvertGun)));
        Assert.Empty(Play.EventsNamed("NoTryUse"));

        void RetryIntoOffer()
        {
            Play.Bot.Miss();
            Play.TapWhenReady("btn_Reset");
            Play.Until(Mask);
            Play.TapWhenReady("advert_close");
            Play.Wait(1);
        }

        void Accept()
        {
            Play.Tap("Btn_ads");
            Play.WatchAdvert();
            Play.TapWhenReady("Btn_no");
            Play.Gone(GunOffer);
        }
    }

    [Fact]
    public void ASubscribersRetryBringsAnOfferButNoAdvert()
    {
        Begin(onlyGun: AdvertGun);
        GameArchives.SetVip(true);
        Play.Bot.Miss();
        Play.TapWhenReady("btn_Reset");
        Play.Until(GunOffer);

        Assert.Equal((false, false, 1), (Play.IsShown(Mask), Play.IsShown("advert_close"), Run.Time.Scale));
        Assert.Empty(Play.EventsNamed("interstitial"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABountyOfferStartsTheModeAndIsFreeOnlyForANewcomer(bool free)
    {
        Begin(level: 79);
        Play.Bot.Play(1);
        Play.TapWhenReady("advert_close");
        Play.Until(BountyOffer);
        // This is the level from which the bounty offer may come again: the tries below fail until
        // the level index is set to it.
        Assert.Equal("110", Play.Stored("GA-FreeBountyMode"));
        if (!free)
        {
            Play.TapWhenReady("Btn_no");
            Play.Bot.WaitUntilReady();
            Run.Settings.SetInt("GA-OpenBountyMode", 1);
            Assert.False(IsOfferedInManyTries());
            Run.Settings.SetInt("GA-LevelIndex", 110);
            Assert.True(IsOfferedInManyTries());
        }

        Play.TapWhenReady(free ? "Btn_free" : "Btn_ads");
        Assert.False(Play.IsShown(free ? "Btn_ads" : "Btn_free"));
        if (!free)
            Play.WatchAdvert();
        Play.Gone(BountyOffer);

        // Nothing that was under way between the levels may lead back to the basic mode.
        Play.Wait(4);
        Assert.Equal((GameScene.GameMode.BountyMode, 1, false), (Scene.Enum_GameMode, Run.Time.Scale, Scene.IsMapEnd));
        Assert.Equal([2], Sent("BountyMode", "from"));

        // RandomTryUse decides by chance, so a single call proves little. Any stops at the first
        // offer, which leaves that panel open for the taps that follow.
        bool IsOfferedInManyTries() => Enumerable.Range(0, 60).Any(_ =>
        {
            Scene.RandomTryUse();
            return Play.IsShown(BountyOffer);
        });
    }

    [Theory]
    [InlineData(GunOffer)]
    [InlineData(BountyOffer)]
    public void AnOfferOutlivesASkippedAdvertAndTakesALateReward(string offer)
    {
        // Every bounty offer after the first is paid by an advert, and this one is sure to come.
        bool isBounty = offer == BountyOffer;
        Adjust(launch => launch with
        {
            Resources = new ResourceCatalog(launch.Resources)
                .Add(GameSetting.ResourceName, () => Tuning.Build() with { TryPlayPigModelProbability = 100 }),
        });
        Begin(level: isBounty ? 80 : 20, onlyGun: AdvertGun);
        Run.Settings.SetInt("GA-OpenBountyMode", 1);
        Play.Bot.Play(1);
        Play.TapWhenReady("advert_close");
        Play.Until(offer);
        Play.TapWhenReady("Btn_ads");
        Play.SkipAdvert();
        Play.Wait(1);
        Assert.Equal((true, 1, 1), (Play.IsShown(offer), Play.EventsNamed("rewardedVideoFail").Count, Run.Time.Scale));

        (Play.Platform.Answers.Reward, Play.Platform.Answers.RewardDelay) = (RewardTiming.AfterClose, 1.5f);
        // The reward now arrives 1.5 seconds after the advert has closed, so the offer must still
        // be able to take it then.
        Play.TapWhenReady("Btn_ads");
        Play.WatchAdvert();
        Play.Gone(offer);
        Play.Bot.WaitUntilReady();

        Assert.Equal(isBounty ? GameScene.GameMode.BountyMode : GameScene.GameMode.BasicMode, Scene.Enum_GameMode);
        Assert.Equal((isBounty ? OwnGun : AdvertGun, 1), (Scene.SkinTemp.key, Run.Time.Scale));
        Assert.Single(Play.EventsNamed($"RV_{offer}"));
        if (!isBounty)
            Play.Bot.Play(1);
    }

    /// <param name="onlyGun">The one trial gun that the player lacks.</param>
    /// <param name="paused">The pause before the first gun offer is still running.</param>
    private void Begin(int level = 20, string? onlyGun = null, bool paused = false)
    {
        var target = new ObjectRecord(ObjectRecord.Kinds.Target, "targetS") { ObjZ = 10, LinePos = new Vector2(0, 3), IsTarget = 1 };
        ReplaceFirstLevel(target);
        // Ten rows share the replaced level file; number 6, for example, gives key 1006, order 6
        // and 0 in the third field, which runs from 0 to 4 and starts again. The row with key 1180
        // is the bounty row, marked by true in its sixth field.
        ReplaceText("MapTemplate", () => string.Join(ConfigManager.RecordSeparator, Enumerable.Range(1, 10).Select(
            number => $"{1000 + number}%^%{number}%^%{(number - 1) % 5}%^%level_1001%^%2%^%false%^%0%^%1%^%false")
                .Append("1180%^%180%^%4%^%level_1180%^%0%^%true%^%3%^%0%^%false")));
        Play.Set("GA-ReachgameStart01", 1);
        Play.Set("GA-UnlockHellMode", 1);
        Play.Set("GA-LevelIndex", level);
        Play.Bot.WaitUntilReady();
        SignBoardPanel.TryTakeTodaysTurn();
        // Unlocking each gun but one leaves that one for the offer to pick; without onlyGun
        // nothing is unlocked here.
        foreach (var gun in SkinTemplate.Lis().Where(gun => onlyGun is not null && gun.key != onlyGun))
            Run.Settings.SetInt("GA-Unlock-" + gun.key, 1);
        // Gun offers wait three minutes at the start too, which are skipped here unless a test
        // times the first offer itself.
        if (!paused)
            Play.MoveClock(TimeSpan.FromMinutes(3));
    }

    /// <summary>
    /// Gives one value for each event of that name, so comparing it with a list also checks how
    /// many were sent.
    /// </summary>
    private IEnumerable<object?> Sent(string name, string parameter) => Play.EventsNamed(name).Select(sent => sent.Parameters[parameter]);
}
