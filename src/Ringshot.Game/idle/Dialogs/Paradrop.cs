// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>The crate's pop-up: one of three rewards, for gold or an advert.</summary>
public sealed partial class Paradrop : Component
{
    public void OpenPlane()
    {
    }
}
