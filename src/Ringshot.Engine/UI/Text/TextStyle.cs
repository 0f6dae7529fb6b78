namespace Ringshot.Engine.UI;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a text is set in its box. Lengths are canvas units, and shrink with the text.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    /// <summary>The length of one em.</summary>
    public float Size { get; init; } = 28;

    public FontWeight Weight { get; init; }

    public HorizontalAlign Align { get; init; } = HorizontalAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public bool Wrap { get; init; } = true;

    /// <summary>Makes a text that doesn't fit smaller, down to <see cref="MinSize"/>.</summary>
    public bool ShrinkToFit { get; init; } = true;

    public float MinSize { get; init; } = 22;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>0 for no outline.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Clear for no shadow.</summary>
    public Color ShadowColor { get; init; } = Color.Clear;

    public Vector2 ShadowOffset { get; init; } = new(0, -3);
}
