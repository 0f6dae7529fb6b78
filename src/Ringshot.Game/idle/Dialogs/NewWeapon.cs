// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>The gift for a new highest plane level.</summary>
public sealed partial class NewWeapon : Component
{
    public void OpenPlane(SkinTemplate temp)
    {
    }
}
