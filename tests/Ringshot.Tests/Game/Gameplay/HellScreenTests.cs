namespace Ringshot.Tests.Game;

/// <summary>The hell run's screen before its first level is touched.</summary>
public sealed class HellScreenTests : GameTest
{
    [Fact]
    public void TheCarouselCantBeOpenedOverTheGunShop()
    {
        Play.Set("GA-LevelIndex", 30);
        Play.Set("GA-FirstPlayGame", 1);
        Play.Set(HomePanel.HellHintKey, 1);
        Play.StartMode(GameScene.GameMode.HellMode);
        Play.Wait(2.5f);

        // The mode button is still in reach while the gun shop fades in.
        Play.Tap("HellPanel/btn_skin");
        Play.Tap("HellPanel/btn_model");
        Play.Wait(1);

        Assert.True(Play.IsShown(nameof(SkinPanel)));
        Assert.False(Play.IsShown(nameof(ModeSelectionPanel)));
    }
}
