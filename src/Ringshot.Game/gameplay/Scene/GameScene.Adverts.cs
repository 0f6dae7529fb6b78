namespace Ringshot.Game;

// The interstitial advert after a boss level, a gold level or a retry.
public sealed partial class GameScene
{
    /// <summary>The advert mask while it is shown.</summary>
    public AdvertMask? LoadAdsPanel;

    /// <summary>Puts up the advert mask where one is wanted, in place of an end banner's own backdrop.</summary>
    /// <inheritdoc cref="AdvertMask.Announce" path="/param"/>
    public void AnnounceAdvert(Action show, Action hide, bool stopsGame = true)
    {
        LoadAdsPanel = AdvertMask.Announce(show, hide, stopsGame);
        if (LoadAdsPanel is null)
            return;
        victory.IfAlive()?.Node.Require("mask").Active = false;
        goldProspector.IfAlive()?.Node.Require("mask").Active = false;
    }
}
