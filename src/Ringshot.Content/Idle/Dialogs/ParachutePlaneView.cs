using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The crate, on its parachute, and the area it crosses: the whole hub, above the board and below the dialogs.</summary>
internal static class ParachutePlaneView
{
    public static UiNode Build() => Box(
        nameof(ParachutePlane),
        new UiNode("parachute").Sized(192, 240).Holding(
            PictureButton("Btn_parachute", Icon("crate", "parachute_crate", 240).Filling()).Filling()
                .Playing(new Clip("sway", 3).Looping().Roll("", (0, -8, Ease.InOutSine), (1.5f, 8, Ease.InOutSine), (3, -8, Ease.InOutSine))))
            .Hidden()).With(new ParachutePlane());
}
