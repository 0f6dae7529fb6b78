namespace Ringshot.Game;

/// <summary>Offers the loan of a gun for an advert.</summary>
public sealed class ProbationPanel : TrialOffer
{
    public const string TemplatePath = "UI/Prefabs/ProbationPanel";

    private static readonly RewardedAdvert s_advert = new("RV_ProbationPanel", From: "ProbationPanel", Placement: "TrialGun");

    /// <summary>Raised when a gun has been granted.</summary>
    public ED_Void? ED_UpdateWeaponModel;

    /// <summary>The gun on offer, which the opener sets.</summary>
    public SkinTemplate ProbationTemp = null!;

    public override void PlayAds()
    {
        if (!isClick)
            Watch(s_advert, completed: () => Report("TryUse", ProbationTemp.WeaponModel));
    }

    public override void GetRaw()
    {
        GemFlyPanel.Pay(gems: 1);
        string key = ProbationTemp.key;
        bool isEarned = ProbationTemp.CurrencyType == GunCurrencies.Adverts && CountAdvertFor(key);

        // A gun that is earned also takes the place of one that is still on loan.
        GameArchives.IsProbationPlayer = !isEarned;
        if (isEarned)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1035"));
            GameArchives.SetSelectModel(key);
        }
        else
        {
            GameArchives.PlayerProbationTempKey = key;
        }

        if (IsAlive)
            ED_UpdateWeaponModel?.Invoke();
        ClosePanel();
    }

    protected override void SuperOnStart()
    {
        Node.Require<Image>("icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, ProbationTemp.SkinIcon);
        Node.Require<Label>("tx_name").Text = StringTemplate.TextOf(ProbationTemp.SkinName);
    }

    protected override void ReportDecline() => Report("NoTryUse", ProbationTemp.WeaponModel);

    /// <summary>Counts the advert towards the gun's price, and tells whether that is now met.</summary>
    private static bool CountAdvertFor(string key)
    {
        var settings = Run.Current.Settings;
        string count = GameArchives.GunAdsTimesKey(key);
        settings.SetInt(count, settings.GetInt(count) + 1);
        settings.Flush();
        return GameArchives.UnlockModel(key, isShop: false);
    }
}
