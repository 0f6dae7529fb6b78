namespace Ringshot.Content.Kit;

public static partial class Synth
{
    /// <summary>The frequency of a note such as "A4" (440 Hz), "F#5" or "Bb3".</summary>
    public static float Note(string name)
    {
        if (name is not ([>= 'A' and <= 'G', .., >= '0' and <= '9'] and ([_, _] or [_, '#' or 'b', _])))
            throw new ArgumentException($"\"{name}\" is not a note.", nameof(name));
        int semitone = "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Interval(semitone - 9 + 12 * (name[^1] - '4'));
    }

    /// <summary>
    /// Plays a score such as "C5 E5 . C5+G5 - -", one word to a beat: "+" joins the notes of a chord, "-" holds the one before,
    /// and "." is a rest. The instrument is given each note's seconds and hertz, and may ring on for longer.
    /// </summary>
    public static Signal Melody(string score, float beat, Func<float, float, Signal> instrument)
    {
        string[] words = score.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        List<(Signal, float)> notes = [];
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            int beats = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            string[] chord = words[i].Split('+');
            foreach (string name in chord)
                notes.Add((instrument(beats * beat, Note(name)) * (1 / MathF.Sqrt(chord.Length)), i * beat));
        }

        return Signal.Layer(notes);
    }

    /// <summary>An instrument: small bells that ring on after their beat.</summary>
    public static Signal Bells(float seconds, float hertz) => Struck(seconds + 0.25f, hertz, Timbre.Chime);

    /// <summary>An instrument: a toy trumpet, for fanfares.</summary>
    public static Signal Horn(float seconds, float hertz) =>
        Tone(seconds, hertz, wave: Wave.Saw, vibrato: 0.1f).LowPass(hertz * 5, hertz * 2).Fade(0.012f, seconds * 0.4f);

    private static float Interval(float semitones) => float.Exp2(semitones / 12);
}
