/*
 * Tests the gift box on the home screen, which counts down to a gift and opens it for an advert.
 * Its state is three stored values: the gift's level, the deadline in ticks, and whether an advert
 * has been paid for it. Tests write these before the game starts, mostly through StartAt, and then
 * tap the box. A gift must pay once and move on to the next level and a new countdown, through
 * restarts, interruptions and clock changes.
 */
using System.Globalization;

namespace Ringshot.Tests.Game;

public sealed class GiftBoxTests : GameTest
{
    private const string Box = "btn_click";
    private const string Gift = "SignInGet";

    private static (int Gold, int Gems) Purse => (GameArchives.GoldCount, GameArchives.GemCount);

    [Fact]
    public void TheCountdownGoesOnAcrossRestartsAndAClockSetBackGivesNothing()
    {
        Play.Bot.WaitUntilReady();
        Assert.Equal("1001", Play.Stored("GA-SignLevel"));
        Play.Wait(2);
        Assert.StartsWith("00:02:5", Play.Text(Box));
        // The deadline is a fixed moment, so a clock set back two hours adds two hours to the
        // wait. Going three hours forward then puts the clock one hour past the start, well after
        // the three-minute deadline.
        Play.Restart(hours: -2);
        Play.Bot.WaitUntilReady();
        Assert.StartsWith("02:02:5", Play.Text(Box));
        Play.Restart(hours: 3);
        Play.Bot.WaitUntilReady();
        Assert.Equal("Open!", Play.Text(Box));

        // The box was open, but the clock is now an hour before the start. The tap must check the
        // time again and show the countdown instead of giving the gift.
        Play.MoveClock(TimeSpan.FromHours(-2));
        Play.TapWhenReady(Box);
        Assert.StartsWith("01:02:", Play.Text("CountDown"));
        Assert.Equal(Play.Text("CountDown"), Play.Text(Box));
        Play.Bot.Play(1);
    }

    /// <summary>
    /// Level 1006 holds gun 1016, which is paid out as gold when the player already owns it. Level
    /// 1015 is followed by itself, so the last gift repeats.
    /// </summary>
    [Theory]
    [InlineData(1001, false, 1002)]
    [InlineData(1006, false, 1007)]
    [InlineData(1006, true, 1007)]
    [InlineData(1015, false, 1015)]
    public void AGiftPaysWhatItShowsOnce(int level, bool ownsGun, int next)
    {
        Play.Set("GA-Unlock-1016", ownsGun ? 1 : 0);
        var row = StartAt(level, TimeSpan.Zero);
        var gun = SkinTemplate.Tem(row.Gun);
        // Worked out before the tap, so it holds the balance expected once the gift is paid.
        var due = (Purse.Gold + row.GoldCount + (ownsGun ? gun!.UnlockGetGold : 0), Purse.Gems + row.GemCount);
        Play.Tap(Box);
        Play.WatchAdvert();
        Play.Wait(2.5f);
        Assert.Equal(due, (Shown("prize_gold"), Shown("prize_gem")));
        Assert.Equal(gun is not null && !ownsGun, Play.IsShown("prize_gun"));
        Play.Gone(Gift);

        Play.Restart();
        Play.Bot.WaitUntilReady();
        Assert.Equal(due, Purse);
        Assert.True(gun is null || GameArchives.IsUnlockModel(gun.key));
        Assert.Equal(($"{next}", "0"), (Play.Stored("GA-SignLevel"), Play.Stored("GA-SignInTimeAdsPlay")));
        // DownTime is in minutes, and the tolerance of 0.2 allows 12 seconds for the time spent
        // since the gift.
        double minutesLeft = TimeSpan.Parse(Play.Text(Box), CultureInfo.InvariantCulture).TotalMinutes;
        Assert.Equal(SignInTemplate.Require($"{next}").DownTime, minutesLeft, tolerance: 0.2);
        Assert.Single(Play.EventsNamed("SignInGift"));
        Assert.Empty(Play.EventsNamed("RV_SignInBtn"));

        int Shown(string prize) => int.Parse(Play.Text(prize), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Breaks in after 0.5 and 1.5 seconds, by quitting or by rebuilding the screen. The second tap
    /// must finish the gift without another advert, or find it paid and pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, true)]
    public void AGiftThatIsInterruptedPaysOnceForOneAdvert(float after, bool quits)
    {
        var row = StartAt(1001, TimeSpan.Zero);
        Play.Tap(Box);
        Play.WatchAdvert();
        Play.Wait(after);
        if (quits)
        {
            Play.Restart();
            Play.Start();
        }
        else
        {
            GameScene.instance!.LoadUI(isReset: true, isShowLogo: false, GameScene.GameMode.BasicMode);
            Play.Wait(0.05f);
        }

        Play.WaitFor(() => Play.CanTap(Box), "the box");
        Play.Tap(Box);
        Play.Wait(6);
        Assert.Equal((row.GoldCount, row.GemCount), Purse);
        Assert.Equal("1002", Play.Stored("GA-SignLevel"));
        // Only one gift was taken, so the box counts down to the second, at 1002, which takes five
        // minutes.
        Assert.StartsWith("00:04:", Play.Text(Box));
        Play.Bot.Play(1);
    }

    [Fact]
    public void AdvertsShortenTheWaitAndThenOpenTheGift()
    {
        // Each watched advert takes two hours off: three hours become one, and the second advert
        // covers the rest and opens the gift.
        var row = StartAt(1012, TimeSpan.FromHours(3));
        Play.Tap(Box);
        Play.TapWhenReady("btn_accelerate");
        Play.SkipAdvert();
        Play.Wait(3);
        Assert.StartsWith("02:59:", Play.Text("CountDown"));
        Assert.Equal(StringTemplate.TextOf("@1106"), Play.Text("SignInPanel/tx_time"));

        Play.Tap("btn_accelerate");
        Play.WatchAdvert();
        // This tap comes at once, while the button rests between adverts, so only one advert is
        // counted.
        Play.Tap("btn_accelerate");
        Play.Wait(1.5f);
        Assert.StartsWith("00:59:", Play.Text("CountDown"));
        Assert.Equal(StringTemplate.TextOf("@1120"), Play.Text("SignInPanel/tx_time"));
        Assert.Single(Play.EventsNamed("RV_SignInBtn"));

        Play.Restart();
        Play.Bot.WaitUntilReady();
        Play.TapWhenReady(Box);
        // The rest of 30 seconds between adverts survives the restart too.
        Assert.Contains("00:2", Play.Text("tx_adstime"));
        Play.Gone("adsTime", 30);
        Play.Tap("btn_accelerate");
        Play.WatchAdvert();
        Play.Until(Gift, 2);
        Play.Gone(Gift);
        Assert.Equal((row.GoldCount, row.GemCount), Purse);
        Assert.False(Play.IsShown("SignInPanel"));
    }

    [Fact]
    public void ACountdownThatEndsUnderItsPanelAsksForAnAdvertAndASkippedOnePaysNothing()
    {
        StartAt(1001, TimeSpan.FromSeconds(10));
        Play.Tap(Box);
        // Nothing is tapped to ask for this advert: the countdown runs out while its panel is
        // open, and the advert follows.
        Play.SkipAdvert();
        Play.Wait(5);
        Assert.Equal(((0, 0), "Open!"), (Purse, Play.Text(Box)));
        Assert.False(Play.IsShown("SignInPanel"));
        Play.Tap(Box);
        Play.WatchAdvert();
        Play.Until(Gift, 1);
    }

    /// <summary>
    /// The mark needs both a finished countdown and no advert paid for. With one paid for, the gift
    /// opens straight from the tap.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    public void TheBoxMarksAReadyGiftThatStillCostsAnAdvert(int hoursLeft, int paidFor, bool marked)
    {
        Play.Set("GA-SignInTimeAdsPlay", paidFor);
        StartAt(1001, TimeSpan.FromHours(hoursLeft));
        Assert.Equal(marked, Play.IsShown($"{Box}/{SignInBtn.AdvertMark}"));
        if (hoursLeft > 0)
            return;

        Play.Tap(Box);
        if (marked)
            Play.WatchAdvert();
        Play.Until(Gift, 1);
        Assert.False(Play.IsShown($"{Box}/{SignInBtn.AdvertMark}"));
    }

    /// <summary>
    /// One deadline is not a number; the other fits a long but is beyond the last tick a DateTime
    /// can hold, about 3.16 x 10^18. Both count as already passed, and the unknown levels must not
    /// stop the start.
    /// </summary>
    [Theory]
    [InlineData(7, "soon")]
    [InlineData(4000, "9000000000000000000")]
    public void DamagedValuesLeaveAGiftReady(int level, string deadline)
    {
        Play.Set("GA-SignLevel", level);
        Play.Set("GA-SignInTime", deadline);
        Play.Bot.WaitUntilReady();
        Assert.Equal("Open!", Play.Text(Box));
    }

    /// <summary>
    /// The values must be stored before WaitUntilReady starts the game. With nothing left on the
    /// clock, the gift is ready from the beginning.
    /// </summary>
    private SignInTemplate StartAt(int level, TimeSpan left)
    {
        Play.Set("GA-SignLevel", level);
        Play.Set("GA-SignInTime", $"{(Options.Now + left).Ticks}");
        Play.Bot.WaitUntilReady();
        return SignInTemplate.Require($"{level}");
    }
}
