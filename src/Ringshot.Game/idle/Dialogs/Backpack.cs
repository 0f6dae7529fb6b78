// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>The choice of the shooting modes' gun among the planes reached.</summary>
public sealed partial class Backpack : Component
{
    /// <summary>Lists the guns reached, with the selected one in the middle.</summary>
    public void UpdateSkin()
    {
    }
}
