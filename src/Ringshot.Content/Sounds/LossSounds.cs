using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

internal static class LossSounds
{
    /// <summary>A thud, and a horn that sags.</summary>
    public static Signal Slump() => (Tone(0.25f, 140, to: 55).Decay(3) * 0.7f + Melody("G3 F#3 F3 E3 - - -", 0.14f, Horn)).Room(0.25f);
}
