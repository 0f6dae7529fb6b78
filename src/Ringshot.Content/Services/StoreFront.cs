/*
 * Supplies the desktop channel's product catalogue, a StoreListing for each product and the
 * purchase dialog. The JSON file is served as it stands and is also where PriceOf reads prices, so
 * listing and catalogue agree. Product ids tie the parts together: they pick the JSON entry, form
 * the listing's path and name the picture boxes in the dialog.
 */
using System.Text.Json.Nodes;
using Ringshot.Services;

namespace Ringshot.Content.Services;

/// <summary>The desktop channel's catalogue, the store's own listings of the same products, and its dialog.</summary>
internal static class StoreFront
{
    private const string CatalogueFile = "store/productInfo.json";

    /// <summary>
    /// Each id must occur exactly once as a "productId" in the JSON file, or making its listing
    /// throws.
    /// </summary>
    private static readonly Product[] s_products =
    [
        new("ringshot.gold.small", "@3096", "@3241", "shop_stack"),
        new("ringshot.gold.medium", "@3097", "@3243", "shop_sack"),
        new("ringshot.gold.large", "@3098", "@3245", "shop_chest"),
        new("ringshot.vip.month", "@3246", "@3247", "store_vip"),
    ];

    public static void Register(ResourceCatalog catalog)
    {
        catalog
            .Add($"StreamingAssets/ChannelProfile/{Answers.DesktopChannel}/productInfo.json", () => Assets.Text(CatalogueFile))
            .AddTemplate(Templates.Store, Dialog);
        // The lambda reads the price when the listing is made, not during registration, and each
        // turn of the loop captures its own product.
        foreach (var product in s_products)
            catalog.Add(StoreListing.PathOf(product.Id), () => new StoreListing(PriceOf(product.Id), product.Title, product.Description));
    }

    /// <summary>
    /// Single throws for a missing or a doubled id, and the price must be a JSON string, since the
    /// cast throws on a number.
    /// </summary>
    private static string PriceOf(string product) =>
        (string)JsonNode.Parse(Assets.Text(CatalogueFile))!.AsArray().Single(entry => (string?)entry!["productId"] == product)!["price"]!;

    /// <summary>
    /// The picture boxes start hidden, so the one named after the chosen product has to be shown.
    /// The tag, 64 high and centred 4 below the showcase's edge, reaches 264 + 36 = 300, clear of
    /// the title at 312.
    /// </summary>
    private static UiNode Dialog() => Ui.Dialog("store", Ui.Window(
        "@3230", Theme.Sky, new Vector2(624, 864), null,
        Ui.Showcase("goods", Theme.Sky.Shaded(0.45f), Theme.Gem).AcrossTop(0, 264)
            .Holding(s_products.Select(product => Ui.Box(product.Id, Ui.Icon("picture", product.Picture, 192).At(0, 8)).Hidden()))
            .Holding(Ui.InkedPlate("tag", Theme.Gold, 32).Sized(184, 64).At(Anchor.Bottom, 0, -4).Holding(
                Ui.Text("store_price", Theme.Bold with { Weight = FontWeight.ExtraBold, Wrap = false }).Filling(16, 0, 16, 0))),
        Ui.Text("store_title", Theme.Bold with { Weight = FontWeight.ExtraBold }).AcrossTop(312, 56),
        Ui.Text("store_description", Theme.Body).Tinted(Theme.SoftInk).AcrossTop(368, 80),
        Ui.Plate("note", Theme.Well).AcrossBottom(128, 104).Holding(
            Ui.Text("@3231", Theme.Body with { Weight = FontWeight.Bold }).Filling(24, 8, 24, 8)),
        Ui.Button("store_cancel", Theme.Muted, "@3233").Sized(224, 96).Against(Anchor.BottomLeft),
        Ui.Button("store_buy", Theme.Go, "@3232", "check").Sized(320, 96).Against(Anchor.BottomRight)));

    private sealed record Product(string Id, string Title, string Description, string Picture);
}
