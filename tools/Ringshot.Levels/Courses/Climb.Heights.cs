namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 131 to 170.</summary>
    private static readonly Func<Knob, Level>[] s_heights = [];
}
