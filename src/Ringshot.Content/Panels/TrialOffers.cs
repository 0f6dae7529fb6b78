/*
 * Builds two pop-ups of the same shape, one for a gun on loan and one for a bounty game. Offer
 * sets the window around a prize, a pitch and the buttons that accept, and attaches the panel type
 * it is given. The prize and buttons are made inside the registered lambdas, so each build gets
 * new nodes.
 */
using Ringshot.Content.Scenes;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The pop-ups between levels that offer a gun on loan or a bounty game.</summary>
internal static class TrialOffers
{
    private static readonly Color Plum = Color.Hex(0x4B2A7B);

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(ProbationPanel.TemplatePath, () => Offer<ProbationPanel>("@4242", "@4243", Gun(), ForAdvert("@4244")))
        .AddTemplate(ProbationBPanel.TemplatePath, () => Offer<ProbationBPanel>(
            "@4245", "@4246", Bounty(), ForAdvert("@4247"), Button("Btn_free", Theme.Go, "@4248").Hidden()));

    /// <summary>
    /// T gives both the component and the dialog's name. All the accepting buttons are put in one
    /// place, so any beyond the first must come in hidden, as "Btn_free" does.
    /// </summary>
    private static UiNode Offer<T>(string title, string pitch, UiNode prize, params UiNode[] accept)
        where T : TrialOffer, new()
    {
        // The pitch starts at 384 rather than at the prize's end, 336, because the prize's tag is
        // centred on that edge and hangs 36 below it, down to 372.
        var window = Window(
            title, Theme.Advert, new Vector2(592, 880), null,
            [
                prize.AcrossTop(0, 336),
                Text(pitch, Theme.Body).AcrossTop(384, 96),
                .. accept.Select(button => button.Sized(432, 104).Against(Anchor.Bottom, 0, 104)),
                Button("Btn_no", Theme.Muted, "@3710").Sized(320, 88).Against(Anchor.Bottom),
            ]);
        return Dialog(typeof(T).Name, window, closedEvent: nameof(EffectWidget.DirectDestroy))
            .With(SceneCanvases.OverLevelPanels(), new T());
    }

    /// <summary>The advert button, with the gem that watching earns on its corner.</summary>
    private static UiNode ForAdvert(string label) => AdvertButton("Btn_ads", label).Holding(
        InkedPlate("bonus", Theme.Card, 24).Sized(104, 48).At(Anchor.TopRight, -24, -4).Turned(0, 0, -8).Holding(
            Row("amount", 2, Text("tx_bonus", Theme.Bold with { Size = 28 }, "+1").Sized(0, 40), Icon("bonus_gem", "gem", 32))));

    /// <summary>
    /// The picture and the name are left open here, since the gun varies; Bounty has fixed ones.
    /// </summary>
    private static UiNode Gun() => Showcase("showcase", Theme.Sky.Shaded(0.45f), Theme.Gem).Holding(
        Icon("icon", null, 0).Sized(440, 264).At(0, 16).PlayingUnscaled(Clips.Pulse(amount: 0.04f, period: 1.6f)),
        Tag("tx_name"));

    private static UiNode Bounty() => Showcase("showcase", Plum, Theme.Gold).Holding(
        Icon("coins", "shop_stack", 144).At(-168, -56),
        Icon("gems", "offer_gems", 144).At(168, -56),
        Icon("model_1", "mode_bounty", 272).At(0, 16).PlayingUnscaled(Clips.Pulse(amount: 0.04f, period: 1.6f)),
        Tag("@3036"));

    private static UiNode Tag(string label) => InkedPlate("tag", Theme.Card, 36).Sized(352, 72).At(Anchor.Bottom)
        .Holding(Text(label, Theme.Bold with { Wrap = false }).Filling(24, 8, 24, 8));
}
