/*
 * Checks the daily sign-in board: when it appears, what it pays, and that a day is neither paid
 * twice nor lost by quitting. GA-SignIn holds the place in the table of rewards and GA-SignInTimes
 * the number of days signed; HasSigned sets both to put a player at a given day. Restart can move
 * the clock by some hours, which is how the tests reach another date. The stamp is stored first
 * and the reward follows, so the tests wait for them in that order.
 */
namespace Ringshot.Tests.Game;

public sealed class SignBoardTests : GameTest
{
    private const string Board = nameof(SignBoardPanel);
    private const string Close = Board + "/btn_close";

    [Fact]
    public void TheFirstBoardComesAfterABossAndTheNextLevelGoesOnUnderIt()
    {
        Play.Bot.Play(GameScene.GroupSize);
        // Nothing is stored yet right after the group's last level; the board opens a moment
        // later.
        Assert.Equal("", Play.Stored("GA-SignInTimes"));
        Play.Until(Board);
        int gold = GameArchives.GoldCount;
        // This tap comes before the reward and must be ignored, so the board is still there five
        // seconds later.
        Play.TapWhenReady(Close);
        Play.Wait(5);
        Assert.True(Play.IsShown(Board), "The board can't be closed before it has paid.");
        Assert.Equal(gold + SignBoardTemplate.Lis()[0].AwardCount, GameArchives.GoldCount);
        Assert.True(Play.IsShown("HomePanel"));

        Play.Tap(Close);
        Play.WaitFor(() => Play.Bot.IsReady, "the next level", seconds: 1);
        Assert.False(Play.IsShown("GamePanel"));
        // Playing past another whole group on the same date brings no second sign-in, so both
        // counters stay at 1.
        Play.Bot.Play(GameScene.GroupSize + 1);
        Assert.Equal(("1", "1"), (Play.Stored("GA-SignIn"), Play.Stored("GA-SignInTimes")));
    }

    [Fact]
    public void TheDaysRewardWaitsForTheAdvertThatCoversTheBoard()
    {
        Play.Bot.WaitUntilReady();
        GameApplication.Instance.ShowInterstitialAd();
        Play.Until("advert_close");
        SignBoardPanel.Open(canSign: true);
        // Four seconds would be enough for the stamp if the advert weren't covering the board.
        Play.Wait(4);
        Assert.Equal("", Play.Stored("GA-SignIn"));

        Play.Tap("advert_close");
        Play.WaitFor(() => Play.Stored("GA-SignIn") == "1", "the stamp", seconds: 3);
        Play.WaitFor(() => GameArchives.GoldCount == SignBoardTemplate.Lis()[0].AwardCount, "the reward");
    }

    [Fact]
    public void TheWeekThatComesBackForEverHasNoGunToGiveAgain()
    {
        // From the third week on, the second comes round again; a gun there would pay nothing the second time.
        Play.Start();
        // Rows 7 to 13 are the second week, the one that is repeated.
        var repeated = SignBoardTemplate.Lis().Skip(7).Take(7).ToList();
        Assert.Equal(0, SignBoardTemplate.Lis().Count % 7);
        Assert.All(repeated, day => Assert.NotEqual("gun", day.GiftType));
        Assert.Contains(SignBoardTemplate.Lis().Skip(14), day => day.GiftType == "gun");
    }

    /// <summary>
    /// The place moves on one row however long the gap: nine days after day 6 still gives 7. A
    /// clock set back a day counts as a new date too. From 20 the last row is paid and the place
    /// returns to 7, the start of the second week, while GA-SignInTimes goes on to 21.
    /// </summary>
    [Theory]
    [InlineData(1, 24, 2)]
    [InlineData(6, 24 * 9, 7)]
    [InlineData(9, -24, 10)]
    [InlineData(13, 24, 14)]
    [InlineData(20, 24, 7)]
    public void EachNewDatePaysTheNextDayOnce(int day, int hours, int next)
    {
        Play.Start();
        Play.Restart(hours);
        HasSigned(day);
        Play.Start();
        var row = SignBoardTemplate.Lis()[day];
        string shown = Play.Text($"item_{day % 7}/tx_count");
        // Today's stamp is counted with the earlier ones of the same week: day 9 is the third
        // place of its week, so three stamps show.
        Assert.Equal(day % 7 + 1, Play.FindAll("sp_issignin").Count);
        Play.WaitFor(() => Play.Stored("GA-SignIn") == $"{next}", "the reward");

        // The coins are still in the air.
        Play.Restart(hours: 1);
        Play.Start();
        Play.Wait(4);
        // One hour later there is no board, so the amounts below come from the single stamp before
        // the restart, whose reward must not get lost.
        Assert.False(Play.IsShown(Board));
        Assert.Equal($"{day + 1}", Play.Stored("GA-SignInTimes"));
        Assert.Equal(
            (row.GiftType == "gold" ? shown : "0", row.GiftType == "gem" ? shown : "0"),
            ($"{GameArchives.GoldCount}", $"{GameArchives.GemCount}"));
        // The default gun is left out, so the list holds just what the board gave: one gun, named
        // as on the board, or none.
        Assert.Equal(
            row.GiftType == "gun" ? [shown] : [],
            SkinTemplate.Lis()
                .Where(gun => gun.key != GameArchives.DefaultGunKey && GameArchives.IsUnlockModel(gun.key))
                .Select(gun => StringTemplate.TextOf(gun.SkinName)));
    }

    [Fact]
    public void QuittingBeforeTheStampKeepsTheTurnAndTheMenuOnlyShowsTheBoard()
    {
        HasSigned(2);
        Play.Until(Board);
        Play.Restart();
        Play.Start();
        // The board had opened but not stamped, so the day is still open after the restart and
        // gets paid now.
        Assert.Equal("2", Play.Stored("GA-SignIn"));
        Play.Bot.WaitUntilReady();

        Play.TapWhenReady("btn_openlis");
        for (int i = 0; i < 2; i++)
        {
            Play.TapWhenReady("btn_signb");
            Play.Wait(4);
            // Opening the board from the menu shows the same three stamps both times and pays
            // nothing more, as the gold below confirms.
            Assert.Equal(3, Play.FindAll("sp_issignin").Count);
            Play.Tap(Close);
            Play.Gone(Board, 1);
        }

        Assert.Equal(("3", SignBoardTemplate.Lis()[2].AwardCount), (Play.Stored("GA-SignIn"), GameArchives.GoldCount));
    }

    /// <summary>
    /// The two counters are equal until the place wraps round after 21 days, so one number serves
    /// for both here.
    /// </summary>
    private void HasSigned(int days)
    {
        Play.Set("GA-SignIn", days);
        Play.Set("GA-SignInTimes", days);
    }
}
