using System.Globalization;

namespace Ringshot.Game;

/// <summary>Fills a node that shows a prize by its "icon" and "tx_count".</summary>
internal static class PrizeCard
{
    public static void ShowGun(Node card, SkinTemplate gun)
    {
        card.Require<Image>("icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, gun.SkinIcon);
        card.Require<Label>("tx_count").Text = StringTemplate.TextOf(gun.SkinName);
    }

    /// <param name="icon">Takes the place of the card's own.</param>
    public static void ShowAmount(Node card, int amount, Sprite? icon = null)
    {
        if (icon is not null)
            card.Require<Image>("icon").Sprite = icon;
        card.Require<Label>("tx_count").Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
