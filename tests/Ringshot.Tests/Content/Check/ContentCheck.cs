using System.Globalization;
using Ringshot.Content.Data;
using Ringshot.Playtest;

namespace Ringshot.Tests.Content;

/// <summary>
/// Walks all that is authored, inside the real game, and lists what is missing or broken. It finds templates, rows and the
/// names in the code by itself; what it has to be told is in ContentCheck.Rules.cs.
/// </summary>
internal sealed partial class ContentCheck : IDisposable
{
    private readonly ResourceCatalog _catalog;
    private readonly DriverOptions _options;
    private Driver _game;

    /// <param name="language">One of <see cref="TableFiles.Languages"/>.</param>
    public ContentCheck(ResourceCatalog catalog, string language = SystemLanguage.English)
    {
        _catalog = catalog;
        _options = new DriverOptions { Language = language, Adjust = launch => launch with { Resources = catalog } };
        _game = StartGame();
    }

    /// <summary>A kind of thing that can be named, and the test of whether a name is one.</summary>
    private sealed record Kind(string Description, Func<string, bool> Has);

    /// <summary>One line for each fault found so far.</summary>
    public List<string> Faults { get; } = [];

    private static Kind Text => Row<StringTemplate>();

    private static Kind Sound => Row<SoundTemplate>();

    private static Kind Gun => Row<SkinTemplate>();

    private static Kind BigNumber => new("a big number such as 1.5^K", text => text.Split('^') is [var number, var unit]
        && float.TryParse(number, CultureInfo.InvariantCulture, out _)
        && LargeNumberController.Dic_UnitPower.ContainsKey(unit));

    private Kind Scene => new("a scene", _catalog.HasScene);

    public void Dispose() => _game.Dispose();

    private static Kind Row<TRow>()
        where TRow : TableRow, new() => new($"a key of {typeof(TRow).Name}", key => TableLookups.Tem<TRow>(key) is not null);

    private static Kind OneOf(params string[] words) => new($"one of {string.Join(", ", words)}", words.Contains);

    private static Kind EmptyOr(Kind kind) => kind with { Has = name => name == "" || kind.Has(name) };

    private static Kind Sprite(GuiAtlas.AtlasType atlas) =>
        new($"a sprite of the {atlas} atlas", name => GuiAtlas.GetSprite(atlas, name) is not null);

    private Kind Resource<T>(string folder = "") =>
        new($"a {typeof(T).Name} under \"{folder}\"", name => _catalog.Paths<T>().Contains(folder + name));

    private Kind Pooled(PoolType type, string subfolder = "") => Resource<Template>(PoolManager.FolderOf(type) + subfolder);

    private void Expect(Kind kind, string name, string namer)
    {
        if (!kind.Has(name))
            Faults.Add($"{namer} names \"{name}\", which is not {kind.Description}.");
    }

    private Driver StartGame()
    {
        var game = new Driver(_options);
        game.Start();
        return game;
    }
}
