/*
 * Walks one bounty game through to its settlement and then loses a second one on purpose. The
 * saved values are set before the mode starts, and the bot's shots carry the game from stage to
 * stage. The scene's own score flag and pig counts decide when each stage is over, so the number
 * of shots isn't fixed.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>A bounty game from its count-in to its settlement, and the game-over panel of one that is lost.</summary>
internal static class BountyTour
{
    public static Exhibit Exhibit { get; } = new("bounty", Tour);

    private static void Tour(Driver game, Action<string> photograph)
    {
        game.Set("GA-LevelIndex", 30);
        game.Set("GA-FirstPlayGame", 1);
        game.Set(HomePanel.HellHintKey, 1);
        game.Set("GA-GoldCount", 1000);
        game.StartMode(GameScene.GameMode.BountyMode);
        game.Until("321goPanel");
        game.Wait(0.4f);
        photograph("count-three");
        // Falls 2.9 seconds of waiting after the count-in panel appears (0.4 + 2.5), while that
        // panel is still up; the next line waits until it has gone.
        game.Wait(2.5f);
        photograph("count-go");
        game.Gone("321goPanel", 4);

        var scene = GameScene.instance!;
        for (int shots = 0; shots < 3; shots++)
            game.Bot.ShootBest();
        photograph("playing");
        while (!scene.IsBountyModeMaxScore)
            game.Bot.ShootBest();
        game.Wait(1.5f);
        photograph("pig-stage");
        game.Wait(1.5f);
        photograph("pig-stage-banner-drawn-back");
        while (scene.diePih < scene.PigCount)
            game.Bot.ShootBest();
        game.Until("BountySettlement", 10);
        game.Wait(1);
        photograph("settlement");
        game.TapWhenReady("BountySettlement/Btn_Ads");
        game.WatchAdvert();
        game.Wait(0.9f);
        photograph("settlement-doubled");
        game.Gone("BountySettlement");

        game.Wait(1);
        game.StartMode(GameScene.GameMode.BountyMode);
        game.Gone("321goPanel", 4);
        // Nobody shoots in this game, so waiting one second beyond the pigs' time lets it run out
        // and brings up the failure panel.
        game.Wait(GameSetting.Instance.AllPigTime + 1);
        game.Until("ChallengeFailure");
        game.Wait(1);
        photograph("game-over");
    }
}
