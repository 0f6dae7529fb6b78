/*
 * Builds the tabbed panel of tasks and achievements, and two windows with the achievements alone.
 * All go through Frame, so they share one size and place, and take their hidden pattern rows from
 * TaskRows. AchievementsAlone makes the common window, to which each caller adds its own
 * component.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The panel of tasks and achievements, and the two windows that list the achievements alone.</summary>
internal static class TaskLists
{
    /// <summary>
    /// Each of these two texts appears on the tab's button and again on the lit tab that covers it,
    /// so both must come from the same constant.
    /// </summary>
    private const string TasksText = "@3920";
    private const string AchievementsText = "@3921";
    private const float TabWidth = 300;
    private const float TabHeight = 72;

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(TaskPanel.TemplatePath, Tabbed)
        .AddTemplate(AchievementPanel.TemplatePath, () => AchievementsAlone(nameof(AchievementPanel)).With(new AchievementPanel()))
        .AddTemplate("UI/Prefabs/Achievement", HubWindow);

    /// <summary>The idle hub's window, hidden until it is opened.</summary>
    public static UiNode HubWindow() => AchievementsAlone(nameof(Achievement)).With(new Achievement()).Hidden();

    /// <summary>
    /// The opening state is set in three places that must agree: the task page is visible, its
    /// button can't be pressed, and the achievement page is hidden. The pages leave 72 + 12 = 84
    /// free at the top for the tabs. The red-dot nodes come after the pages, or the lit tabs would
    /// cover them; the left one sits at 300 - 12 = 288, near its tab's right corner.
    /// </summary>
    private static UiNode Tabbed() => Frame(
        nameof(TaskPanel),
        "@3606",
        TabButton("btn_task", TasksText, Anchor.TopLeft).Change(tab => tab.Require<Button>().Interactable = false),
        TabButton("btn_achievement", AchievementsText, Anchor.TopRight),
        Page("obj_Task", TasksText, Anchor.TopLeft, Rows("C_task", TaskRows.TaskHeight).Filling(0, 32, 0, TabHeight + 12))
            .Holding(Text("@3922", Theme.Caption).Tinted(Theme.SoftInk).AcrossBottom(-8, 32)),
        Page("obj_Achievement", AchievementsText, Anchor.TopRight, Rows("C_achievement", TaskRows.AchievementHeight)
            .Filling(0, 0, 0, TabHeight + 12)).Hidden(),
        Dot("sp_task_new").At(Anchor.TopLeft, TabWidth - 12, -4).Hidden(),
        Dot("sp_achievement_new").At(Anchor.TopRight, -12, -4).Hidden(),
        TaskRows.Task("taskItem"),
        TaskRows.Achievement("achievementItem")).With(new TaskPanel());

    /// <summary>
    /// The pattern row is named "achievement" here but "achievementItem" in the tabbed panel.
    /// </summary>
    private static UiNode AchievementsAlone(string name) =>
        Frame(name, AchievementsText, Rows("Content", TaskRows.AchievementHeight), TaskRows.Achievement("achievement"));

    // It ends below the counters, to which the rewards fly.
    private static UiNode Frame(string name, string title, params IEnumerable<Node> contents) =>
        Dialog(name, Window(title, Theme.Sky, new Vector2(672, 1080), "btn_close", contents).At(0, -32));

    /// <summary>
    /// The height given to the list is the constant that also sizes the pattern row in TaskRows, so
    /// a change there keeps the two in step.
    /// </summary>
    private static UiNode Rows(string content, float height) =>
        RecyclingList("list", new Vector2(TaskRows.Width, height), contentName: content);

    private static UiNode TabButton(string name, string text, Vector2 corner) =>
        PictureButton(name, InkedPlate("plate", Theme.Well), Text(text, Theme.Bold with { Size = 30, Wrap = false }).Filling(16, 4, 16, 4))
            .Sized(TabWidth, TabHeight).Against(corner);

    // A page lays its own lit tab over the button that leads to it.
    private static UiNode Page(string name, string text, Vector2 corner, UiNode rows) => Box(
        name,
        InkedPlate("tab", Theme.Gold).Sized(TabWidth, TabHeight).Against(corner)
            .Holding(Text(text, (Theme.Bold with { Size = 30, Wrap = false }).Outlined()).Filling(16, 4, 16, 4)),
        rows);
}
