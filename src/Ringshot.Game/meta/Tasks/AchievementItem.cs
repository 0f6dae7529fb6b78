/*
 * Draws one achievement and handles its claim. The list calls UpdateShowData with a row, which is
 * remembered for the claim button together with the gun it may pay. Claim reads the state from the
 * stored settings again, marks and pays if that is still due, and then redraws the same row.
 */
using System.Globalization;

namespace Ringshot.Game;

/// <summary>The row of an achievement.</summary>
public sealed class AchievementItem : GoalItem<AchievementTemplate>
{
    [NotCopied] public AchievementTemplate? mAchievementData;

    /// <summary>The reward, when that is a gun.</summary>
    [NotCopied] public SkinTemplate? skinTemp;

    public override void UpdateShowData(AchievementTemplate row)
    {
        mAchievementData = row;
        ShowTitle(GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, row.IconName), row.AchievementName);
        ShowReward(row);

        var (info, bar) = (Node.Require<Label>("tx_data"), Node.Require<GuiSlider>("slider"));
        info.Text = StringTemplate.TextOf(row.AchievementInfo);
        // The shown count is limited to the goal, so 7 of 5 reads "5/5".
        ShowProgress(bar, Achievements.Progress(row), row.AchievementCount);

        // A claimed row is never claimable, so exactly one of the three buttons below is active.
        var (isClaimed, isClaimable) = (Achievements.IsClaimed(row), Achievements.IsClaimable(row));
        info.Node.Active = bar.Node.Active = !isClaimed;
        Node.Require("btn_no").Active = isClaimed;
        Node.Require("btn_get").Active = isClaimable;
        Node.Require("btn_cant").Active = !isClaimed && !isClaimable;
    }

    protected override void OnCreate()
    {
        Node.OnClick("btn_cant", () => PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1060")));
        Node.OnClick("btn_get", Claim);
    }

    private void ShowReward(AchievementTemplate row)
    {
        // GunCount is a gun's key, not a quantity: with no gold and no gems, 1004 means the gun
        // "1004". If there is gold or gems, the gun is neither shown nor paid.
        skinTemp = row is { GoldCount: 0, GemCount: 0, GunCount: not 0 }
            ? SkinTemplate.Require(row.GunCount.ToString(CultureInfo.InvariantCulture))
            : null;
        var (tx_gun, tx_gunb) = (Node.Require<Label>("tx_gun"), Node.Require<Label>("tx_gunb"));
        tx_get.Node.Active = tx_getb.Node.Active = skinTemp is null;
        tx_gun.Node.Active = tx_gunb.Node.Active = skinTemp is not null;
        if (skinTemp is null)
        {
            ShowMoney(row.GoldCount, row.GemCount);
            return;
        }

        ShowRewardIcon(GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, skinTemp.SkinIcon));
        tx_gun.Text = tx_gunb.Text = StringTemplate.TextOf(skinTemp.SkinName);
    }

    private void Claim()
    {
        if (mAchievementData is not { } row)
            return;

        // Another open list may show the same achievement, and have paid it.
        if (Achievements.IsClaimable(row))
        {
            // Marked before paying, so that a further claim from any list finds it no longer
            // claimable.
            Achievements.MarkClaimed(row);
            // Does nothing for a gun reward, whose gold and gems are both zero.
            PayMoney(row.GoldCount, row.GemCount);
            GameApplication.Instance.EngineAnalyticsCustom("Achievement", "id", row.key);
            if (skinTemp is not null)
                GameArchives.UnlockModel(skinTemp, GunSources.Achievement);
        }

        UpdateShowData(row);
    }
}
