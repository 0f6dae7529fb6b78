/*
 * Builds the round button out of a glow, a dial and a hint, with the glow and the hint hidden at
 * first. The dial carries the ring, which takes the pointer and shows progress by a radial fill.
 */
using Ringshot.Content.Effects;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The round button of god mode, whose ring fills as the player scores.</summary>
internal static class GodButton
{
    private const float Side = 116;

    public static UiNode Build()
    {
        // Made before the ring, since the ring's skin names it as cap: a press on the ring swells
        // the whole dial.
        var dial = Disc("dial", Theme.Ink.Lighter(0.3f), Side);
        var ring = Icon("btn_god", Shapes.Ring).Filling(Theme.Outline).Tinted(Theme.Gold).TakingPointer()
            .With(new ButtonInherit(), new ButtonSkin { Cap = dial, Swell = 0.06f });
        ring.Require<Image>().Fill = ImageFill.Radial;
        // The hub is 0.74 × 116, about 86 across, and leaves a band for the ring to show.
        dial.Holding(
            ring,
            Disc("hub", Theme.Sky, Side * 0.74f),
            Icon("bolt", "god_bolt", 48).At(0, 12),
            Text("tx_jd", Theme.Caption.Outlined(), "0%").Sized(88, 32).At(0, -22),
            Icon("Image (1)", Shapes.Disc).Tinted(Theme.Dimmer).Hidden());
        return Group("god", Glow(), dial, Hint()).Sized(Side).Captioned("@3603");
    }

    private static UiNode Glow() => Box(
        "gunGod",
        Rays(Side * 2, Color.White),
        CommonEffects.Layered("glints", CommonEffects.Sparkles.Scaled(48) with { Emitter = Emitter.Ring(Side / 2), Unscaled = true }))
        .Hidden();

    private static UiNode Hint() => InkedPlate("GuidanceGodPanel", Theme.Card)
        .Sized(256, 88)
        .At(Anchor.Left, -144)
        .Holding(Text("@3604", Theme.Caption).Filling(12))
        .Hidden();
}
