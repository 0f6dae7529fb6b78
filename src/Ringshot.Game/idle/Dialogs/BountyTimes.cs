// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>An extra bounty game once the day's tickets are spent.</summary>
public sealed partial class BountyTimes : Component
{
    public void OpenPlane()
    {
    }
}
