namespace Ringshot.Engine.Graphics;

/// <summary>Widths in from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>A picture to paint with. It never changes once made, so a renderer may keep what it makes of it.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The edges that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    public override string ToString() => Name;
}

/// <summary>A drawing, which the renderer rasterises as finely as the window needs.</summary>
public sealed class SvgSprite(string name, Vector2 size, string svg) : Sprite(name, size)
{
    public string Svg { get; } = svg;
}

/// <summary>Ready pixels, which must not be written to afterwards.</summary>
public sealed class PictureSprite(string name, Picture picture, float pixelsPerUnit = 1)
    : Sprite(name, new Vector2(picture.Width, picture.Height) / pixelsPerUnit)
{
    public Picture Picture { get; } = picture;
}
