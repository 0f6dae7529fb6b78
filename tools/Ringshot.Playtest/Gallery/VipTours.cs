/*
 * Takes two walks through panels by their own buttons. Subscription goes from the banner through
 * the store to the daily gift and the menu. Settings switches two options off, closes both panels,
 * and then enters a gift code, first wrongly and then rightly, to reach the share offer.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The subscription from its offer to its gift, and the settings, the gift code and the share offer.</summary>
internal static class VipTours
{
    public static Exhibit[] Exhibits { get; } = [new("vip", Subscription), new("settings", Settings)];

    private static void Subscription(Driver game, Action<string> photograph)
    {
        game.Bot.WaitUntilReady();
        var banner = WzUtils.InstantiateDump(VipBannerPanel.TemplatePath, game.Find("TopCanvas"))!;
        game.Wait(0.5f);
        photograph("banner");
        game.Tap("vip");
        // The banner was created here by hand, so it is also removed here, before it can show in
        // the offer's picture.
        banner.Destroy();
        game.Wait(0.5f);
        photograph("offer");
        game.Tap("Btn_Ads");
        game.TapWhenReady("store_buy");
        // The daily gift follows the purchase, so its panel is awaited instead of a fixed time.
        game.Until(nameof(VipDailyPanel));
        game.Wait(0.5f);
        photograph("daily-gift");
        game.Tap("Btn_ok");
        game.Wait(2.5f);
        game.Tap("btn_openlis");
        game.Wait(0.5f);
        photograph("menu");
    }

    private static void Settings(Driver game, Action<string> photograph)
    {
        game.Bot.WaitUntilReady();
        game.TapWhenReady("btn_openlis");
        game.TapWhenReady("btn_setting");
        game.Wait(1);
        photograph("all-on");
        game.Tap("btn_music");
        game.Tap("btn_vibrate");
        photograph("some-off");
        game.Tap("SettingPanel/btn_close");
        game.TapWhenReady("btn_close");

        GameScene.instance!.OnClickOpenAttentionPanel();
        // Confirmed before anything is typed, to show the refusal; the panel stays open for the
        // real code.
        game.TapWhenReady("Btn_ok");
        game.Wait(1);
        photograph("gift-code-wrong");
        game.Tap("InputField");
        // Read from the game's configuration, so the tour keeps working when the code there
        // changes.
        game.Type(game.Run.Configuration.GetString("GiftCode"));
        game.Wait(3);
        photograph("gift-code-typed");
        game.Tap("Btn_ok");
        game.Wait(4);
        photograph("share-offer");
        game.Tap("Btn_share");
        game.Wait(0.6f);
        photograph("shared");
    }
}
