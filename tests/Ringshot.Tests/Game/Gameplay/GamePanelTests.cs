/*
 * Checks the panel of a basic level: the magazine readout, the marks of a clear, and the revive by
 * advert after a miss. BeginLevel leaves the home screen by a wide shot and hands over the panel,
 * while the lose-screen tests get there with the bot's Miss. The platform's answers are changed
 * along the way to make adverts late or unavailable.
 */
using Ringshot.Playtest;
using Ringshot.Services;

namespace Ringshot.Tests.Game;

public sealed class GamePanelTests : GameTest
{
    /// <summary>
    /// Created at first use and then kept, so one bot serves the whole test.
    /// </summary>
    private Bot Player => field ??= new Bot(Play);

    /// <summary>
    /// The number shows what is left after the shot. From 9 it reads x8 with all 7 large icons lit,
    /// as the row holds no more; from 3 it reads x2 with 2 of each; the last bullet returns true
    /// and leaves none.
    /// </summary>
    [Theory]
    [InlineData(9, 7, 3, false)]
    [InlineData(3, 2, 2, false)]
    [InlineData(1, 0, 0, true)]
    public void AShotTakesABulletFromTheMagazine(int before, int icons, int smallIcons, bool wasLast)
    {
        var panel = BeginLevel();
        panel.BulletCount = before;
        Assert.Equal(wasLast, panel.UseOneBullet());
        Play.Wait(0.5f);
        Assert.Equal(($"x{before - 1}", icons, smallIcons), (Play.Text("tx_count"), Shown("bullet_"), Shown("bulletb_")));
        Assert.Equal(Vector3.One, Play.Find("tx_count").LocalScale);
        Assert.False(Play.IsShown("Afterimage"));

        int Shown(string prefix) => Enumerable.Range(0, 7).Count(i => Play.IsShown(prefix + i));
    }

    [Fact]
    public void AClearMarksThePathAndPutsTheMagazineAway()
    {
        BeginLevel();
        Assert.False(Play.IsShown("btn_god") || Play.IsShown("sp_over"));
        Player.Play(1);
        Assert.False(Play.IsShown("tx_count"));
        var burst = Play.Find("UI/leveUP");
        Assert.Equal(Play.Find("GamePanel/level_0/sp_over").Position, burst.Position);
        Play.Wait(4);
        Assert.False(burst.Active);
    }

    [Fact]
    public void OneAdvertRevivesOnce()
    {
        Player.Miss();
        Play.TapWhenReady("btn_ads");
        Play.Wait(3.5f);
        Play.TapWhenReady("advert_close");
        Play.WaitFor(() => Play.EventsNamed("rewardedVideo").Count > 0, "the advert's result");

        // Until the revive is granted, the lose screen's buttons do nothing.
        foreach (string button in new[] { "btn_Reset", "btn_ads" })
            Play.Find(button).Require<Button>().OnClick(new PointerEvent());
        Play.Gone("sp_mask");
        Assert.Equal($"x{MapTemplate.Require("1001").BulletCount}", Play.Text("tx_count"));
        // The one report comes from the watched advert, so the clicks made before the grant
        // started no second one.
        Assert.Equal(["finish", "ResurgenceofGamePanel"], Assert.Single(Play.EventsNamed("rewardedVideo")).Parameters.Values);
        Assert.Equal(0, GameArchives.GetTaskData(TaskCounters.PlayAds));
        Assert.Empty(Play.EventsNamed("retry"));

        // The second miss in the same level offers only the retry.
        Player.Miss();
        Play.Until("btn_Reset");
        Assert.False(Play.IsShown("btn_ads") || Play.IsShown("btn_back"));
    }

    [Fact]
    public void AReviveAndAnOfferNeverCutOffEachOthersLateResult()
    {
        Player.Miss();
        Play.Until("btn_Reset");
        (Play.Platform.Answers.Reward, Play.Platform.Answers.RewardDelay) = (RewardTiming.AfterClose, 1.5f);
        var claim = new AdvertClaim();
        int paid = 0;
        bool Claim() => claim.Watch(new RewardedAdvert("RV_Test"), () => paid++);

        Assert.True(Claim());
        Play.WatchAdvert();
        // The click goes straight to the button, so nothing lying over it can be what stops it.
        // The claim's late reward is still due and must arrive, with no second advert opened.
        Play.Find("btn_ads").Require<Button>().OnClick(new PointerEvent());
        Play.Wait(3);
        Assert.Equal((1, false), (paid, Play.IsShown("advert_close")));

        Play.TapWhenReady("btn_ads");
        Play.WatchAdvert();
        // The same holds the other way round: the claim is refused while the revive's reward is
        // due, and accepted once it has been granted.
        Assert.False(Claim());
        Play.Gone("sp_mask");
        Assert.True(Claim());
    }

    [Fact]
    public void WithoutAWatchedAdvertThePlayerCanStillRetry()
    {
        Player.Miss();
        Play.Platform.Answers.RewardedReady = false;
        Play.TapWhenReady("btn_ads");
        Play.Until("PopupTipsPanel");
        Assert.Equal(StringTemplate.TextOf("@1021"), Play.Text("PopupTipsPanel"));

        Play.Platform.Answers.RewardedReady = true;
        Play.Tap("btn_ads");
        Play.TapWhenReady("advert_close");
        Play.Wait(3);
        var report = Assert.Single(Play.EventsNamed("rewardedVideo")).Parameters;
        // Closing early is reported as cancelled, and the lose screen stays open for the retry.
        Assert.Equal(("fail", "cancel"), (report["action"], report["reason"]));

        Play.Tap("btn_Reset");
        Play.Gone("GamePanel");
        Assert.True(Play.IsShown("HomePanel/plan"));
    }

    private GamePanel BeginLevel()
    {
        Player.WaitUntilReady();
        Player.ShootWide();
        Play.Gone("HomePanel");
        return Play.Find("GamePanel").Require<GamePanel>();
    }
}
