namespace Ringshot.Tests.Game;

// The bounty game while the idle side-game is on: the best plane adds to the settlement, which leads back to the hub.
public sealed partial class BountyTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(17, true)]
    public void WithTheIdleGameTheSettlementAddsTheFactorOfTheBestPlaneAndLeadsBackToTheHub(int bestPlane, bool doubled)
    {
        Options = Options with { Idle = true };
        Play.Set("unlocked_plane", bestPlane);
        WinToSettlement(beforeGame: () =>
        {
            Play.TapWhenReady("btn_skin");
            Play.WaitFor(() => ParkingController.instance is not null, "the hub");

            // As its bounty button does.
            ParkingController.instance!.SetActivePanel(false);
        });
        var hub = ParkingController.instance!;
        var (gold, haul) = (GameArchives.GoldCount, Scene.BountyModeGetAllGold);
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
            Play.TapWhenReady($"{Settlement}/Btn_Close");
        }

        Play.Gone(Settlement, 5);
        Play.Wait(3);

        // The coins were paid as they landed; collecting pays the game's gold again, the double adds the plane's factor.
        Assert.Equal((gold + haul + (doubled ? factor : 0), true), (GameArchives.GoldCount, hub.IsOpen));
        Assert.Equal(GameScene.GameMode.BasicMode, Scene.Enum_GameMode);
        Assert.Same(hub.Node, hub.Node.Parent!.Children[^1]);
    }
}
