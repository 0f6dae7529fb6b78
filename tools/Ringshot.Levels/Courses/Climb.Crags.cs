namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 196 to 225.</summary>
    private static readonly Func<Knob, Level>[] s_crags = [];
}
