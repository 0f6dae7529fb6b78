/*
 * Shows the gun shop to players with different purses and guns. The newcomer turns every page,
 * watches an advert for one gun, buys another with gold and then becomes a subscriber; the
 * collector owns every gun before the shop opens. EveryPage serves both.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The gun shop as a newcomer, a subscriber and a collector see it.</summary>
internal static class GunShopTours
{
    public static Exhibit[] Exhibits { get; } = [new("armoury-newcomer", Newcomer), new("armoury-collector", Collector)];

    private static void Newcomer(Driver game, Action<string> photograph)
    {
        game.ReachGunShop(gold: 480, gems: 12);
        game.Start();
        game.OpenGunShop();
        EveryPage(game, photograph);

        game.TapGun("1003", "Ads");
        game.Wait(3.5f);
        game.TapWhenReady("advert_close");
        game.Wait(3);
        photograph("cool-down");
        game.TapGun("1001", "Gold");
        game.Wait(0.25f);
        photograph("bought");
        game.TapWhenReady("SharePanel/Btn_no");
        game.Wait(2);

        GameArchives.SetVip(true);
        GameArchives.CreateTodayVipFreeWeapon();
        // The free guns must have been drawn first, since the first of them decides which page to
        // show.
        game.TurnToPage(SkinTemplate.Require(GameArchives.mVipFreeWeaponList[0]).Group);
        photograph("vip");
    }

    private static void Collector(Driver game, Action<string> photograph)
    {
        game.ReachGunShop(gold: 124800, gems: 85);
        game.Start();
        // Each gun's unlock flag is written before the shop opens, so that its pages are built
        // from the full collection.
        foreach (var gun in SkinTemplate.Lis())
            game.Run.Settings.SetInt($"GA-Unlock-{gun.key}", 1);
        game.OpenGunShop();
        EveryPage(game, photograph);
    }

    private static void EveryPage(Driver game, Action<string> photograph)
    {
        // One dot stands for one page. Pages count from 0 but pictures from 1, so page 0 becomes
        // "page-1".
        for (int page = 0; page < game.FindAll("dotPanel/Dot").Count; page++)
        {
            game.TurnToPage(page);
            photograph($"page-{page + 1}");
        }
    }
}
