namespace Ringshot.Game;

/// <summary>An item of the money shop, which shows them in file order.</summary>
public sealed class ShopTemplate : TableRow
{
    /// <summary>Its sprite in the game atlas.</summary>
    public string IconName = "";

    /// <summary>The texts of its title.</summary>
    public List<StringTemplate?> ModelNameList = [];

    /// <summary>What an advert item pays: 2 is gold.</summary>
    public int ItemType;

    /// <summary>The gold that it pays.</summary>
    public int Number;

    /// <summary>3: it is paid for with a rewarded advert; else it is a purchase.</summary>
    public int LockType;

    /// <summary>Its price in gems.</summary>
    public int Price;

    /// <summary>The store's product identifier.</summary>
    public string IapKey = "";

    public StringTemplate? ModelName => ModelNameList.FirstOrDefault();
}
