using System.Text;

namespace Ringshot.Engine.Graphics;

public enum FontWeight
{
    Regular,
    Bold,
    ExtraBold,
}

/// <summary>What laying out text needs to know of the typefaces that will draw it. It may be asked from several threads.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves for a character, in ems.</summary>
    float Advance(Rune character, FontWeight weight);
}
