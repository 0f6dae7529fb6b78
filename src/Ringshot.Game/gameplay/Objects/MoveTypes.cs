namespace Ringshot.Game;

/// <summary>The ways in which a level object moves, by their numbers in a level file.</summary>
public static class MoveTypes
{
    public const int Still = 0;

    /// <summary>From point to point in order, and round again. The speed is in units a second, as on all paths.</summary>
    public const int Path = 1;

    /// <summary>To any other point each time.</summary>
    public const int RandomPath = 2;

    /// <summary>A random path, with decoys at up to three further points.</summary>
    public const int RandomPathWithSubstitutes = 3;

    /// <summary>The same as <see cref="RandomPath"/>.</summary>
    public const int SecondRandomPath = 4;

    /// <summary>Around the first point, anticlockwise as the player sees it. The speed is in seconds a turn.</summary>
    public const int Spin = 5;

    public const int ReverseSpin = 6;

    /// <summary>Once from one side of the view to the other. The speed is in seconds.</summary>
    public const int Crossing = 7;
}
