/*
 * Prepares a player's progress, then photographs the task panel, its achievements page by page,
 * and two other windows that list achievements. The stored values are set before the game is
 * ready, and the counters are raised before the panel is opened, so the first picture can show
 * them. Settled gives each view 1.1 seconds before its picture.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The tasks and the achievements in each state of a row, and the two lists of achievements alone.</summary>
internal static class TaskTours
{
    public static Exhibit Exhibit { get; } = new("tasks", Tour);

    private static void Tour(Driver game, Action<string> photograph)
    {
        game.Set("GA-LevelIndex", 34);
        game.Set("GA-Gift-arrive01", 1);
        game.Bot.WaitUntilReady();
        GameArchives.AddTaskData(TaskCounters.PlayAds, 5);
        GameArchives.AddTaskData(TaskCounters.BossLevel, 5);
        GameArchives.AddTaskData(TaskCounters.GoldLevel, 1);
        GameArchives.AddGold(160);
        game.Tap("btn_openlis");
        game.TapWhenReady("btn_achievement");
        Settled("tasks");
        game.Tap("TaskPanel/btn_get");
        Settled("task-claimed");
        game.Tap("TaskPanel/btn_no");
        Settled("task-unfinished");
        game.Wait(3);

        game.Tap("TaskPanel/btn_achievement");
        Settled("achievements");
        // The picture "achievements" is page 1. Each drag goes on from where the last one left the
        // list, so the pages depend on their order.
        for (int page = 2; page <= 4; page++)
        {
            game.Drag(new Vector2(300, 180), new Vector2(300, 920));
            Settled($"achievements-{page}");
        }

        game.Tap("TaskPanel/btn_close");
        // The panel must be gone, or it would share the picture with the list that is opened
        // alone.
        game.Gone("TaskPanel");
        var canvas = game.Run.Tree.Require("TopCanvas");
        var alone = PanelManager.Create<AchievementPanel>(AchievementPanel.TemplatePath, canvas);
        Settled("stand-alone");
        alone.DirectDestroy();
        WzUtils.InstantiateDump("UI/Prefabs/Achievement", canvas)!.Require<Achievement>().OpenPlane();
        Settled("hub-window");

        void Settled(string name)
        {
            game.Wait(1.1f);
            photograph(name);
        }
    }
}
