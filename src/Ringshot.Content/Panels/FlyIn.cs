using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The pop-up from which a reward's icons fly to the counters. It shows nothing else, and takes no pointer.</summary>
internal static class FlyIn
{
    private const string Face = "face";

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(GemFlyPanel.TemplatePath, Build);

    private static UiNode Build() => Group(nameof(GemFlyPanel), Piece("gem", "gem"), Piece("gold", "gold"), Piece("silver", "silver"))
        .With(new GemFlyPanel());

    // The clips move the face alone, since the piece itself is scaled and moved on its flight.
    private static UiNode Piece(string name, string sprite)
    {
        var sway = new Clip("sway", 0.8f).Looping()
            .Roll(Face, (0, 0), (0.2f, 14, Ease.OutSine), (0.6f, -14, Ease.InOutSine), (0.8f, 0, Ease.InSine))
            .Slide(Face, (0, Vector2.Zero), (0.4f, new Vector2(0, 12), Ease.InOutSine), (0.8f, Vector2.Zero, Ease.InOutSine));
        var graph = new AnimationGraph(Clips.Pop(Face, 0.2f), sway).Go("pop", "sway", When.ClipEnds);
        return Box(name, Icon(Face, sprite, 80)).Sized(80).With(new Animator { Graph = graph }).Hidden();
    }
}
