namespace Ringshot.Content.Kit;

/// <summary>The colours, type and measures that all panels share. Lengths are canvas units, and spacing goes in steps of 8.</summary>
public static class Theme
{
    public const float Margin = 32;
    public const float CardRadius = 28;
    public const float ControlRadius = 20;

    /// <summary>The least height of anything that is pressed.</summary>
    public const float ControlHeight = 72;

    /// <summary>The width of the ink line around cards, buttons and icons.</summary>
    public const float Outline = 4;

    /// <summary>The strip along the bottom that is left free for the banner advert.</summary>
    public const float BannerHeight = 56;

    /// <summary>Text and outlines.</summary>
    public static Color Ink { get; } = Color.Hex(0x23284A);

    /// <summary>Text of second rank.</summary>
    public static Color SoftInk { get; } = Color.Hex(0x666B8C);

    public static Color Card { get; } = Color.Hex(0xFFF8EC);

    /// <summary>A hollow in a card, in which rows and fields lie.</summary>
    public static Color Well { get; } = Color.Hex(0xF1E4CB);

    /// <summary>A dialog's main action.</summary>
    public static Color Go { get; } = Color.Hex(0x3CC26B);

    /// <summary>Headings, and actions of second rank.</summary>
    public static Color Sky { get; } = Color.Hex(0x3D9BF0);

    public static Color Gold { get; } = Color.Hex(0xFFC93C);

    public static Color Gem { get; } = Color.Hex(0x45C8F5);

    /// <summary>Whatever leads to an advert. It always goes with a play icon.</summary>
    public static Color Advert { get; } = Color.Hex(0x8A63F5);

    public static Color Danger { get; } = Color.Hex(0xF2545B);

    /// <summary>Declining, and whatever is switched off.</summary>
    public static Color Muted { get; } = Color.Hex(0x9AA0B8);

    public static Color Dimmer { get; } = Ink.WithAlpha(0.6f);

    public static TextStyle Title { get; } = new() { Size = 56, Weight = FontWeight.ExtraBold };

    /// <summary>Buttons and headings.</summary>
    public static TextStyle Bold { get; } = new() { Size = 36, Weight = FontWeight.Bold };

    public static TextStyle Body { get; } = new() { Size = 28 };

    /// <summary>The smallest type there is.</summary>
    public static TextStyle Caption { get; } = new() { Size = 22, Weight = FontWeight.Bold };

    /// <summary>The style with an ink outline, for white text over the world or over a colour.</summary>
    public static TextStyle Outlined(this TextStyle style) => style with
    {
        Weight = FontWeight.ExtraBold,
        OutlineColor = Ink,
        OutlineWidth = 1.5f + style.Size / 18,
        ShadowColor = Ink,
        ShadowOffset = new Vector2(0, -style.Size / 18),
    };

    public static TextStyle Left(this TextStyle style) => style with { Align = HorizontalAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = HorizontalAlign.Right };

    /// <summary>The colour in shade: mixed with ink, which keeps it cleaner than black would.</summary>
    public static Color Shaded(this Color color, float amount = 0.3f) => Color.Lerp(color, Ink.WithAlpha(color.A), amount);
}
