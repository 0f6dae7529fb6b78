using System.Globalization;

namespace Ringshot.Services;

/// <summary>The player's own best score on each board, and best progress toward each achievement.</summary>
internal sealed class Leaderboards(Run run, Overlay overlay, Answers answers)
{
    private const string ScorePrefix = "Services-Score-";
    private const string AchievementPrefix = "Services-Achievement-";

    public void ReportScore(string? board, long score) => KeepBest(ScorePrefix, board, score);

    public void ReportAchievement(string? achievement, long score) => KeepBest(AchievementPrefix, achievement, score);

    /// <summary>Each row of the view is named after the stage under which the configuration holds its board's identifier.</summary>
    public void ShowScores()
    {
        if (!answers.LeaderboardsSupported)
            return;
        var view = overlay.OpenDialog(Templates.Leaderboards).ClosesOn("boards_close");
        foreach (var row in view.Node.Require("boards").Children)
        {
            if (run.Settings.GetLong(ScorePrefix + run.Configuration.GetString($"Boards/{row.Name}")) is { } best)
                row.Require<Label>("board_score").Text = best.ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    public void ShowAchievements()
    {
        if (answers.LeaderboardsSupported)
            overlay.Notify(Texts.AchievementCount, run.Settings.Keys.Count(key => key.StartsWith(AchievementPrefix, StringComparison.Ordinal)));
    }

    // Scores come in the middle of play, so they wait for the game's next flush.
    private void KeepBest(string prefix, string? board, long score)
    {
        if (string.IsNullOrEmpty(board))
            run.Log.Warning("A score for no board is dropped.");
        else if (answers.LeaderboardsSupported && score > (run.Settings.GetLong(prefix + board) ?? long.MinValue))
            run.Settings.SetLong(prefix + board, score);
    }
}
