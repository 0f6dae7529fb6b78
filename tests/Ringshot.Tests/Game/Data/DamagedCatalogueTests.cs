/*
 * Starts the game on damaged copies of data it reads at run time: the store catalogue, the
 * promotion manifest with its GIF, and the configuration in the data folder. The damage has to be
 * in place before a start, so each looping test writes or serves it, runs the game, and restarts
 * to make way for the next round. Random damage comes from a Mutator with a fixed seed, which
 * repeats the same rounds on each run. The promotion test serves its files from a loopback server
 * that lives as long as the test.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ringshot.Content;
using Ringshot.Playtest;
using Ringshot.Services;

namespace Ringshot.Tests.Game;

/// <summary>Damaged store catalogues, promotion manifests and pictures, and configuration: the game starts and plays on.</summary>
public sealed class DamagedCatalogueTests : GameTest
{
    private const string BuiltInCatalogue = $"StreamingAssets/ChannelProfile/{Answers.DesktopChannel}/productInfo.json";
    /// <summary>
    /// The part after "/moregame/" is what the game adds to the configured host, so the two must
    /// match or the manifest is never fetched.
    /// </summary>
    private const string ManifestPath = "/moregame/vennoral/com.ringshot.game/moregame.json";

    private readonly LoopbackServer _server = new();

    private string DownloadedCatalogue => Path.Combine(Play.DataPath, "ChannelProfile", "productInfo.json");

    [Fact]
    public void ADamagedDownloadedCatalogueIsSetAsideAndTheShopSellsTheBuiltInProducts()
    {
        // Without a store there is no refresh to replace the copy.
        Configure("Services/PurchasesSupported", false);
        string builtIn = GameContent.Catalog.Require<string>(BuiltInCatalogue);
        var mutator = new Mutator(5);
        for (int i = 0; i < 25; i++)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(DownloadedCatalogue)!);
            // Even rounds damage the raw text, which mostly stops it parsing. Odd rounds keep the
            // JSON whole and spoil one product's fields, so the damage gets past the parser.
            File.WriteAllText(DownloadedCatalogue, mutator.Text(i % 2 == 0 ? builtIn : Damaged(builtIn, mutator)));
            Play.Start();
            Assert.Equal(4, GameApplication.Instance.IapProdcuts.Count);
            Play.Restart();
        }
    }

    /// <summary>
    /// In order: a list cut short, a root that is no list, an item that is no object, a product
    /// without most of its fields, and two products that share an ID.
    /// </summary>
    [Theory]
    [InlineData("[")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("""[{"productId":"ringshot.gold.small"}]""")]
    [InlineData("""[{"productId":"a","title":"","description":"","price":""},{"productId":"a","title":"","description":"","price":""}]""")]
    public void ADamagedBuiltInCatalogueIsReportedOnceAndTheGameStartsWithNothingToSell(string catalogue)
    {
        ReplaceText(BuiltInCatalogue, () => catalogue);

        var errors = Play.ExpectingErrors(() =>
        {
            Play.Bot.WaitUntilReady();
            Assert.Empty(GameApplication.Instance.IapProdcuts);
            Play.Bot.Play(1);
        });

        // Assert.Single fails on a second error too, so neither the start nor the level played
        // after it may report the catalogue again.
        Assert.Contains("productInfo.json", Assert.Single(errors).Message);
    }

    [Fact]
    public void DamagedManifestsAndPicturesShowNothingOrAGameAndPlayGoesOn()
    {
        byte[] gif = new GifFile(1, 3).Frame(20, [GifFile.Red, GifFile.Blue, GifFile.Red]).Frame(20, [GifFile.Blue]).ToBytes();
        var mutator = new Mutator(8);
        var random = new RandomSource(8);
        Configure(WzMoreGame.HostSetting, _server.Address + "/moregame/");
        for (int i = 0; i < 12; i++)
        {
            byte[] picture = [.. gif];
            // Overwrites one to five bytes. The upper bound of Range is left out, which also keeps
            // the index inside the picture.
            for (int damage = random.Range(1, 6); damage > 0; damage--)
                picture[random.Range(0, picture.Length)] = (byte)random.Range(0, 256);
            if (random.Chance(0.3f))
                picture = picture[..random.Range(0, picture.Length)];
            // The hash is taken of the bytes after the damage, so they match it and the GIF reader
            // has to cope with them.
            var entry = new JsonObject
            {
                ["name"] = "a",
                ["title"] = "New",
                ["buttonText"] = "Get",
                ["gif"] = $"{_server.Address}/a{i}.gif",
                ["gifFileName"] = $"a{i}.gif",
                ["gifHash"] = CryptUtils.Md5(picture),
                ["url"] = "https://example.com/a",
            };
            // Half the rounds damage the entry's fields and, separately, half damage the text
            // below, so about a quarter serve the manifest whole.
            string manifest = JsonSerializer.Serialize(new JsonObject { ["info"] = new JsonArray(random.Chance(0.5f) ? mutator.Record(entry) : entry) });
            _server.Serve($"/a{i}.gif", picture);
            _server.Serve(ManifestPath, Encoding.UTF8.GetBytes(random.Chance(0.5f) ? mutator.Text(manifest) : manifest));

            Play.Start();
            Play.Wait(2);
            WzMoreGame.Hide();
            Play.Frame();
            WzMoreGame.Instance.Show(Play.Find("TopCanvas"));
            Play.Wait(1);
            Play.Restart();
        }

        // The last round's manifest and picture are still being served while this level is played.
        Play.Bot.Play(1);
    }

    /// <summary>
    /// Every value but the cipher keys: a key of the right length but the wrong value can't be told from damaged level files,
    /// which are refused one by one.
    /// </summary>
    [Fact]
    public void JunkInTheFolderConfigurationLeavesTheGamePlayable()
    {
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Configuration.FileName)))!.AsObject();
        shipped.Remove("Cipher");
        var mutator = new Mutator(12);
        for (int i = 0; i < 8; i++)
        {
            // Each round damages a fresh clone, so damage doesn't add up, and the loop below can
            // walk the shipped object while it writes to the clone.
            var damaged = shipped.DeepClone().AsObject();
            foreach (var (name, section) in shipped)
                damaged[name] = section is JsonObject values ? mutator.Record(values) : Mutator.Junk[i];

            string text = damaged.ToJsonString();
            File.WriteAllText(Path.Combine(Play.DataPath, Configuration.FileName), i % 2 == 0 ? text : mutator.Text(text));
            Play.Bot.Play(1);
            Play.Restart();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("short")]
    [InlineData("far too long a key")]
    [InlineData(8)]
    public void ACipherKeyThatCannotBeUsedIsPassedOverForTheShippedOne(object key)
    {
        // The number 8 is written as a JSON number, so the last case tests a key of the wrong type
        // and the others one of the wrong length.
        File.WriteAllText(Path.Combine(Play.DataPath, Configuration.FileName), JsonSerializer.Serialize(new { Cipher = new { DESKey = key, AESKey = key } }));

        Play.Bot.Play(1);

        Assert.Equal(CipherKey, EncryptHelper.DESKey);
    }

    public override void Dispose()
    {
        // The game is torn down first, while the server can still answer any request under way.
        base.Dispose();
        _server.Dispose();
    }

    /// <summary>The catalogue with one product's fields set to junk.</summary>
    private static string Damaged(string catalogue, Mutator mutator)
    {
        var products = JsonNode.Parse(catalogue)!.AsArray();
        // The same catalogue gives the same product each time; only the mutator's changes vary. An
        // empty catalogue would divide by zero here.
        int at = catalogue.Length % products.Count;
        products[at] = mutator.Record(products[at]!.AsObject());
        return products.ToJsonString();
    }
}
