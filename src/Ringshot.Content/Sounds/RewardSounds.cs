using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>A reward's icons arriving at their counter. Twenty come within a second, so each is short and quiet.</summary>
internal static class RewardSounds
{
    public static Signal GoldCollect() =>
        Struck(0.08f, Note("B5"), Timbre.Chime) + Struck(0.2f, Note("E6"), Timbre.Chime).At(0.04f);

    public static Signal SilverCollect() =>
        Struck(0.06f, Note("E6"), Timbre.Chime) + Struck(0.14f, Note("G#6"), Timbre.Chime).At(0.03f);
}
