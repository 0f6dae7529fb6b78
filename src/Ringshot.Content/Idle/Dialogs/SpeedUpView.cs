/*
 * Makes the time bar from the inside out, since its slider needs the finished fill and track, then
 * sets it in a hidden dialog that carries the SpeedUp component.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The speed-up: the boost's time left on a bar, and two ways to add to it.</summary>
internal static class SpeedUpView
{
    public static UiNode Build()
    {
        // Width 0 matches the slider's starting Value of 0, and the left anchor makes any width it
        // gains extend to the right.
        var fill = Plate("fill", Theme.Gem, 12).Sized(0).Against(Anchor.Left);
        var track = Plate("track", Theme.Ink.Lighter(0.2f), 12).Filling(Theme.Outline).Holding(fill);
        // At 300 down and 48 high, the bar lies between the showcase, ending at 272, and the text,
        // starting at 372.
        var bar = Plate("TimeSlider", Theme.Ink, 16).Sized(464, 48).Against(Anchor.Top, 0, -300)
            .Holding(track, Text("tx_time", Theme.Bold.Outlined() with { Size = 30, Wrap = false }))
            .With(new GuiSlider { FillRect = fill, BackGroud = track, Value = 0 });
        return Dialog(nameof(SpeedUp), Window(
            "@3871",
            Theme.Gem,
            new Vector2(592, 800),
            "btn_close",
            Showcase("showcase", Theme.Sky.Shaded(0.45f), Theme.Gem).AcrossTop(0, 272)
                .Holding(Icon("prize", "prize_speed", 200)),
            bar,
            Text("@4715", Theme.Body).AcrossTop(372, 80),
            AdvertButton("Btn_ads", "@1179").Sized(248, 104).Against(Anchor.BottomLeft),
            Button("Btn_gold", Theme.Gold, "tx_price", "gold").Sized(248, 104).Against(Anchor.BottomRight)
                .Change(button => button.Require<Label>("tx_price").Text = "300"))).With(new SpeedUp()).Hidden();
    }
}
