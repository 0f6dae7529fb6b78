namespace Ringshot.Levels;

/// <summary>
/// How hard a motif is made, from 0 (a level just after the first twenty) to 1 (the last level played in order). Each motif
/// reads from it its speeds, waits and counts.
/// </summary>
public readonly record struct Knob(float Value)
{
    /// <summary>From the easy end to the hard one, as the knob turns.</summary>
    public float Between(float easy, float hard) => easy + (hard - easy) * Math.Clamp(Value, 0, 1);

    /// <summary>A whole number from the easy end to the hard one.</summary>
    public int Count(int easy, int hard) => (int)MathF.Round(Between(easy, hard));

    /// <summary>Harder by so much, for a part of a level that should ask more than the rest.</summary>
    public Knob Up(float by) => new(Math.Clamp(Value + by, 0, 1));
}
