using Ringshot.Game;

namespace Ringshot.Playtest;

public sealed partial class Driver
{
    /// <summary>Sits through the rewarded advert that is up and closes it. The game has heard of the reward when this returns.</summary>
    public void WatchAdvert()
    {
        Until("advert_earned");
        CloseAdvert();
    }

    /// <summary>Closes the rewarded advert that is up before it has earned anything.</summary>
    public void SkipAdvert()
    {
        Until("advert_waiting");
        CloseAdvert();
    }

    private void CloseAdvert()
    {
        bool isHidden = false;
        var bridge = GameApplication.Instance;
        bridge.onDidHideAd += Hear;
        TapWhenReady("advert_close");
        WaitFor(() => isHidden, "the advert to close");
        bridge.onDidHideAd -= Hear;

        void Hear() => isHidden = true;
    }
}
