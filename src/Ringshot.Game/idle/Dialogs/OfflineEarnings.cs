// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>Pays what the board earned while the game was away, more for gold or an advert.</summary>
public sealed partial class OfflineEarnings : Component
{
    /// <param name="giftsilvert">The silver earned away.</param>
    public void OpenPanel(float giftsilvert)
    {
    }
}
