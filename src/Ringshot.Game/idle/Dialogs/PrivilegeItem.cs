/*
 * Draws one privilege level and sells it for silver. Setting SetSkinData redraws the row, which
 * parses the price and compares the row's key with the one stored for its gain type to pick one of
 * three buttons. A purchase debits the silver, stores the next key, redraws, raises ED_OnClickGold
 * and lastly has the hub refresh the values that the privilege changes.
 */
using System.Globalization;

namespace Ringshot.Game;

/// <summary>A privilege level's row in the idle shop: owned, on sale for silver, or not yet.</summary>
public sealed class PrivilegeItem : Component
{
    /// <summary>Raised after a purchase.</summary>
    [NotCopied] public ED_Void? ED_OnClickGold;

    /// <summary>The price, as twelve groups.</summary>
    [NotCopied] public List<ScientificCount> scientificCounts = [];

    [NotCopied] private PrivilegeTemplate? mSkinData;

    /// <summary>The row shown. Setting it redraws.</summary>
    public PrivilegeTemplate? SetSkinData
    {
        get => mSkinData;
        set
        {
            mSkinData = value;
            UpdateShow();
        }
    }

    protected override void OnCreate() => Node.OnClick("Btn_gold", OnClickGold);

    /// <summary>
    /// Joins type and level in one number: type 2, level 3 gives 2003. The stored gain level has
    /// the same form, so both sides must change together, and levels must stay below 1000 to keep
    /// types apart.
    /// </summary>
    private static int Key(PrivilegeTemplate row) => row.GainType * 1000 + row.GainLevel;

    private void UpdateShow()
    {
        if (mSkinData is not { } row)
            return;
        // Kept in the field because OnClickGold compares and debits these same groups, so the
        // price shown is the price charged.
        scientificCounts = LargeNumberController.ToScientificCountForFloat(LargeNumberController.AnalysisPowerForString(row.Price));
        QvTools.SetText(Node.Require<Label>("tx_price"), LargeNumberController.ToText(scientificCounts));
        Node.Require<Image>("sp_icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, "gain_" + row.GainType.ToString(CultureInfo.InvariantCulture));
        QvTools.SetText(Node.Require<Label>("tx_name"), string.Format(CultureInfo.InvariantCulture, StringTemplate.TextOf(row.Name), row.GainLevel));
        QvTools.SetText(Node.Require<Label>("tx_data"), string.Format(CultureInfo.InvariantCulture, StringTemplate.TextOf(row.Description), row.GainValue));
        QvTools.SetText(Node.Require<Label>("tx_discount"), row.GainValue.ToString(CultureInfo.InvariantCulture) + "%");

        int key = Key(row), stored = ParkingPlayerPrefs.GetGainLevel(row.GainType);
        // The stored key is that of the level on sale. With 1003 stored, 1002 shows as owned, 1003
        // can be bought and 1004 is not yet available.
        Node.Require("Btn_un").Active = key < stored;
        Node.Require("Btn_gold").Active = key == stored;
        Node.Require("Btn_no").Active = key > stored;
    }

    private void OnClickGold()
    {
        if (mSkinData is not { } row)
            return;
        if (LargeNumberController.CompareTheSize(CurrencyController.Lis_SilverBalance, scientificCounts) < 0)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1203"));
            return;
        }

        int key = Key(row);
        // A refused debit ends the purchase before anything is stored.
        if (!CurrencyController.DebitBalance(0, scientificCounts))
            return;
        // Buying 1003 stores 1004, which makes this level owned and puts the next one on sale.
        ParkingPlayerPrefs.SetGainLevel(key + 1, row.GainType);
        UpdateShow();
        // The shop answers by reordering its rows, which can give this item another row. The code
        // below therefore uses the local row and not mSkinData.
        ED_OnClickGold?.Invoke();

        var hub = ParkingController.instance!;
        // The event names the level now on sale, not the one bought: buying level 3 reports 4.
        string next = (row.GainLevel + 1).ToString(CultureInfo.InvariantCulture);
        if (row.GainType == 1)
        {
            GameArchives.SendSingleUseData("QY", "ShopPrivilegeLevelType1_" + next, isOnce: true);
            hub.UpdateGainValue();
        }
        else if (row.GainType == 2)
        {
            GameArchives.SendSingleUseData("QY", "ShopPrivilegeLevelType2_" + next, isOnce: true);
            hub.UpdateDiscount();
            hub.UpdatePrice();
        }
    }
}
