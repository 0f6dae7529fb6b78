using System.Text;

namespace Ringshot.Engine.Graphics;

public enum Blend
{
    Normal,

    /// <summary>Adds light: fire, sparks and glows.</summary>
    Additive,
}

/// <summary>A corner of a painted quad: a world point, and a point of the sprite from (0, 0) at its bottom left to (1, 1).</summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>One character to paint.</summary>
/// <param name="Origin">The world point on the baseline where the character starts.</param>
/// <param name="Right">The world length and direction of one em along the baseline.</param>
/// <param name="Up">The world length and direction of one em upward.</param>
/// <param name="Spread">How far the shape is thickened on all sides, in ems. An outline is a spread glyph painted first.</param>
public readonly record struct Glyph(
    Rune Character, FontWeight Weight, Vector3 Origin, Vector3 Right, Vector3 Up, Color Color, float Spread = 0);

/// <summary>Takes quads and glyphs for one camera, and paints them in order, seen from either side.</summary>
public interface IPainter
{
    Camera Camera { get; }

    /// <summary>Multiplies the alpha of everything painted.</summary>
    float Opacity { get; set; }

    /// <summary>The screen rectangle outside which nothing is painted, or null.</summary>
    Rect? Clip { get; set; }

    /// <summary>Paints the triangles (a, b, c) and (a, c, d), in plain colour when there is no sprite.</summary>
    void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Normal);

    void Glyph(in Glyph glyph);
}
