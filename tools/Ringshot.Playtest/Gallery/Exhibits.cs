namespace Ringshot.Playtest;

/// <summary>What the gallery shows. The tests walk the same tours without a window.</summary>
public static class Exhibits
{
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        LoadingTour.Exhibit,
        ObjectTour.Exhibit,
        PromotionTour.Exhibit,
        ToastTour.Exhibit,
        GoalNoticeTour.Exhibit,
        new("range", Range),
        .. ServiceTours.Exhibits,
    ];

    private static void Range(Driver game, Action<string> photograph)
    {
        game.Start();
        game.Wait(0.5f);
        photograph("dialog");
        game.Drag("list", new Vector2(0, 200));
        game.Tap("name");
        game.Type("Robin 罗宾");
        photograph("typing");
        game.Tap("btn_play");
        game.Gone("Tips");
        photograph("range");
        game.Tap("Target_2");
        game.Wait(0.25f);
        photograph("burst");
        game.Wait(1.2f);
        photograph("coins");
    }
}
