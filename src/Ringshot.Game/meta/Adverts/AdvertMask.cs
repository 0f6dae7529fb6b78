namespace Ringshot.Game;

/// <summary>Covers the game for a moment before an interstitial advert, so that no tap meant for the game lands on it.</summary>
public sealed class AdvertMask : Component
{
    public const string TemplatePath = "UI/Prefabs/LoadAdsPanel";

    /// <summary>The event with which the template's clip "close" ends, when the mask has faded away.</summary>
    public const string ClosedEvent = "MaskClosed";

    private const float ShowAfter = 1;
    private const float HideAfter = 3;

    [NotCopied] private bool _stopsGame;
    [NotCopied] private bool _isLifted;

    /// <summary>A mask, or the advert that it leads up to, covers the game.</summary>
    public static bool IsAdvertInTheWay =>
        GameApplication.Instance.IsShowingAd || Run.Current.Tree.FindAll<AdvertMask>().Any(mask => !mask._isLifted);

    private static bool IsWanted =>
        WzUtils.GetLanguage() != ConfigManager.Chinese && Run.Current.Remote.GetBool("show_interstitial_ads_mask", true);

    /// <summary>Leads up to an interstitial advert. Where no mask is wanted, it runs <paramref name="show"/> at once and returns null.</summary>
    /// <param name="show">Shows the advert, after a second of real time.</param>
    /// <param name="hide">Runs after three, unless the mask has been lifted by then. It has to <see cref="Lift"/> the mask.</param>
    /// <param name="stopsGame">The game stands still for as long as the mask is up.</param>
    public static AdvertMask? Announce(Action show, Action hide, bool stopsGame = true)
    {
        if (!IsWanted)
        {
            show();
            return null;
        }

        var mask = PanelManager.Instantiate(TemplatePath, Run.Current.Tree.Require("TopCanvas")).Require<AdvertMask>();
        mask._stopsGame = stopsGame;
        mask.Node.Require<GuiAnimationEvent>().SetCallBackEvent(ClosedEvent, () => mask.Node.Destroy());
        if (stopsGame)
            GameScene.instance?.StopTime();
        mask.StartRoutine(mask.Steps(show, hide));
        return mask;
    }

    /// <summary>Sets the game going again, and lets the mask fade away. What lies under it takes presses at once.</summary>
    /// <returns>False if it was gone already. The game is then left alone, since another panel may have stopped it since.</returns>
    public bool Lift()
    {
        if (_isLifted || !IsAlive)
            return false;
        _isLifted = true;
        if (_stopsGame)
            GameScene.instance?.ResumeTime();
        Node.Require<Group>().BlocksPointer = false;
        Node.Require<Animator>().Play("close");
        return true;
    }

    private IEnumerable<Wait> Steps(Action show, Action hide)
    {
        yield return Wait.UnscaledSeconds(ShowAfter);
        if (!_isLifted)
            Run.Guard(show, Node);
        yield return Wait.UnscaledSeconds(HideAfter - ShowAfter);
        if (!_isLifted)
            hide();
    }
}
