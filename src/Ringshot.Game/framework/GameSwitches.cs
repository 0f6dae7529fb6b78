namespace Ringshot.Game;

/// <summary>The names under which a host's choices stand in <see cref="Run.Switches"/>.</summary>
public static class GameSwitches
{
    /// <summary>On: the idle side-game takes the place of the home screen.</summary>
    public const string Idle = "idle";

    /// <summary>On: the development keys work.</summary>
    public const string DevKeys = "dev-keys";

    /// <summary>Set to the name of an <see cref="EditorKind"/> when the run starts in the level editor.</summary>
    public const string Editor = "editor";
}

/// <summary>What the level editor opens on.</summary>
public enum EditorKind
{
    /// <summary>The list of the basic mode's levels.</summary>
    Basic,

    /// <summary>The list of the hell run's levels.</summary>
    Hell,

    /// <summary>The picker of test levels.</summary>
    Picker,
}
