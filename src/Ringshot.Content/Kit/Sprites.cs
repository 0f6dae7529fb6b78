using System.Globalization;
using System.Text.RegularExpressions;
using Ringshot.Content.Guns;
using Ringshot.Content.Panels;

namespace Ringshot.Content.Kit;

/// <summary>The three atlases. Each holds the SVG files of its folder under assets/sprites, by file name.</summary>
public static partial class Sprites
{
    /// <summary>The pictures of the panels.</summary>
    public static SpriteAtlas Game { get; } = FromFolder(nameof(Game))
        .Add("adsprice", () => Named("gem"))
        .WithDigits("", Theme.Gold)
        .WithDigits("shield_", Color.White)
        .WithDigits("combo_", Theme.Gold)
        .WithDigits("score_", Theme.Gold)
        .WithComboWords()
        .WithDigits("num_", Color.White);

    /// <summary>The icons of guns and achievements.</summary>
    public static SpriteAtlas Icon { get; } = FromFolder(nameof(Icon)).WithGunIcons();

    /// <summary>The pictures of the idle side-game.</summary>
    public static SpriteAtlas Parking { get; } = FromFolder(nameof(Parking));

    /// <summary>The sprite of that name from whichever atlas has it.</summary>
    public static Sprite Named(string name) =>
        Game.Find(name) ?? Icon.Find(name) ?? Parking.Find(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    internal static void Register(ResourceCatalog catalog) => catalog
        .Add($"UI/{nameof(Game)}", () => Game)
        .Add($"UI/{nameof(Icon)}", () => Icon)
        .Add($"UI/{nameof(Parking)}", () => Parking);

    private static SpriteAtlas FromFolder(string folder)
    {
        var atlas = new SpriteAtlas();
        foreach (var (name, path) in Assets.In($"sprites/{folder}", ".svg"))
            atlas.Add(name, () => FromSvg(name, Assets.Text(path)));
        return atlas;
    }

    private static SvgSprite FromSvg(string name, string svg)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success)
            throw new InvalidDataException($"The sprite \"{name}\" needs a viewBox that starts at 0 0: that is its size.");
        return new SvgSprite(name, new Vector2(Number(1), Number(2)), svg);

        float Number(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""viewBox="0 0 ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
