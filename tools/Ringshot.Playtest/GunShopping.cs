using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>A player's steps in the gun shop.</summary>
public static class GunShopping
{
    private const float TurnTime = 0.8f;

    /// <summary>Stores the progress of a player to whom the shop has just opened.</summary>
    public static void ReachGunShop(this Driver game, int gold = 0, int gems = 0)
    {
        game.Set("GA-LevelIndex", HomePanel.LastBeginnerLevel + 1);
        game.Set("GA-OverLevelGroup", 1);
        game.Set("GA-FirstPlayGame", 1);
        game.Set("GA-GoldCount", gold);
        game.Set("GA-GemCount", gems);
    }

    /// <summary>Opens the shop from the home screen, and waits until it takes presses.</summary>
    public static void OpenGunShop(this Driver game)
    {
        game.TapWhenReady("btn_skin");
        game.WaitFor(() => game.CanTap("SkinPanel/btn_close"), "the gun shop to open");
    }

    public static void CloseGunShop(this Driver game)
    {
        game.TapWhenReady("SkinPanel/btn_close");
        game.Gone("SkinPanel");
    }

    /// <summary>Clicks a page's dot, and waits until the page has come to rest.</summary>
    public static void TurnToPage(this Driver game, int page)
    {
        game.TapNode(game.FindAll("dotPanel/Dot")[page]);
        game.Wait(TurnTime);
    }

    public static Node GunCell(this Driver game, string key) =>
        game.Run.Tree.FindAll<CommodityItem>().First(cell => cell.Node.Active && cell.SetSkinData.key == key).Node;

    /// <summary>Turns to the gun's page if need be, and taps a part of its cell.</summary>
    public static void TapGun(this Driver game, string key, string part)
    {
        var cell = game.GunCell(key);
        if (!game.CanTap(cell.Require(part)))
            game.TurnToPage(cell.Parent!.SiblingIndex);
        game.TapNode(cell.Require(part));
    }

    private static void TapNode(this Driver game, Node node) =>
        game.Tap(game.CanTap(node) && game.ScreenPoint(node) is { } point ? point : throw game.Failure($"{node.Path} can't be tapped"));
}
