using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The pop-up that offers to begin a hell run halfway to the best level.</summary>
internal static class HellJumpOffer
{
    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(GameScene.HellJumpTemplatePath, Build);

    private static UiNode Build() => Dialog(
        "HellJumpPanel",
        Window(
            "@4360", Theme.Danger, new Vector2(592, 880), null,
            Picture().AcrossTop(0, 304),
            Text("tx_level", Theme.Body).AcrossTop(352, 48),
            Text("tx_jump", Theme.Title with { Size = 40, Wrap = false }).AcrossTop(400, 64),
            AdvertButton("Btn_ads", "@4361").Sized(432, 104).Against(Anchor.Bottom, 0, 104),
            Button("Btn_no", Theme.Muted, "@3710").Sized(320, 88).Against(Anchor.Bottom)),
        closedEvent: "HellJumpPanelClose");

    // The figure stands beside a flame rather than a coin, since no gold is paid for it.
    private static UiNode Picture() => Showcase(
        "showcase",
        Color.Hex(0x2B2230),
        Color.Hex(0xFF5A2B),
        Icon("leap", "hell_jump", 256).At(0, 16),
        InkedPlate("tag", Theme.Card, 40).Sized(240, 80).At(Anchor.Bottom).Holding(Row(
            "heat", 8, Icon("flame", "task_hell", 56), Text("tx_gold", Theme.Title with { Size = 44, Wrap = false }).Sized(0, 64))));
}
