using static Ringshot.Content.Idle.Dialogs.PopupParts;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The new plane: its picture before rays, its gold, and the choice of taking it or doubling it.</summary>
internal static class NewWeaponView
{
    public static UiNode Build() => Popup(
        nameof(NewWeapon), new NewWeapon(), Theme.Gold, new Vector2(592, 880), "@3163", null,
        Showcase("showcase", Theme.Sky.Shaded(0.45f), Theme.Gold).AcrossTop(0, 320).Holding(
            Icon("sp_top_icon", null, 120).At(Anchor.TopLeft, 56, -40).Turned(0, 0, 12),
            Icon("Icon", null, 240)),
        Text("tx_data", Theme.Bold).AcrossTop(336, 56),
        Amount("gift", "gold", "tx_gift").AcrossTop(400, 80),
        AdvertButton("Btn_ads", "@3164").Sized(432, 104).Against(Anchor.Bottom, 0, 104),
        Button("btn_close", Theme.Go, "@3165").Sized(320, 88).Against(Anchor.Bottom));
}
