using static Ringshot.Content.Idle.Dialogs.PopupParts;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The level-up gift: the new level in a badge, and what it brings. It has no way out but its claims.</summary>
internal static class LevelUpBonusView
{
    public static UiNode Build() => Popup(
        nameof(LevelUpBonus), new LevelUpBonus(), Theme.Go, new Vector2(592, 880), "@3166", null,
        Disc("badge", Theme.Gold, 176).At(Anchor.Top, 0, -96).Holding(Text("tx_newLevel", Theme.Title.Outlined() with { Size = 72 }).Filling()),
        Column(
            "gifts",
            16,
            Amount("silvert", "silver", "tx_giftsilvert").Sized(400, 80),
            Amount("gold", "gold", "tx_giftgold").Sized(400, 80),
            Box("place", Row("row", 12, Icon("icon", "plus", 56), Text("@3177", Theme.Bold with { Wrap = false }).Sized(0, 60))).Sized(400, 72))
            .AcrossTop(208, 264),
        AdvertButton("Btn_ads", "@3168").Sized(432, 104).Against(Anchor.Bottom, 0, 104),
        Button("Btn_free", Theme.Go, "@3167").Sized(320, 88).Against(Anchor.Bottom));
}
