namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 171 to 210.</summary>
    private static readonly Func<Knob, Level>[] s_peaks = [];
}
