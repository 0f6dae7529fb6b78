using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

internal static class CountdownSounds
{
    /// <summary>One second of a count: a short knock under a clear note.</summary>
    public static Signal Tick() => Struck(0.05f, Note("A4"), Timbre.Chime) + Struck(0.3f, Note("A5"), Timbre.Chime).At(0.01f);
}
