using static Ringshot.Levels.Pieces;
using static Ringshot.Levels.Places;

namespace Ringshot.Levels;

/// <summary>The levels of the hell run: quicker than the basic mode's, and with few bullets to spare.</summary>
public static class HellRun
{
    public static IReadOnlyList<Level> All => [Gate()];

    private static Level Gate() =>
        new(4, [Target(At(-3, 1.5f, 16)).Slides(0, 6, speed: 4), Target(At(3, 7.5f, 16)).Slides(0, -6, speed: 4)]);
}
