using System.Text;

namespace Ringshot.Tests.Engine;

/// <summary>Chinese characters are one em wide and all others half an em, so that a test can work out any width.</summary>
internal sealed class FixedFont : IFontMetrics
{
    public float Advance(Rune character, FontWeight weight) => character.Value >= 0x2E80 ? 1 : 0.5f;
}
