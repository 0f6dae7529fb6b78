using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Each level that is played in order, as the player first meets it. The bot plays from one to the next.</summary>
internal static class LevelTour
{
    public static Exhibit Exhibit { get; } = new("levels", Walk) { Sheet = Stretches.Sheet, Sample = Stretches.Sample };

    private static void Walk(Driver game, Action<string> photograph)
    {
        game.Start();
        using var _ = Stretches.DrawingSeldom(game);
        int count = (GameSetting.Instance.MaxLevelAscending + 1) * GameScene.GroupSize;
        for (int level = 0; level < count; level++)
        {
            game.Bot.WaitUntilReady();
            game.Wait(1);
            photograph(Stretches.Name(level, count, GameArchives.t_play_map_key));
            game.Bot.Play(1);
        }
    }
}

/// <summary>Levels are shown a stretch to a contact sheet, a group of five to a row.</summary>
internal static class Stretches
{
    private const int Length = 25;

    public static (int Columns, int Rows) Sheet => (GameScene.GroupSize, Length / GameScene.GroupSize);

    /// <summary>The texts over a level are those of the first ten: the counters, and the banners of a boss and a gold level.</summary>
    public static int Sample => 2 * GameScene.GroupSize;

    /// <summary>The picture of the level at an index, from 0, on the sheet of its stretch, as "1-25/level_1001".</summary>
    public static string Name(int index, int count, string level)
    {
        int first = index / Length * Length;
        return $"{first + 1}-{Math.Min(first + Length, count)}/{level}";
    }

    /// <summary>
    /// Draws the window only now and then while the bot plays, which goes many times faster. A picture draws the frame that it
    /// shows anyway.
    /// </summary>
    public static IDisposable DrawingSeldom(Driver game)
    {
        int usual = game.FramesPerDraw;
        game.FramesPerDraw = 600;
        return new Restore(() => game.FramesPerDraw = usual);
    }

    private sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
