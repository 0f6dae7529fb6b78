using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The cries of the later bosses as they are knocked out, each over the crash of its face going to pieces.</summary>
internal static class BossSounds
{
    /// <summary>Each cry under the name of its clip. Like every effect, they are levelled to the effects' loudness.</summary>
    public static void Register(Action<string, Func<Signal>> add)
    {
        add("PirateBreak", PirateBreak);
        add("YetiBreak", YetiBreak);
        add("ScarecrowBreak", ScarecrowBreak);
        add("AlienBreak", AlienBreak);
    }

    /// <summary>A rolled "arrr" that sinks, and a bottle rolling away.</summary>
    public static Signal PirateBreak()
    {
        var arr = Tone(0.7f, 196, to: 131, Wave.Saw, vibrato: 0.5f, vibratoRate: 5)
            .BandPass(720, to: 520, sharpness: 2.2f).Drive(2).HighPass(90).Tremolo(30, 0.55f).Fade(0.04f, 0.3f);
        var bottle = Scatter(0.35f, 4, random => Struck(0.14f, random.Range(1300f, 1600f), Timbre.Glass), seed: 4);
        return Knockout(arr + bottle.At(0.6f) * 0.2f);
    }

    /// <summary>A deep roar that gives way to chattering teeth.</summary>
    public static Signal YetiBreak()
    {
        var roar = (Tone(0.6f, 120, to: 82, Wave.Saw, vibrato: 0.8f, vibratoRate: 7).BandPass(650, to: 380, sharpness: 2)
                + Noise(0.6f, seed: 5).BandPass(900, to: 400, sharpness: 2) * 0.45f)
            .Drive(2.5f).HighPass(60).Fade(0.05f, 0.25f);
        var chatter = Scatter(0.45f, 12, random => Struck(0.03f, random.Range(1900f, 2500f), Timbre.Wood), dieAway: 0.5f, seed: 6);
        return Knockout(roar + chatter.At(0.55f) * 0.45f);
    }

    /// <summary>A hollow cackle, and the crow flapping off with a caw.</summary>
    public static Signal ScarecrowBreak()
    {
        var cackle = Melody("E5 C5 A4 F4", 0.11f, (seconds, hertz) =>
            Tone(seconds * 0.8f, hertz * 1.1f, to: hertz, Wave.Triangle, vibrato: 0.3f).BandPass(hertz * 2, sharpness: 1.2f).Fade(0.01f, 0.05f));
        var caw = Tone(0.18f, 880, to: 620, Wave.Saw).BandPass(1400, sharpness: 2.5f).Fade(0.01f, 0.08f);
        var wings = Noise(0.3f, seed: 7).BandPass(700, sharpness: 1.5f).Tremolo(14).Fade(0.02f, 0.1f);
        return Knockout(cackle + caw.At(0.5f) * 0.6f + wings.At(0.45f) * 0.3f);
    }

    /// <summary>A warbling cry that spirals down, and the hum of the saucer dying.</summary>
    public static Signal AlienBreak()
    {
        var warble = Tone(0.75f, 1250, to: 260, Wave.Triangle, vibrato: 2.5f, vibratoRate: 11).LowPass(4000).Fade(0.01f, 0.2f);
        var hum = Tone(0.6f, 140, to: 55, Wave.Square).LowPass(900, to: 250).Tremolo(18, 0.5f).Fade(0.02f, 0.25f);
        return Knockout(warble * 0.8f + hum.At(0.3f) * 0.45f);
    }

    // The crash of the face breaking, under the voice.
    private static Signal Knockout(Signal voice)
    {
        var crack = Noise(0.08f, seed: 3).BandPass(1300, to: 650).Decay(4) + Struck(0.14f, 220, Timbre.Wood);
        var thud = Noise(0.45f, seed: 8).LowPass(1000, to: 220).Decay(3) + Tone(0.2f, 110, to: 50).Decay(3);
        var bits = Scatter(0.5f, 16, random => Struck(0.06f, random.Range(330f, 800f), Timbre.Wood), seed: 9);
        var crash = (crack + thud * 0.7f + bits.At(0.05f) * 0.6f).Drive(1.6f);
        return (crash * 0.5f + voice.At(0.1f)).Room(0.25f, 0.15f);
    }
}
