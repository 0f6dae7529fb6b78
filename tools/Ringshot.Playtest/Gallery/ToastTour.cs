/*
 * Asks for each kind of toast in turn and photographs it 0.9 seconds later, waiting for one kind
 * to go before the next is shown.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The toasts over a dialog and over the world, every digit of the score toast, and the waiting cover.</summary>
internal static class ToastTour
{
    public static Exhibit Exhibit { get; } = new("toasts", Walk);

    private static void Walk(Driver game, Action<string> photograph)
    {
        game.Start();
        string refusal = StringTemplate.TextOf("@1021");
        Show("text", () => PopupTipsPanel.PopupTips(refusal));
        game.Run.Tree.Require("Canvas").Active = false;
        // The refusal is doubled to make a text too long for one line.
        Show("two_lines", () => PopupTipsPanel.PopupTips($"{refusal} {refusal}"));
        game.Gone("PopupTipsPanel");

        // The achievement with the longest name tests the banner at its widest.
        var achievement = AchievementTemplate.Dic().Values.MaxBy(row => StringTemplate.TextOf(row.AchievementName).Length)!;
        Show("banner", () => PopupTipsPanel.PopupTips(achievement.IconName, StringTemplate.TextOf(achievement.AchievementName)));
        game.Gone("PopupTopPanel");
        // The arguments choose the panel: a text goes to PopupTipsPanel, an icon with a text to
        // PopupTopPanel, and a number to PopupScorePanel.
        foreach (int digit in Enumerable.Range(0, 10))
            Show($"score_{digit}", () => PopupTipsPanel.PopupTips(digit));
        game.Gone("PopupScorePanel");
        Show("waiting", WaittingDialog.Show);

        void Show(string name, Action request)
        {
            request();
            game.Wait(0.9f);
            photograph(name);
        }
    }
}
