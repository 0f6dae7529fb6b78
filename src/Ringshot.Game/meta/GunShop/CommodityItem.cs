/*
 * Draws one gun's cell from the player's archive: whether the gun is owned, lent for the day or
 * held through a subscription, and which price button, if any, is offered. OnCreate finds the
 * nodes and ties the buttons to handlers, then SetSkinData supplies the gun and draws it. The
 * click handlers and the cool-down read the stored gun, so it must be set before they run.
 * SkinPanel redraws its cells after a choice or when the player's means change.
 */
using System.Globalization;

namespace Ringshot.Game;

/// <summary>One gun's cell in the gun shop.</summary>
public sealed partial class CommodityItem : Component
{
    /// <summary>Gives the key of the cell's gun when that is chosen.</summary>
    public ED_Void_S? ED_OnClickSelect;

    /// <summary>The mark of a gun that the player can't use.</summary>
    [NotCopied] private Node sp_1 = null!;

    /// <summary>The frame around the selected gun.</summary>
    [NotCopied] private Node sp_2 = null!;

    [NotCopied] private Node is_equip = null!;

    /// <summary>The badge of a gun that can be paid for now.</summary>
    [NotCopied] private Node isnew = null!;

    [NotCopied] private Image sp_color = null!;
    [NotCopied] private Image sp_icon = null!;
    [NotCopied] private Label tx_name = null!;
    [NotCopied] private Button _select = null!;

    /// <summary>The price buttons and their captions, by currency type.</summary>
    [NotCopied] private readonly Dictionary<int, (Button Button, Label Caption)> _prices = [];

    [NotCopied] private CoolDownClock _clock = null!;
    [NotCopied] private SkinTemplate mSkinData = null!;

    /// <summary>The cell's gun. Setting it draws the cell.</summary>
    public SkinTemplate SetSkinData
    {
        get => mSkinData;
        // The assignment runs before the call, because drawing can reach CheckIsVideoCD, which
        // reads the field and not the argument.
        set => UpdateShowData(mSkinData = value);
    }

    public void UpdateShowData() => UpdateShowData(mSkinData);

    public void UpdateShowData(SkinTemplate data)
    {
        bool isOwned = GameArchives.IsUnlockModel(data.key);
        bool isVipOnly = data.CurrencyType == GunCurrencies.Vip;
        bool isLent = !isOwned && !isVipOnly && GameArchives.IsFreeToday(data.key);
        bool isSubscribed = isVipOnly && (GameArchives.IsVip() || GameApplication.Instance.IsSubscriptionEffectivity());
        bool isUsable = isOwned || isLent || isSubscribed;
        bool isSelected = data.key == GameArchives.PlayerModel;

        sp_color.Color = GameSetting.Instance.WeaponLevelColors[data.Group].Color;
        sp_icon.Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, isOwned || isLent ? data.SkinIcon : data.SkinIcon + "_locked");
        tx_name.Text = StringTemplate.TextOf(data.SkinName);
        sp_1.Active = !isUsable;
        sp_2.Active = is_equip.Active = isUsable && isSelected;
        // With isShop false the call serves as a question; Buy and GetRaw pass true and take a
        // true result as the gun won.
        isnew.Active = !isUsable && GameArchives.UnlockModel(data.key, isShop: false);
        // A lent gun gets no select button, but a press on its icon still selects it.
        _select.Node.Active = isUsable && !isSelected && !isLent;

        // An unusable gun is offered in its own currency. A lent one shows the VIP button until it
        // is selected: a gold gun that is free today gives Vip, then null once chosen, and null
        // matches no button, so all are hidden.
        int? offer = !isUsable ? data.CurrencyType : isLent && !isSelected ? GunCurrencies.Vip : null;
        foreach (var (type, (button, caption)) in _prices)
        {
            button.Node.Active = type == offer;
            if (type == offer)
                caption.Text = Caption(type, data);
        }

        if (offer == GunCurrencies.Adverts)
            CheckIsVideoCD();
        else
            _clock.Stop();
    }

    protected override void OnCreate()
    {
        (sp_1, sp_2, is_equip, isnew) = (Node.Require("sp_1"), Node.Require("sp_2"), Node.Require("is_equip"), Node.Require("new"));
        (sp_color, sp_icon, tx_name) = (Node.Require<Image>("sp_color"), Node.Require<Image>("sp_icon"), Node.Require<Label>("tx_name"));
        Node.OnClick("sp_icon", OnClickSelect);
        _select = Node.OnClick("btn_select", OnClickSelect);
        Bind(GunCurrencies.Gold, "Gold", "tx_price", OnClickBuy);
        Bind(GunCurrencies.Adverts, "Ads", "tx_ads", OnClickBuy);
        Bind(GunCurrencies.Gems, "AdsPrice", "tx_adsprice", OnClickBuy);
        Bind(GunCurrencies.Gift, "Attention", "tx_attention", OnClickBuy);
        Bind(GunCurrencies.Feat, "Achievement", "tx_achievement", OnClickBuy);
        // VIP needs its own handler: the button also appears on lent guns of other currencies,
        // where OnClickBuy would go by the gun's own currency and try to buy it.
        Bind(GunCurrencies.Vip, "Vip", "tx_vip", OnClickVip);
        // Must follow the Adverts binding, whose button it looks up.
        _clock = CoolDownClock.On(Node, _prices[GunCurrencies.Adverts].Button);

        void Bind(int type, string button, string caption, Action clicked) =>
            _prices[type] = (Node.OnClick(button, clicked), Node.Require<Label>(caption));
    }

    private static int AdvertsWatched(SkinTemplate gun) => Run.Current.Settings.GetInt(GameArchives.GunAdsTimesKey(gun.key));

    /// <summary>
    /// With 2 adverts watched of 5 the caption reads "2/5"; Gift and Feat guns fall to the last
    /// arm.
    /// </summary>
    private static string Caption(int type, SkinTemplate gun) => type switch
    {
        GunCurrencies.Gold => gun.Price.ToString(CultureInfo.InvariantCulture),
        GunCurrencies.Adverts => FormattableString.Invariant($"{AdvertsWatched(gun)}/{gun.AdsTimes}"),
        GunCurrencies.Gems => gun.AdsPrice.ToString(CultureInfo.InvariantCulture),
        GunCurrencies.Vip => StringTemplate.TextOf("@1119"),
        _ => StringTemplate.TextOf(gun.CurrencyText),
    };
}
