namespace Ringshot.Engine.Effects;

/// <summary>A number that each particle draws anew. Written as <c>(0.2f, 0.5f)</c>, or as one number that all share.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);

    internal float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
