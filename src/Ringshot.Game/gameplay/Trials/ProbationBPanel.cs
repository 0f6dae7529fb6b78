/*
 * Both buttons lead to PlayAds, where IsFree chooses between starting at once and watching an
 * advert that ends in GetRaw; either way StartGame raises ED_OnClickSelect and closes the panel.
 */
namespace Ringshot.Game;

/// <summary>Offers a game of the bounty mode, free or for an advert.</summary>
public sealed class ProbationBPanel : TrialOffer
{
    public const string TemplatePath = "UI/Prefabs/ProbationBPanel";

    private static readonly RewardedAdvert s_advert = new("RV_ProbationBPanel", From: "ProbationBPanel", Placement: "TrialBounty");

    /// <summary>
    /// Must be set before the panel starts: SuperOnStart reads it once to pick the visible button,
    /// and PlayAds reads it again on the click.
    /// </summary>
    public bool IsFree;

    /// <summary>Starts a mode, with the code of the start's source.</summary>
    public ED_2Param<ModeTemplate, int>? ED_OnClickSelect;

    /// <summary>The bounty mode's row.</summary>
    [NotCopied] private ModeTemplate SelectTemplate = null!;

    public override void PlayAds()
    {
        if (isClick)
            return;
        Report("TryModel", SelectTemplate.ModelType);
        if (IsFree)
            StartGame();
        else
            Watch(s_advert);
    }

    public override void GetRaw()
    {
        // Paid before the IsAlive check, so a panel destroyed during the advert still yields the
        // gem but starts no game.
        GemFlyPanel.Pay(gems: 1);
        if (IsAlive)
            StartGame();
    }

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        SelectTemplate = ModeTemplate.Require("1002");
        Node.OnClick("Btn_free", PlayAds);
    }

    protected override void SuperOnStart() => (Node.Require("Btn_free").Active, Node.Require("Btn_ads").Active) = (IsFree, !IsFree);

    protected override void ReportDecline() => Report("NoTryModel", SelectTemplate.ModelType);

    private void StartGame()
    {
        // Raised before ClosePanel, so listeners learn of the chosen mode before
        // ED_OnClickProbationClose reaches them.
        ED_OnClickSelect?.Invoke(SelectTemplate, ModeSources.TrialOffer);
        ClosePanel();
    }
}
