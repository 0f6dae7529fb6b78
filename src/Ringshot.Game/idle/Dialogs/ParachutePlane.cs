// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>The crate that floats down across the hub now and then.</summary>
public sealed partial class ParachutePlane : Component
{
    /// <summary>Hides the crate and schedules its next appearance.</summary>
    public void OnTweenEnd()
    {
    }

    /// <summary>Lets the crate fly now, or as soon as no dialog of the hub is shown.</summary>
    public void IsCanCreateParachute()
    {
    }
}
