/*
 * Drives the game from the shooting scene's buttons to find out when the idle side-game's hub
 * comes into being, and what else the side-game switches on or off. A test that needs other
 * settings changes Options or the launch before Play starts the game. It then taps and waits
 * through Play, and reads the outcome from the node tree, the recorded events, GameArchives and
 * CurrencyController. The theories run once per setting, so one body states what holds with the
 * side-game and what holds without it.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

/// <summary>The ways into the idle side-game's hub from the shooting scene, and the fly-in's silver.</summary>
public sealed class IdleEntryTests : GameTest
{
    [Fact]
    public void WithoutTheIdleGameItsHubIsNeverMadeAndTheGunButtonsOpenTheGunShop()
    {
        bool isHubLoaded = false;
        // The hub's template is replaced by a factory that raises a flag when it runs. A hub that
        // was made and dropped again would leave no trace in the tree at the end, but it would
        // still set the flag.
        Adjust(launch => launch with
        {
            Resources = new ResourceCatalog(launch.Resources).AddTemplate(ParkingController.TemplatePath, () =>
            {
                isHubLoaded = true;
                return new Node("hub");
            }),
        });
        Play.ReachGunShop();
        Play.Set("GA-LevelIndex", 30);
        Play.Set(HomePanel.HellHintKey, 1);
        Play.OpenGunShop();
        Play.CloseGunShop();

        // The hell panel's gun button, and its mode button, which the side-game takes away.
        Play.StartMode(GameScene.GameMode.HellMode);
        Assert.True(Play.IsShown("HellPanel/btn_model"));
        Play.TapWhenReady("HellPanel/btn_skin");
        Play.WaitFor(() => Play.CanTap("SkinPanel/btn_close"), "the gun shop to open");
        Play.CloseGunShop();

        Assert.Null(ParkingController.instance);
        Assert.Empty(Run.Tree.FindAll<ParkingController>());
        Assert.False(isHubLoaded);
        Assert.Equal("", Play.Stored(CurrencyController.CURRENCIES[0]));
    }

    [Fact]
    public void TheGunButtonMakesTheHubOnceAndAfterTheBasicLevelThatItStartsShowsItAgainOverWhatWasMadeSince()
    {
        Options = Options with { Idle = true };
        Play.ReachGunShop();
        var hub = Play.OpenIdleHub();
        Assert.False(Play.IsShown("SkinPanel"));
        Assert.Empty(Play.EventsNamed("QY_OpenCompoundShop"));

        // A level makes its panels under the same canvas; once it is cleared, the home screen is back and the hub stays away.
        int level = GameArchives.LevelIndex;
        Play.StartModeFromHub(GameScene.GameMode.BasicMode);
        Play.Bot.Play(1);
        Play.Until("HomePanel/btn_skin");
        Assert.Equal((level + 1, false), (GameArchives.LevelIndex, hub.IsOpen));

        Play.Wait(2);
        Assert.Same(hub, Play.OpenIdleHub());
        Assert.Same(hub, Assert.Single(Run.Tree.FindAll<ParkingController>()));
        // The hub has to be the last child of its parent, after the panels that the level added
        // there, or those would lie over it.
        Assert.Same(hub.Node, hub.Node.Parent!.Children[^1]);
        Assert.False(Play.IsShown("SkinPanel"));
        // The first opening sent no such event, as checked above, so this single one belongs to
        // the second opening.
        Assert.Single(Play.EventsNamed("QY_OpenCompoundShop"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHomeMenuOffersTheRankingAndTheSignBoardOnlyWithoutTheIdleGame(bool idle)
    {
        Options = Options with { Idle = idle };
        Play.Start();
        Play.TapWhenReady("btn_openlis");
        Play.WaitFor(() => Play.CanTap("btn_setting"), "the menu to open");

        Assert.Equal((!idle, !idle), (Play.IsShown("btn_ranking"), Play.IsShown("btn_signb")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFlyInPaysSilverAtOnceAndNoGemsOnlyWithTheIdleGame(bool idle)
    {
        Options = Options with { Idle = idle };
        Play.Start();
        var (gold, gems) = (GameArchives.GoldCount, GameArchives.GemCount);
        string silver = CurrencyController.GetTextBalance(0);

        GemFlyPanel.Pay(gold: 5, gems: 3, silver: 2500.4f);
        Play.Wait(0.1f);
        // A starting balance of 2K plus 2500.4 makes 4500.4, shown as 4.5K. Without the side-game
        // the text stays as it was.
        Assert.Equal(idle ? "4.5K" : silver, CurrencyController.GetTextBalance(0));
        Play.Wait(2.5f);

        // Gold and gems are compared only after the longer wait, while silver was due within the
        // first 0.1 seconds. Reading silver once more below shows that the end of the flight
        // doesn't pay it a second time.
        Assert.Equal((gold + 5, gems + (idle ? 0 : 3)), (GameArchives.GoldCount, GameArchives.GemCount));
        Assert.Equal(idle ? "4.5K" : silver, CurrencyController.GetTextBalance(0));
    }
}
