// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>Sells time of the x2 speed boost.</summary>
public sealed partial class SpeedUp : Component
{
    public void OpenPlane()
    {
    }
}
