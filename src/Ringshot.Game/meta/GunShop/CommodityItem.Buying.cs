namespace Ringshot.Game;

// Choosing the cell's gun, and paying for it.
public sealed partial class CommodityItem
{
    private const int EffectMs = 2000;

    [NotCopied] private readonly AdvertClaim _claim = new();

    private bool IsSelectable => GameArchives.IsTestFlightPackage()
        || (mSkinData.CurrencyType == GunCurrencies.Vip && GameArchives.IsVip())
        || GameArchives.IsFreeToday(mSkinData.key)
        || GameArchives.IsUnlockModel(mSkinData.key);

    private string CoolDownKey => "buyItem" + mSkinData.key;

    /// <summary>Selects the gun if the player may use it, and else offers it.</summary>
    public void OnClickSelect()
    {
        if (!IsSelectable)
        {
            OnClickBuy();
            return;
        }

        SampleSound2D.PlayEffect("selection");
        ED_OnClickSelect?.Invoke(mSkinData.key);
    }

    public void OnClickBuy()
    {
        // The gun may have come as a gift since the cell was drawn, and the archive would charge for it all the same.
        if (GameArchives.IsUnlockModel(mSkinData.key))
        {
            OnClickSelect();
            return;
        }

        switch (mSkinData.CurrencyType)
        {
            case GunCurrencies.Gift:
                PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1055"));
                break;
            case GunCurrencies.Feat:
                PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1056"));
                break;
            case GunCurrencies.Vip:
                OfferSubscription("TopCanvas");
                break;
            case GunCurrencies.Gold or GunCurrencies.Adverts or GunCurrencies.Gems:
                Buy();
                break;
        }
    }

    public void OnClickVip()
    {
        if (GameArchives.IsVip())
            OnClickSelect();
        else
            OfferSubscription("Canvas");
    }

    public void OnClickSubs() => this.IfAlive()?.UpdateShowData();

    public void PlayAds()
    {
        // The mask covers only the price button, and a press on the icon leads here too.
        if (_clock.IsCounting)
            return;
        string key = mSkinData.key;
        _claim.Watch(new RewardedAdvert("RV_Shop", "shop", "GunShop") { Detail = ("skinkey", key) }, GetRaw, () =>
        {
            GameApplication.Instance.EngineAnalyticsCustom("Ads_shop_" + key, new() { ["skinkey"] = key });
            GameApplication.Instance.EngineAnalyticsCustom("Ads_shop_All", new() { ["action"] = "Ads" });
            GameArchives.Inst.SetRewardVideoCD(CoolDownKey);
            this.IfAlive()?.CheckIsVideoCD();
        });
    }

    /// <summary>Pays for a watched advert: a gem, and a step toward the gun. The shop may have closed by now.</summary>
    public void GetRaw()
    {
        var run = Run.Current;
        GemFlyPanel.Pay(gems: 1);
        run.Settings.SetInt(GameArchives.GunAdsTimesKey(mSkinData.key), AdvertsWatched(mSkinData) + 1);
        run.Settings.Flush();
        bool isEarned = GameArchives.UnlockModel(mSkinData.key, isShop: true);
        if (!IsAlive || run.IsQuitting)
            return;
        if (isEarned)
            TakeNewGun();
        UpdateShowData();
    }

    /// <summary>Covers the advert button while its cool-down runs, unless enough adverts have been watched.</summary>
    public void CheckIsVideoCD()
    {
        if (mSkinData.CurrencyType == GunCurrencies.Adverts && !GameArchives.UnlockModel(mSkinData.key, isShop: false))
            _clock.Show(CoolDownKey);
        else
            _clock.Stop();
    }

    private static void PlayEffect(string name, Node at)
    {
        var effect = PoolManager.Live.CreatePool(name, PoolType.Effect);
        effect.Position = at.Position;
        TimerManager.Live.DoOnce(EffectMs, () => PoolManager.Live.RecycleObj(effect));
    }

    private void Buy()
    {
        if (GameArchives.UnlockModel(mSkinData.key, isShop: true))
        {
            TakeNewGun();
            PlayEffect("Shop/gold", _prices[GunCurrencies.Gold].Button.Node);
            UpdateShowData();
        }
        else if (mSkinData.CurrencyType == GunCurrencies.Adverts)
        {
            PlayAds();
        }
        else
        {
            OfferMoney();
        }
    }

    private void OfferMoney()
    {
        if (GameApplication.Instance.IapCanBuy())
            CurrencyCounter.OpenShop();
        else if (mSkinData.CurrencyType == GunCurrencies.Gold)
            AdsGetGoldPanel.Open();
        if (mSkinData.CurrencyType == GunCurrencies.Gems)
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1054"));
    }

    private void OfferSubscription(string canvas) => PanelManager.Create<SubscriptionPanel>(
        SubscriptionPanel.TemplatePath, Run.Tree.Require(canvas), panel => panel.ED_OnClickSubs += OnClickSubs);

    private void TakeNewGun()
    {
        SampleSound2D.PlayEffect("Shop");
        OnClickSelect();
        PlayEffect("Shop/coloured", sp_icon.Node);
    }
}
