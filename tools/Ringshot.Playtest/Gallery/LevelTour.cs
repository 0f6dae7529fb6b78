using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Each level that is played in order, as the player first meets it. The bot plays from one to the next.</summary>
internal static class LevelTour
{
    public static Exhibit Exhibit { get; } = new("levels", Walk);

    private static void Walk(Driver game, Action<string> photograph)
    {
        game.Start();
        for (int left = (GameSetting.Instance.MaxLevelAscending + 1) * GameScene.GroupSize; left > 0; left--)
        {
            game.Bot.WaitUntilReady();
            game.Wait(1);
            photograph(GameArchives.t_play_map_key);
            game.Bot.Play(1);
        }
    }
}
