/*
 * Starts a hell run from a saved level, opens the jump offer directly, accepts it by watching the
 * advert, and photographs the offer and the level after it.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The hell run's jump offer, and the level at which the jump lands.</summary>
internal static class HellJumpTour
{
    public static Exhibit Exhibit { get; } = new("hell-jump", Jump);

    private static void Jump(Driver game, Action<string> photograph)
    {
        game.Set("GA-LevelIndex", 30);
        game.Set("GA-FirstPlayGame", 1);
        game.Set(HomePanel.HellHintKey, 1);
        game.Set("GA-HellLevelIndex", 15);
        game.StartMode(GameScene.GameMode.HellMode);
        game.Bot.WaitUntilReady();
        GameScene.instance!.OpenHellJumpPanel();
        game.Wait(1);
        photograph("offer");
        game.Tap("Btn_ads");
        game.WatchAdvert();
        game.Gone("HellJumpPanel");
        // The picture has to wait until the bot can play again, or it could catch the change of
        // level.
        game.Bot.WaitUntilReady();
        photograph("landed");
    }
}
