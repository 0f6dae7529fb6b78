namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 126 to 160.</summary>
    private static readonly Func<Knob, Level>[] s_heights = [];
}
