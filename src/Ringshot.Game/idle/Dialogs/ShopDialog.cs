// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>The idle shop: planes by level, and the two privileges.</summary>
public sealed partial class ShopDialog : Component
{
    /// <summary>Shows the shop on its planes tab.</summary>
    public void OpenPlane()
    {
    }
}
