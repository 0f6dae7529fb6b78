namespace Ringshot.Game;

/// <summary>
/// The platform bridge: the game's only way to adverts, the store, analytics, leaderboards, sharing and the device. This is
/// what all platforms have in common; a variant fills in the rest.
/// </summary>
public abstract partial class WzApplication : Component
{
    /// <summary>The name to which the platform module addresses its messages.</summary>
    public const string NodeName = "__wzapplication__";

    public bool CanIapByRemote = true;
    public bool CanAdsByRemote = true;
    public bool CanShowBannerRemote;

    /// <summary>Where the game is distributed. Each name is also that of the channel's folder in "ChannelProfile".</summary>
    public enum Channel
    {
        ios_appstore,
        android_googleplay,
        oppo,
        vivo,
        m4399,
        vennoral,
        oppo_mini,
        unknown,
    }

    public abstract Channel channel { get; }

    protected override void OnCreate()
    {
        Node.Name = NodeName;
        Node.Add<Sound2D>();
        Node.Add<Sound3D>();
        SyncNetIapProducts();
        InitRemoteSetting();
        Node.KeptAcrossScenes = true;
    }

    private void InitRemoteSetting()
    {
        CanShowBannerRemote = Run.Remote.GetBool("EnableBanner", false);
        CanIapByRemote = Run.Remote.GetBool("CanIapByRemote", true);
        CanAdsByRemote = Run.Remote.GetBool("CanAdsByRemote", true);
    }

    private void StoreNow(string key, int value)
    {
        Run.Settings.SetInt(key, value);
        Run.Settings.Flush();
    }
}
