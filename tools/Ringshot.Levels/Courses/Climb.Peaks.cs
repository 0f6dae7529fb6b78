namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 161 to 195.</summary>
    private static readonly Func<Knob, Level>[] s_peaks = [];
}
