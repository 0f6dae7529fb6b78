using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ringshot.Game;

// The store's catalogue ships with each channel. The store's own prices and texts are laid over it in a downloaded copy.
public abstract partial class WzApplication
{
    /// <summary>What separates the values in the lists that pass between the bridge and the store.</summary>
    protected const string StoreSeparator = "#%#";

    [NotCopied]
    private List<IapProduct>? mIapProdcuts;

    [NotCopied]
    private OrderedDictionary<string, IapProduct>? mIapProdcutsMap;

    public event Action? onIapProductUpdated;

    /// <summary>The products, in the catalogue's order.</summary>
    public IReadOnlyList<IapProduct> IapProdcuts => mIapProdcuts ??= ReadCatalogue();

    /// <summary>The products by their identifiers.</summary>
    public IReadOnlyDictionary<string, IapProduct> IapProdcutsMap =>
        mIapProdcutsMap ??= new(IapProdcuts.Select(product => KeyValuePair.Create(product.productId, product)));

    private string DownloadedCataloguePath => Run.Data.PathOf(Path.Combine("ChannelProfile", "productInfo.json"));

    /// <summary>Tells the store which products there are. It answers with their current prices and texts.</summary>
    public abstract void SyncNetIapProducts();

    private static JsonArray ParseCatalogue(string json) =>
        JsonNode.Parse(json) as JsonArray ?? throw new JsonException("The catalogue is not an array.");

    private static string ValueOf(JsonNode? product, string key) =>
        (product as JsonObject)?[key]?.ToString() ?? throw new JsonException($"A product has no \"{key}\".");

    private static List<IapProduct> ProductsOf(JsonArray catalogue) =>
    [
        .. catalogue.Select(product => new IapProduct(
            ValueOf(product, "price"), ValueOf(product, "title"), ValueOf(product, "productId"), ValueOf(product, "description"))),
    ];

    private List<IapProduct> ReadCatalogue()
    {
        var builtIn = ReadBuiltInCatalogue() is { } catalogue ? ProductsOf(catalogue) : [];
        return ReadDownloadedCatalogue(builtIn) ?? builtIn;
    }

    /// <summary>The catalogue that ships with the channel, or null, logged, when it is missing or can't be read.</summary>
    private JsonArray? ReadBuiltInCatalogue()
    {
        string path = $"ChannelProfile/{channel}/productInfo.json";
        if (WzUtils.ReadStreamingAssets(path) is not { } json)
        {
            Run.Log.Error($"StreamingAssets/ChannelProfile 中 【{channel}】 的渠道信息缺失，请检查！");
            return null;
        }

        try
        {
            var catalogue = ParseCatalogue(json);
            var products = ProductsOf(catalogue);
            if (products.DistinctBy(product => product.productId).Count() < products.Count)
                throw new JsonException("A product is listed twice.");
            return catalogue;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            // Like a missing one, a damaged catalogue leaves nothing to sell, and the rest of the game as it is.
            Run.Log.Error($"StreamingAssets/{path} can't be read, so nothing is for sale: {exception.Message}");
            return null;
        }
    }

    /// <summary>The downloaded copy's products. A copy that can't be read, or that lists other products, is deleted.</summary>
    private List<IapProduct>? ReadDownloadedCatalogue(List<IapProduct> builtIn)
    {
        string path = DownloadedCataloguePath;
        if (!File.Exists(path))
            return null;
        try
        {
            var downloaded = ProductsOf(ParseCatalogue(File.ReadAllText(path)));
            if (downloaded.Select(product => product.productId).SequenceEqual(builtIn.Select(product => product.productId)))
                return downloaded;
        }
        catch (Exception exception) when (
            exception is JsonException or ArgumentException or InvalidOperationException || Files.IsFailure(exception))
        {
            // A doubled key and a broken escape are found only when a value is read, and are not reported as JsonException.
            Run.Log.Warning($"{path} can't be read: {exception.Message}");
        }

        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Run.Log.Warning($"{path} can't be deleted: {exception.Message}");
        }

        return null;
    }

    /// <param name="productIdentifiers">For each product its identifier, price, title and description.</param>
    private void callback_updateProductIdentifiers(string productIdentifiers)
    {
        LogMessage(nameof(callback_updateProductIdentifiers));
        if (ReadBuiltInCatalogue() is not { } catalogue)
            return;
        foreach (string[] group in productIdentifiers.Split(StoreSeparator).Chunk(4))
        {
            foreach (var product in catalogue.OfType<JsonObject>().Where(product => ValueOf(product, "productId") == group[0]))
            {
                if (group is not [_, var price, var title, var description])
                {
                    Run.Log.Warning($"The store's prices are ignored: they break off within \"{group[0]}\".");
                    return;
                }

                (product["price"], product["title"], product["description"]) = (price, title, description);
            }
        }

        byte[] contents = [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(catalogue.ToJsonString())];
        if (!Files.TryReplace(DownloadedCataloguePath, contents, Run.Log))
            return;
        (mIapProdcuts, mIapProdcutsMap) = (null, null);
        onIapProductUpdated?.Invoke();
    }

    /// <summary>One product of the store. Its price is a text, as the player is to see it.</summary>
    public sealed record IapProduct(string price, string title, string productId, string description);
}
