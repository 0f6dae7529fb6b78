using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The crate, on its parachute, and the area it crosses: the whole hub, above the board and below the dialogs.</summary>
internal static class ParachutePlaneView
{
    public static UiNode Build() => Box(
        nameof(ParachutePlane),
        new UiNode("parachute").Sized(200, 280).Holding(
            PictureButton(
                "Btn_parachute",
                Disc("canopy", Theme.Danger, 200).At(Anchor.Top, 0, 40),
                Icon("crate", "prize_box", 140).At(Anchor.Bottom, 0, 0)).Filling())
            .Playing(Clips.Pulse(amount: 0.05f, period: 1.6f)).Hidden()).With(new ParachutePlane());
}
