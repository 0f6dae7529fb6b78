using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The mode carousel.</summary>
internal static class ModeSounds
{
    /// <summary>A card swishes to the middle and clicks into place.</summary>
    public static Signal Turn() =>
        Noise(0.1f).BandPass(900, to: 2400).Decay(2) * 0.5f + Struck(0.12f, Note("A5"), Timbre.Wood).At(0.06f);
}
