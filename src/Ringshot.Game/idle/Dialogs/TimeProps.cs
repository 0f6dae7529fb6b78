// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>Sells, for gold, what the board earns in 4 hours, a day or two days.</summary>
public sealed partial class TimeProps : Component
{
    public void OpenPlane()
    {
    }
}
