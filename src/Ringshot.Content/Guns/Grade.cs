namespace Ringshot.Content.Guns;

/// <summary>The charge grades of a shot, each of which has its own flash, trail and hit effect.</summary>
internal static class Grade
{
    public static IEnumerable<int> All => Enumerable.Range(0, 3);

    /// <summary>How much larger an effect is at that grade.</summary>
    public static float Might(int grade) => 1 + 0.3f * grade;
}
