using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Ringshot.Desktop.Painting;

/// <summary>A character as one typeface has it.</summary>
/// <param name="Index">The glyph's number in the face; 0 is the face's mark for a missing character.</param>
/// <param name="Thickened">The face is lighter than was asked for, and is to be emboldened.</param>
internal sealed record Letter(SKTypeface Face, ushort Index, float Advance, bool Thickened);

/// <summary>
/// Chooses the typeface for each character: the bundled one, then the system's Chinese one, then any that the system has.
/// It needs no display, and may be asked from several threads.
/// </summary>
public sealed class FontBook : IFontMetrics
{
    private const float MeasuringSize = 2048;

    private readonly ConcurrentDictionary<int, Letter> _letters = new();
    private readonly Lazy<SKTypeface>[] _bundled;
    private readonly Lazy<SKTypeface?>[] _chinese;
    private readonly string[] _languages;

    public FontBook()
        : this(CultureInfo.CurrentUICulture)
    {
    }

    /// <param name="culture">Decides between the simplified and the traditional form of characters that have both.</param>
    public FontBook(CultureInfo culture)
    {
        bool traditional = culture.Name.Split('-') is ["zh", "Hant" or "TW" or "HK" or "MO", ..];
        _languages = [traditional ? "zh-TW" : "zh-CN"];
        var weights = Enum.GetValues<FontWeight>();
        _bundled = Array.ConvertAll(weights, weight => new Lazy<SKTypeface>(() => LoadBundled(weight)));
        _chinese = Array.ConvertAll(weights, weight => new Lazy<SKTypeface?>(() => SystemFace(new Rune('中'), weight)));
    }

    /// <summary>One book for the whole process, so that each face is loaded once.</summary>
    public static FontBook Shared { get; } = new();

    public float Advance(Rune character, FontWeight weight) => Find(character, weight).Advance;

    /// <summary>Whether any face can draw the character.</summary>
    public bool HasGlyph(Rune character, FontWeight weight = FontWeight.Regular) => Find(character, weight).Index != 0;

    internal Letter Find(Rune character, FontWeight weight)
    {
        int key = character.Value << 2 | (int)weight;
        return _letters.TryGetValue(key, out var letter) ? letter : _letters.GetOrAdd(key, Choose(character, weight));
    }

    private static SKTypeface LoadBundled(FontWeight weight)
    {
        string name = $"OpenSans-{weight}.ttf";
        using var stream = typeof(FontBook).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The typeface {name} was not built into the program.");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    /// <summary>The letter, or the face's mark for a missing one.</summary>
    private static Letter Measure(SKTypeface face, Rune character, FontWeight weight)
    {
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        ushort index = font.GetGlyph(character.Value);
        float advance = font.GetGlyphWidths([index])[0] / MeasuringSize;
        return new Letter(face, index, advance, weight != FontWeight.Regular && !face.IsBold);
    }

    private Letter Choose(Rune character, FontWeight weight)
    {
        if (Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format)
            return Find(new Rune(' '), weight) with { Advance = 0 };

        var bundled = Measure(_bundled[(int)weight].Value, character, weight);
        if (bundled.Index != 0)
            return bundled;

        // Searching the system takes milliseconds, so the face that has nearly all the rest is tried first.
        return From(_chinese[(int)weight].Value) ?? From(SystemFace(character, weight)) ?? bundled;

        Letter? From(SKTypeface? face) =>
            face is not null && Measure(face, character, weight) is { Index: not 0 } found ? found : null;
    }

    private SKTypeface? SystemFace(Rune character, FontWeight weight)
    {
        var wanted = weight switch
        {
            FontWeight.Regular => SKFontStyleWeight.Normal,
            FontWeight.Bold => SKFontStyleWeight.Bold,
            _ => SKFontStyleWeight.ExtraBold,
        };
        return SKFontManager.Default.MatchCharacter(
            "sans-serif", wanted, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, _languages, character.Value);
    }
}
