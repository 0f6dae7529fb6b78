using System.Globalization;

namespace Ringshot.Game;

/// <summary>What the rows of tasks and of achievements have in common: a goal, and a reward in gold or gems.</summary>
/// <typeparam name="TRow">The table row that it shows.</typeparam>
public abstract class GoalItem<TRow> : Component
{
    // The reward is on the claim button and, under the names with a "b", on the button of an unmet goal.
    protected Label tx_get => Node.Require<Label>(nameof(tx_get));

    protected Label tx_getb => Node.Require<Label>(nameof(tx_getb));

    private Image sp_ricon => Node.Require<Image>(nameof(sp_ricon));

    private Image sp_riconb => Node.Require<Image>(nameof(sp_riconb));

    /// <summary>The progress in figures.</summary>
    private Label tx_jd => Node.Require<Label>(nameof(tx_jd));

    /// <summary>Has a list show <paramref name="rows"/> in copies of this item, which it records in <paramref name="items"/>.</summary>
    public void Fill(ListScrollRect list, Dictionary<int, GoalItem<TRow>> items, List<TRow> rows)
    {
        list.ED_UpdateItem = (modelIndex, dataIndex) =>
        {
            if (dataIndex < rows.Count && items.TryGetValue(modelIndex, out var item))
                item.UpdateShowData(rows[dataIndex]);
        };
        list.ListViewTranCount(rows.Count, MakeItem, 0, null);

        Node MakeItem(int modelIndex, int _) => (items[modelIndex] = Node.Copy(list.Node).Require<GoalItem<TRow>>()).Node;
    }

    /// <summary>Shows a row as it stands now. The item may be on a page that was never open.</summary>
    public abstract void UpdateShowData(TRow row);

    /// <summary>Pays what <see cref="ShowMoney"/> shows.</summary>
    protected static void PayMoney(int gold, int gems)
    {
        if (gold > 0)
            GoldAdsPanel.Open(gold);
        else if (gems > 0 && GameArchives.IsParkingOpen())
            GameArchives.AddGem(gems); // Beside the idle side-game a fly-in carries no gems.
        else if (gems > 0)
            GemFlyPanel.Pay(gems: gems);
    }

    protected void ShowTitle(Sprite? icon, string nameKey)
    {
        Node.Require<Image>("sp_icon").Sprite = icon;
        Node.Require<Label>("tx_name").Text = StringTemplate.TextOf(nameKey);
    }

    /// <summary>Shows the gold or, where there is none, the gems.</summary>
    protected void ShowMoney(int gold, int gems)
    {
        ShowRewardIcon(GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, gold > 0 ? "gold" : "adsprice"));
        tx_get.Text = tx_getb.Text = (gold > 0 ? gold : gems).ToString(CultureInfo.InvariantCulture);
    }

    protected void ShowRewardIcon(Sprite? icon) => sp_ricon.Sprite = sp_riconb.Sprite = icon;

    protected void ShowProgress(GuiSlider bar, int count, int goal)
    {
        count = Math.Clamp(count, 0, goal);
        bar.Value = (float)count / goal;
        tx_jd.Text = string.Create(CultureInfo.InvariantCulture, $"{count}/{goal}");
    }
}
