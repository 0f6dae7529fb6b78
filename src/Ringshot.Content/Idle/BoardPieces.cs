using Ringshot.Content.Effects;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle;

/// <summary>The pieces that the hub puts on the merge board: a plane (a gun on its stand) and a gift box.</summary>
internal static class BoardPieces
{
    private const float Side = 136;
    private const float MergeTime = 0.6f;
    private const float OpenTime = 0.7f;

    /// <summary>One burst of sparkles over a piece, when it merges or opens.</summary>
    public static ParticleRecipe Burst { get; } = CommonEffects.Sparkles.Scaled(80) with
    {
        Emitter = Emitter.Box(new Vector3(100, 100, 0), Vector3.UnitY),
        Bursts = [18],
        Rate = 0,
        Loop = false,
        PlaysOnActivation = false,
    };

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(ParkingPlane.TemplatePath, Plane)
        .AddTemplate(ParkingGiftBox.TemplatePath, GiftBox);

    /// <summary>
    /// A gun on its board, which swells in as it comes. In a merge its two halves, "Item1" and "Item2", fly apart and together; its earnings rise from it
    /// now and then.
    /// </summary>
    private static UiNode Plane()
    {
        // A new plane, bought or out of its box, swells into its place.
        var appear = new Clip("appear", 0.3f)
            .Scale("sp_Icon", (0, 0.5f), (0.3f, 1, Ease.OutBack));
        var merge = new Clip("Merge", MergeTime)
            .Show("sp_Icon", (0, false))
            .Show("Item1", (0, true), (MergeTime, false))
            .Show("Item2", (0, true), (MergeTime, false))
            .Slide("Item1", (0, Vector2.Zero), (0.25f, new Vector2(-56, 0), Ease.OutQuad), (MergeTime, Vector2.Zero, Ease.InQuad))
            .Slide("Item2", (0, Vector2.Zero), (0.25f, new Vector2(56, 0), Ease.OutQuad), (MergeTime, Vector2.Zero, Ease.InQuad));
        var done = new Clip("MergeDone", 0.35f)
            .Show("sp_Icon", (0, true))
            .Scale("sp_Icon", (0, 1.35f), (0.35f, 1, Ease.OutBack));
        var earning = new Clip("MergeEarning", 0.9f)
            .Show("tx_popup_earnings", (0, true), (0.9f, false))
            .Slide("tx_popup_earnings", (0, new Vector2(0, 30)), (0.9f, new Vector2(0, 90), Ease.OutQuad))
            .Fade("tx_popup_earnings", (0, 1), (0.6f, 1), (0.9f, 0));
        return Ui.Box(
                "ParkingPlane",
                Icon("sp_Icon", null).Sized(Side - 16),
                Icon("Item1", null).Sized(Side - 16).Hidden(),
                Icon("Item2", null).Sized(Side - 16).Hidden(),
                Effect("particleSystem", Burst),
                Text("tx_popup_earnings", Theme.Bold.Outlined()).Sized(220, 48).With(new Group()).Hidden())
            .Sized(Side)
            .TakingPointer()
            .Tinted(Color.Clear)
            .With(new GuiEvent { DragsAtOnce = true }, new Animator { Graph = new AnimationGraph(appear, merge, done, earning) }, new ParkingPlane());
    }

    /// <summary>A gift box that bobs on its place and, when opened, swells, bursts and fades, leaving the plane inside.</summary>
    private static UiNode GiftBox()
    {
        var waiting = new Clip("idle", 1.2f).Looping().Scale("GiftBoxIcon", (0, 1), (0.6f, 1.06f), (1.2f, 1));
        var opening = new Clip("open", OpenTime)
            .Stretch("GiftBoxIcon", (0, Vector3.One), (0.15f, new Vector3(1.2f, 0.8f, 1)), (0.3f, new Vector3(0.9f, 1.2f, 1)), (0.4f, new Vector3(1.3f, 1.3f, 1)))
            .Fade("GiftBoxIcon", (0.35f, 1), (OpenTime, 0))
            .Call<Particles>(0.35f, "burst", static burst => burst.Play())
            .Event(0.35f, nameof(ParkingGiftBox.OpenBox))
            .EventAtEnd(nameof(ParkingGiftBox.DestroySelf));
        var graph = new AnimationGraph(waiting, opening).Go(waiting.Name, opening.Name, When.Trigger("open"));
        return Ui.Box("ParkingGiftBox", Icon("GiftBoxIcon", null).Sized(Side - 12).With(new Group()), Effect("burst", Burst))
            .Sized(Side)
            .TakingPointer()
            .Tinted(Color.Clear)
            .With(new GuiEvent(), new GuiAnimationEvent(), new Animator { Graph = graph }, new ParkingGiftBox());
    }
}
