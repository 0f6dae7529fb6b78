/*
 * Builds the saucer's panel: five empty waypoint nodes, then the saucer as a picture button.
 * UFOPanel receives the same point nodes that stand in the tree, in the order of s_waypoints.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The flying saucer and the waypoints between which it wanders, over the whole screen.</summary>
internal static class Saucer
{
    private const string Hull = "hull";

    private static readonly Vector2[] s_waypoints = [new(-232, 360), new(216, 328), new(0, 168), new(-208, -40), new(232, -104)];

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(UFOPanel.TemplatePath, Build);

    public static UiNode Build()
    {
        // Both tracks end in the pose they start from, so the loop has no jump. Only the hull
        // inside the button moves, which leaves the button's own position free for the wandering.
        var hover = new Clip("hover", 1.6f).Looping()
            .Roll(Hull, (0, -6), (0.8f, 6, Ease.InOutSine), (1.6f, -6, Ease.InOutSine))
            .Slide(Hull, (0, Vector2.Zero), (0.8f, new Vector2(0, 14), Ease.InOutSine), (1.6f, Vector2.Zero, Ease.InOutSine));
        var vanish = new Clip("ufo_click", 0.3f).Scale(Hull, (0, 1), (0.1f, 1.2f), (0.3f, 0, Ease.InQuad));
        var ufo = PictureButton("Ufo", Icon(Hull, "saucer", 160)).Sized(160).Playing(hover, vanish);
        List<Node> points = [.. s_waypoints.Select(place => Box("point").Sized(0).At(place.X, place.Y))];
        return Box(nameof(UFOPanel), [.. points, ufo])
            .With(new UFOPanel { Ufo = ufo, An_Ufo = ufo.Require<Animator>(), Btn_Ufo = ufo.Require<Button>(), Lis_Point = points });
    }
}
