/*
 * Registers four dialogs that share one layout and differ in texts, prize and way out. Each
 * template is a lambda that calls Offer with the panel's controller type and a prize from Gold or
 * Gems, which both go through Showcase. The nodes are therefore made when a template is built, not
 * when it is registered.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The pop-ups that offer gold or gems for an advert.</summary>
internal static class AdvertOffers
{
    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(GemAdsPanel.TemplatePath, () => Offer<GemAdsPanel>(
            "@3700", "@3701", Gems("offer_gems", Badge()), accept: "@3708", Decline()))
        .AddTemplate(GoldAdsPanel.TemplatePath, () => Offer<GoldAdsPanel>(
            "@3702", "@3703", Gold("shop_sack", Badge()), accept: "@3708", Button("btn_no", Theme.Go, "@3711")))
        .AddTemplate(AdsGetGoldPanel.TemplatePath, () => Offer<AdsGetGoldPanel>(
            "@3704", "@3705", Gold("shop_stack"), accept: "@3709", Decline()))
        .AddTemplate(UfoAdsPanel.TemplatePath, () => Offer<UfoAdsPanel>(
            "@3706", "@3707", Gems("saucer"), accept: "@3709", Decline()));

    /// <summary>
    /// T serves twice: its name becomes the dialog's, and a new instance is its controller. From
    /// the bottom, the refusal takes 0 to 88 and the advert button starts at 104, which leaves a
    /// gap of 16.
    /// </summary>
    private static UiNode Offer<T>(string title, string pitch, UiNode prize, string accept, UiNode decline)
        where T : AdvertOffer, new() => Dialog(typeof(T).Name, Window(
            title, Theme.Advert, new Vector2(592, 848), null,
            prize.AcrossTop(0, 304),
            Text(pitch, Theme.Body).AcrossTop(360, 88),
            AdvertButton("btn_ads", accept).Sized(432, 104).Against(Anchor.Bottom, 0, 104),
            decline.Sized(320, 88).Against(Anchor.Bottom))).With(new T());

    /// <summary>
    /// The doubled gold offer builds its own refusal, in another colour and with another text, but
    /// keeps the name "btn_no".
    /// </summary>
    private static UiNode Decline() => Button("btn_no", Theme.Muted, "@3710");

    private static UiNode Badge() => Icon("sp_double", null, 128).At(168, 64).Turned(0, 0, -10).PlayingUnscaled(Clips.Pulse());

    /// <summary>
    /// The extras are added after the prize and its tag, so a badge comes later among the children.
    /// </summary>
    private static UiNode Gold(string picture, params Node[] extras) =>
        Showcase(picture, Theme.Gold, "gold", "tx_GetGold").Holding(extras);

    private static UiNode Gems(string picture, params Node[] extras) =>
        Showcase(picture, Theme.Gem, "gem", "tx_GetGem").Holding(extras);

    /// <summary>The prize before turning rays, with its amount on a tag.</summary>
    private static UiNode Showcase(string picture, Color glow, string currency, string amount) =>
        Ui.Showcase("showcase", Theme.Sky.Shaded(0.45f), glow).Holding(
            Icon("prize", picture, 224).At(0, 16),
            InkedPlate("tag", Theme.Card, 40).Sized(272, 80).At(Anchor.Bottom).Holding(Row(
                "amount", 8, Icon("currency", currency, 56), Text(amount, Theme.Title with { Size = 44, Wrap = false }).Sized(0, 64))));
}
