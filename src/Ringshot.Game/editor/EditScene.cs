namespace Ringshot.Game;

/// <summary>The level editor's start-up: opens one level list, or the test picker.</summary>
public sealed class EditScene : Component
{
    /// <summary>Opens the hell run's levels in place of the basic mode's.</summary>
    public bool isHell;
}
