namespace Ringshot.Levels;

public static partial class Climb
{
    /// <summary>Levels 226 to 255.</summary>
    private static readonly Func<Knob, Level>[] s_summit = [];
}
