using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Each level of the hell run, as the player first meets it there. The bot plays from one to the next.</summary>
internal static class HellLevelTour
{
    public static Exhibit Exhibit { get; } = new("hell-levels", Walk) { Sheet = Stretches.Sheet, Sample = Stretches.Sample };

    private static void Walk(Driver game, Action<string> photograph)
    {
        game.Set("GA-LevelIndex", 30);
        game.Set("GA-FirstPlayGame", 1);
        game.Set(HomePanel.HellHintKey, 1);
        game.StartMode(GameScene.GameMode.HellMode);
        using var _ = Stretches.DrawingSeldom(game);
        int count = HellModeTemplate.Lis().Count;
        for (int level = 0; level < count; level++)
        {
            game.Bot.WaitUntilReady();
            game.Wait(1);
            photograph(Stretches.Name(level, count, GameArchives.t_play_map_key));
            game.Bot.Play(1);
        }
    }
}
