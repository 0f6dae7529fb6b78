namespace Ringshot.Content.Panels;

/// <summary>The notice that slides across the screen with a picture and, from two on, how many times it was earned.</summary>
internal static class GoalNotices
{
    private const float Height = 280;

    /// <summary>Far enough from the middle for the notice to be off the canvas.</summary>
    private const float Wings = 560;

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(TipsPanelGoal.TemplatePath, () => Ui.Box(
        "Notices",
        Mark("Left", -Wings),
        Mark("Center", 0),
        Mark("Right", Wings),
        Ui.Box(
            "MoveTips",
            Ui.Plate("shadow", Theme.Ink.WithAlpha(0.35f), 72).Filling(0, -8, 0, 8),
            Ui.InkedPlate("paper", Theme.Card, 72),
            Ui.Icon("SpTipsName", null, 96),
            Badge("SpTipsType01", "TipsScore01", Theme.Sky),
            Badge("SpTipsType02", "TipsScore02", Theme.Danger)).Sized(144).At(-Wings, Height).Hidden()));

    private static UiNode Mark(string name, float x) => Ui.Box(name).Sized(0).At(x, Height);

    private static UiNode Badge(string name, string digitsName, Color color) => Ui.InkedPlate(name, color, 32)
        .Sized(144, 64)
        .At(Anchor.BottomRight, 24, 16)
        .Holding(Ui.Box(digitsName, [Ui.Text("times", Theme.Bold.Outlined(), "×").Sized(32, 56), .. Slots()])
            .With(new Stack { Direction = StackDirection.Row }, new ScoreUI { NeedPlayAnimator = false }));

    private static IEnumerable<UiNode> Slots() =>
        Enumerable.Range(1, ScoreUI.Slots).Select(slot => Ui.Box($"num_0{slot}", Ui.Icon("sp_num", "num_0", 48)).Sized(28, 48));
}
