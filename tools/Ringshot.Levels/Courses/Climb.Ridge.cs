namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 91 to 125.</summary>
    private static readonly Func<Knob, Level>[] s_ridge = [];
}
