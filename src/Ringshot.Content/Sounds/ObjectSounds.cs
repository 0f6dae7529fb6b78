/*
 * Builds the sounds of level objects by mixing noise, struck tones and melodies, with private
 * helpers shared between recipes. Snap gives a noise burst and Rubble a scatter of small knocks;
 * Crack joins both to one strike, Collapse puts a rumble and more rubble under a Crack, and
 * Knockout lays a voice over a quiet wooden Collapse. A change to a helper is therefore heard in
 * the recipes built on it.
 */
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The sounds of level objects being hit and broken.</summary>
internal static class ObjectSounds
{
    /// <summary>
    /// The pig's smash mixes this in too, so a change here alters both sounds.
    /// </summary>
    public static Signal GoldBreak()
    {
        var coins = Scatter(0.45f, 12, random => Struck(0.1f, random.Range(2400f, 4200f), Timbre.Metal));
        return (Snap(3000) + Melody("E6 G#6 B6 E7", 0.045f, Bells) * 0.7f + coins.At(0.05f) * 0.35f).Room(0.3f, 0.2f);
    }

    /// <summary>A sinking "wah-wah-waah".</summary>
    public static Signal BanditBreak() =>
        Knockout(Wail(0.15f, 311, 294) + Wail(0.15f, 277, 262).At(0.17f) + Wail(0.45f, 247, 185).At(0.34f));

    /// <summary>A growl that deflates.</summary>
    public static Signal CyclopsBreak() => Knockout(
        Tone(0.75f, 170, to: 62, Wave.Saw, vibrato: 1.2f, vibratoRate: 9).BandPass(950, to: 320, sharpness: 2.5f)
            .Tremolo(26, 0.5f).Fade(0.03f, 0.3f));

    /// <summary>Three bleeps, a power cut and loose bolts.</summary>
    public static Signal RobotBreak() => Knockout(
        Melody("A5 E5 C6", 0.07f, (seconds, hertz) => Tone(seconds, hertz, wave: Wave.Square).LowPass(3500).Fade(0.004f, 0.015f)) * 0.5f
        + Tone(0.5f, 900, to: 70, Wave.Square).LowPass(3000, to: 500).Tremolo(22, 0.6f).Fade(0.005f, 0.2f).At(0.22f) * 0.6f
        + Scatter(0.5f, 7, random => Struck(0.12f, random.Range(700f, 1700f), Timbre.Metal)) * 0.5f);

    /// <summary>A shot bouncing off a shield.</summary>
    public static Signal ShieldBlock() =>
        (Tone(0.28f, 420, to: 250, Wave.Triangle, vibrato: 1.5f, vibratoRate: 28).Decay(3) + Struck(0.2f, 1250, Timbre.Glass) * 0.55f)
        .Room(0.2f, 0.15f);

    /// <summary>A clack, and two rising notes for progress.</summary>
    public static Signal LockBreak() =>
        (Snap(3600) + Struck(0.12f, 760, Timbre.Metal) * 0.8f + Melody("G5 D6", 0.07f, Bells).At(0.05f) * 0.6f).Room(0.2f, 0.15f);

    /// <summary>A clang and the whine of the ricochet.</summary>
    public static Signal MetalHit() =>
        (Snap(4200) * 0.5f + Struck(0.45f, 610, Timbre.Metal) + Tone(0.3f, 3100, to: 1300).Decay(2, 0.02f).At(0.03f) * 0.22f)
        .Drive(1.4f).Room(0.25f, 0.15f);

    /// <summary>
    /// Also part of the pig's smash. Twenty splinters at random pitches follow the one fixed strike
    /// at 1480 Hz.
    /// </summary>
    public static Signal GlassBreak()
    {
        var shards = Scatter(0.5f, 20, random => Struck(0.11f, random.Range(1900f, 5200f), Timbre.Glass));
        return (Noise(0.2f).BandPass(5200, to: 3200).Decay() + Struck(0.2f, 1480, Timbre.Glass) * 0.6f + shards * 0.55f).Room(0.25f, 0.2f);
    }

    public static Signal Bomb()
    {
        // The low-pass closes from 2400 to 90 Hz, so the blast starts bright and ends as a rumble.
        var roar = Noise(1.2f, seed: 2).LowPass(2400, to: 90).Decay(3);
        var debris = Rubble(0.7f, 12, 500, Timbre.Stone).At(0.2f);
        return (Snap(1800) + roar * 1.2f + Tone(0.6f, 130, to: 34).Decay(3) + debris * 0.12f).Drive(3).Room(0.45f, 0.25f);
    }

    public static Signal PlankCrack() => Crack(260, Timbre.Wood);

    public static Signal PlankBreak() => Collapse(190, Timbre.Wood);

    public static Signal BrickCrack() => Crack(420, Timbre.Stone);

    public static Signal BrickBreak() => Collapse(340, Timbre.Stone);

    public static Signal StoneCrack() => Crack(250, Timbre.Stone);

    public static Signal StoneBreak() => Collapse(185, Timbre.Stone);

    /// <summary>
    /// The band falls an octave: 3000 gives a sweep from 3000 to 1500 Hz.
    /// </summary>
    private static Signal Snap(float hertz) => Noise(0.07f).BandPass(hertz, to: hertz / 2).Decay(4);

    /// <summary>
    /// Pitches spread around the given one: 500 gives knocks from 350 to 900 Hz.
    /// </summary>
    private static Signal Rubble(float seconds, int count, float hertz, Timbre timbre) =>
        Scatter(seconds, count, random => Struck(0.06f, hertz * random.Range(0.7f, 1.8f), timbre));

    /// <summary>
    /// One pitch sets the whole sound: 260 gives a snap from 1560 Hz, a strike at 260 and rubble
    /// around 780.
    /// </summary>
    private static Signal Crack(float hertz, Timbre timbre) =>
        (Snap(hertz * 6) * 1.2f + Struck(0.11f, hertz, timbre) + Rubble(0.16f, 5, hertz * 3, timbre).At(0.04f) * 0.35f)
        .Drive(1.6f).Room(0.12f, 0.1f);

    /// <summary>
    /// The Crack arrives with its own drive and room, and passes through both again here with the
    /// rest.
    /// </summary>
    private static Signal Collapse(float hertz, Timbre timbre)
    {
        // The tone starts an octave below the strike and sinks to 50 Hz, so a pitch under 100
        // would make it rise instead.
        var rumble = Noise(0.55f, seed: 3).LowPass(hertz * 5, to: hertz).Decay(3) + Tone(0.22f, hertz / 2, to: 50).Decay(3);
        return (Crack(hertz, timbre) + rumble * 0.7f + Rubble(0.6f, 20, hertz * 2, timbre).At(0.05f) * 0.7f).Drive(1.6f).Room(0.2f, 0.15f);
    }

    /// <summary>
    /// The closing fade grows with the length: 0.06 seconds for a wail of 0.15, and 0.18 for one of
    /// 0.45.
    /// </summary>
    private static Signal Wail(float seconds, float hertz, float to) =>
        Tone(seconds, hertz, to, Wave.Saw, vibrato: 0.4f).BandPass(600, to: 1300, sharpness: 2).Fade(0.02f, seconds * 0.4f);

    /// <summary>
    /// The voice enters 0.1 seconds late, so that the break is heard first.
    /// </summary>
    private static Signal Knockout(Signal voice) => (Collapse(220, Timbre.Wood) * 0.5f + voice.At(0.1f)).Room(0.25f, 0.15f);
}
