/*
 * Opens the idle game's hub on a prepared save and photographs its dialogs one after another.
 * Those with a button are reached by tapping it through Show; the others are opened by calling the
 * hub's own objects through Open. Close ends each before the next, as an open dialog would lie
 * over the following picture. The wheel closes by itself after its award, and the crate is awaited
 * last because it comes in its own time.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The idle side-game's hub with a board of planes, and each of its dialogs, the crate and the wheel's award.</summary>
internal static class IdleTour
{
    public static Exhibit Exhibit { get; } = new("idle", Walk, options => options with { Idle = true });

    private static void Walk(Driver game, Action<string> photograph)
    {
        // The save has to be complete before the start. It skips first-time steps and gives enough
        // progress and gold for the hub to have something to show.
        game.Set("GA-LevelIndex", 12);
        game.Set("GA-FirstPlayGame", 1);
        game.Set("returned_plane", 1);
        game.Set("merged_plane", 1);
        game.Set("unlocked_plane", 12);
        game.Set("num_of_places", 8);
        game.Set("GA-GoldCount", 20000);
        game.Set("silver", "0,0,0,5,0,0,0,0,0,0,0,0");
        // Three planes and a box take the parking places 0 to 3, each its own, within the eight
        // places opened above.
        game.Set("saved_list_planes", """{"listPlanes":[{"level":12,"parkingIndex":0},{"level":11,"parkingIndex":1},{"level":9,"parkingIndex":2}],"listBoxes":[{"level":2,"parkingIndex":3}],"listCaches":[]}""");
        game.Start();
        game.Bot.WaitUntilReady();
        game.TapWhenReady("btn_skin");
        // The hub's controller doesn't exist until its screen has loaded, so it can't be read
        // right after the tap.
        game.WaitFor(() => ParkingController.instance is not null, "the hub");
        var hub = ParkingController.instance!;
        game.Wait(1);
        photograph("hub");

        Show("shop", "btn_shop", wait: 1.5f);
        game.Tap("btn_privilege");
        game.Wait(0.5f);
        photograph("shop-privileges");
        Close("ShopDialog/btn_close");
        Show("speed-up", "btn_addspeed");
        Close("SpeedUp/btn_close");
        Show("time-props", "btn_timeprops");
        Close("TimeProps/Btn_Close");
        Show("backpack", "btn_backpack");
        Close("Backpack/btn_close");
        Show("wheel", "btn_wheelsurf");
        game.Tap("WheelSurf/Btn_gold");
        // The award shows only once the wheel has stopped, hence the longer limit of 10 seconds.
        game.WaitFor(() => game.IsShown("WheelSurf/award"), "the award", 10);
        game.Wait(0.4f);
        photograph("wheel-award");
        game.Gone("WheelSurf");

        Open("crate-offer", () => hub.paradrop.OpenPlane());
        Close("Paradrop/btn_close");
        Open("offline-earnings", () => hub.offlineEarnings.OpenPanel(hub.EarningsSpeed * 900));
        Close("OfflineEarnings/btn_close");
        Open("new-gun", () => hub.newWeapon.OpenPlane(hub.Dic_SkinTemplate[13]));
        Close("NewWeapon/btn_close");
        Open("level-gift", () =>
        {
            // The bonus node is made active first, so that the panel it pops up can be seen.
            hub.levelBonus.Node.Active = true;
            hub.levelBonus.PopupGiftPanel(ParkingLevelTemplate.Tem("5")!);
        });
        Close("LevelUpBonus/Btn_free");
        // The callback does nothing: the dialog is closed again without taking the upgrade.
        Open("free-upgrade", () => hub.freeLevelUp.OpenPlane(hub.Dic_SkinTemplate[5], hub.Dic_SkinTemplate[8], _ => { }));
        Close("FreeLevelUp/btn_close");
        Open("extra-bounty", () => hub.bountyTimes.OpenPlane());
        Close("BountyTimes/btn_close");

        // The crate arrives on the game's own timer, so up to 110 seconds are allowed for it to
        // become tappable.
        game.WaitFor(() => game.CanTap("Btn_parachute"), "the crate", 110);
        game.Wait(6);
        photograph("crate");

        void Show(string name, string button, float wait = 1)
        {
            game.TapWhenReady(button);
            game.Wait(wait);
            photograph(name);
        }

        void Open(string name, Action open)
        {
            open();
            game.Wait(1);
            photograph(name);
        }

        // The second after the tap lets the dialog go away, so that the next button isn't covered.
        void Close(string button)
        {
            game.TapWhenReady(button);
            game.Wait(1);
        }
    }
}
