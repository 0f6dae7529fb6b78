// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>The prize wheel.</summary>
public sealed partial class WheelSurf : Component
{
    public void OpenPlane()
    {
    }

    /// <summary>Refreshes the spins left and the two buy buttons.</summary>
    public void UpdateTimes()
    {
    }
}
