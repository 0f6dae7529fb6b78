using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The sliding notice without a count, and with each of its two badges.</summary>
internal static class GoalNoticeTour
{
    public static Exhibit Exhibit { get; } = new("notices", Walk);

    private static void Walk(Driver game, Action<string> photograph)
    {
        game.Start();
        var notices = TipsPanelGoal.Create();
        foreach (var (sprite, count) in new[] { ("sp_star_off", 1), ("sp_star_on", 2), ("target", 125) })
        {
            notices.AddText(sprite, "", count);
            game.Wait(0.6f);
            photograph($"count_{count}");
            game.Gone("MoveTips");
        }
    }
}
