/*
 * Walks two independent tours of offers, photographing each panel once it has had time to settle.
 * Offers opens the panels directly and turns each one down, while MoneyShop enters the shop by its
 * button and taps through its rows. Both depend on one panel being out of the way before the next
 * is used.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The advert offers with the saucer, and the money shop.</summary>
internal static class OfferTours
{
    public static Exhibit[] Exhibits { get; } = [new("offers", Offers), new("money-shop", MoneyShop)];

    private static void Offers(Driver game, Action<string> photograph)
    {
        game.Bot.WaitUntilReady();
        GemAdsPanel.Open(8);
        Decline("gems");
        GoldAdsPanel.Open(1500);
        Decline("double-gold");
        game.Wait(3);
        AdsGetGoldPanel.Open();
        Decline("free-gold");
        WzUtils.InstantiateDump(UFOPanel.TemplatePath, game.Find("Canvas"));
        game.Wait(1);
        photograph("saucer");
        game.Tap("Ufo");
        Decline("saucer-gems");

        // The offers share the button name "btn_no", so the old one must be gone before the next
        // is opened and tapped.
        void Decline(string name)
        {
            game.Wait(1);
            photograph(name);
            game.Tap("btn_no");
            game.Gone("btn_no");
        }
    }

    private static void MoneyShop(Driver game, Action<string> photograph)
    {
        // Stored before the game is ready, and low enough for row 1004 to be refused below.
        game.Set("GA-GemCount", 40);
        game.Bot.WaitUntilReady();
        game.TapWhenReady("btn_gold");
        game.Wait(1);
        photograph("open");
        game.Tap("1001/Ads");
        game.WatchAdvert();
        game.Wait(3);
        photograph("cool-down");
        game.Tap("1004/Gold");
        game.Wait(1);
        photograph("too-few-gems");
        game.Gone("PopupTipsPanel");
        game.Tap("1003/Iap");
        game.Wait(1);
        photograph("purchase");
    }
}
