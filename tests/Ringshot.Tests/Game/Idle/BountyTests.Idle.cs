using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

// The bounty game while the idle side-game is on: the hub starts it for a ticket, its coins pay as they land, the best
// plane adds to the settlement's double, and both ends of a game lead back to the hub.
public sealed partial class BountyTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(17, true)]
    public void WithTheIdleGameTheSettlementPaysOnceAndLeadsBackToTheHub(int bestPlane, bool doubled)
    {
        Options = Options with { Idle = true };
        Play.Set("unlocked_plane", bestPlane);
        const int goldBefore = 1000;
        WinToSettlement(start: StartFromHub);
        var hub = ParkingController.instance!;
        Assert.Equal(2, GameArchives.BountyTimes);
        Assert.Equal([ParkingController.ModeSource], Play.EventsNamed("BountyMode").Select(sent => sent.Parameters["from"]));

        // The coins have paid as they landed, coins of ten and a hundred leaving out what is less than one.
        var (gold, haul) = (GameArchives.GoldCount, Scene.BountyModeGetAllGold);
        Assert.InRange(gold - goldBefore, 1, haul);
        int factor = SkinTemplate.Tem($"{1000 + bestPlane}")!.GoldModeParameter;
        Assert.True(factor > 0);
        Assert.Equal(LargeNumberController.ToText(haul + factor), Play.Text($"{Settlement}/tx_Gold"));
        Assert.Equal((false, false), (Play.IsShown($"{Settlement}/tx_Gem"), hub.IsOpen));

        if (doubled)
        {
            Play.TapWhenReady($"{Settlement}/Btn_Ads");
            Play.WatchAdvert();
            Play.Until("GemFlyPanel");
            Assert.Equal(LargeNumberController.ToText(factor), Play.Text($"{Settlement}/tx_Gold"));
        }
        else
        {
            // Leaving by the close button brings the bounty game's interstitial, over the hub.
            Play.TapWhenReady($"{Settlement}/Btn_Close");
            Play.TapWhenReady("advert_close");
        }

        Play.Gone(Settlement, 5);
        Play.Wait(3);

        // Collecting takes what the coins paid; the double pays the gold a second time, with the plane's factor.
        Assert.Equal((gold + (doubled ? haul + factor : 0), true), (GameArchives.GoldCount, hub.IsOpen));
        Assert.Equal(GameScene.GameMode.BasicMode, Scene.Enum_GameMode);
        Assert.Same(hub.Node, hub.Node.Parent!.Children[^1]);
        Assert.True(Play.CanTap(IdleHub.ButtonOf(GameScene.GameMode.BountyMode)));
    }

    [Fact]
    public void WithTheIdleGameClosingALostGameLeadsBackToTheHubWithNothingMorePaid()
    {
        Options = Options with { Idle = true };
        Configure("Remote/show_interstitial_from_bounty", false);
        Enter([Level(goal: 1000, goldShare: 100, pigs: 1)], start: StartFromHub);
        Play.Gone("321goPanel", 4);

        // The player's gold rises with the coins as they land, and the side-game has no gems.
        Play.Until("TimdDownPanel/GoldPanel", 1);
        Assert.False(Play.IsShown("TimdDownPanel/GemPanel"));
        Play.Bot.ShootBest();
        Play.Until(GameOver, TimeToLose + 5);
        Play.Wait(Gold.LongestFlight);
        int gold = GameArchives.GoldCount;
        Assert.Equal((true, false), (Play.IsShown($"{GameOver}/Btn_Free"), Play.IsShown($"{GameOver}/Btn_Gold")));

        Play.TapWhenReady($"{GameOver}/Btn_Close");
        var hub = ParkingController.instance!;
        Play.WaitFor(() => hub.IsOpen, "the hub to show again");
        Play.Wait(3);

        Assert.Equal((gold, 2, GameScene.GameMode.BasicMode), (GameArchives.GoldCount, GameArchives.BountyTimes, Scene.Enum_GameMode));
        Assert.False(Play.IsShown(GameOver));
        Assert.True(Play.CanTap(IdleHub.ButtonOf(GameScene.GameMode.BasicMode)));
    }

    /// <summary>Opens the hub by the home screen's gun button, and starts the game by its bounty button.</summary>
    private void StartFromHub()
    {
        Play.OpenIdleHub();
        Play.StartModeFromHub(GameScene.GameMode.BountyMode);
    }
}
