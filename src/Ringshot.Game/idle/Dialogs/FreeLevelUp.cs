// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>Offers, for an advert, a higher plane in place of the one being bought.</summary>
public sealed partial class FreeLevelUp : Component
{
    /// <param name="callback">Given the higher plane when the advert was watched, else null.</param>
    public void OpenPlane(SkinTemplate nowskin, SkinTemplate upskin, ED_1Param<SkinTemplate?> callback)
    {
    }
}
