/*
 * Builds the money shop from ShopTemplate and keeps its rows by item key. Open creates the panel
 * on TopCanvas, SuperOnAwake finds the row template, and SuperOnStart then copies it for each
 * item. A row that has paid for an advert calls back to RefreshShop, which redraws the rows so
 * that the shared cool-down shows.
 */
namespace Ringshot.Game;

/// <summary>The money shop: a row for each item of <see cref="ShopTemplate"/>.</summary>
public sealed class ShopPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/ShopPanel";

    private const string FirstOpenKey = "FirstOpenMoneyShop";

    [NotCopied] private readonly Dictionary<string, MoneyItem> mDic_MoneyItem = [];
    [NotCopied] private Node mContentGo = null!;

    /// <summary>What every row is copied from.</summary>
    [NotCopied] private MoneyItem DiamondTem = null!;

    /// <summary>
    /// Goes by node name, so the panel must be called ShopPanel for Open to detect it.
    /// </summary>
    public static bool IsOpen => Run.Current.Tree.Require("TopCanvas").Find(nameof(ShopPanel)) is not null;

    /// <summary>Opens the shop over everything else, unless it is open already.</summary>
    public static void Open()
    {
        if (!IsOpen)
            PanelManager.Create<ShopPanel>(TemplatePath, Run.Current.Tree.Require("TopCanvas"));
    }

    public void RefreshShop()
    {
        foreach (var item in mDic_MoneyItem.Values)
            item.UpdateShowData();
    }

    protected override void SuperOnAwake()
    {
        Node.OnClick("btn_close", OnClickClose);
        mContentGo = Node.Require("Content");
        DiamondTem = Node.Require<MoneyItem>("Diamond_temp");
    }

    protected override void SuperOnStart()
    {
        foreach (var row in ShopTemplate.Lis())
            InstantiateItem(row);
        // A missing setting reads as 1, so the first opening is reported and 0 is then stored.
        if (Run.Settings.GetInt(FirstOpenKey, 1) != 1)
            return;
        GameApplication.Instance.EngineAnalyticsCustom(FirstOpenKey);
        Run.Settings.SetInt(FirstOpenKey, 0);
    }

    private void InstantiateItem(ShopTemplate itemmode)
    {
        var copy = DiamondTem.Node.Copy(mContentGo);
        (copy.Active, copy.Name) = (true, itemmode.key);
        // A repeated key would replace the earlier row here, and RefreshShop would no longer reach
        // it.
        var item = mDic_MoneyItem[itemmode.key] = copy.Require<MoneyItem>();
        item.SetShopData = itemmode;
        item.SetShopPanel(this);
    }

    private void OnClickClose() => FadeOutAndDestroy();
}
