using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The stage on which levels are played: the map from every station and in the rain, the banners, coins and combos.</summary>
internal static class StageTours
{
    public static IReadOnlyList<Exhibit> Exhibits { get; } =
        [new("maps", Maps), new("mode_maps", ModeMaps), new("banners", Banners), new("coins", Coins)];

    private static void Maps(Driver game, Action<string> photograph)
    {
        game.Start();
        var (tree, scene) = (game.Run.Tree, GameScene.instance!);
        var rain = tree.Require("map_0").Require("FX_Rain");
        while (rain.Active)
            scene.ChangeMapByModel(GameScene.GameMode.BasicMode);
        tree.Require("Canvas").Active = false;
        VisitStations(game, photograph);
        rain.Active = true;
        game.Wait(0.5f);
        photograph("rain");
        tree.Require("An_Parent").Require<Animator>().Play("camera_gun_down");
        game.Wait(0.5f);
        photograph("gun_lowered");
    }

    private static void ModeMaps(Driver game, Action<string> photograph)
    {
        game.Start();
        game.Run.Tree.Require("Canvas").Active = false;
        foreach (var mode in new[] { GameScene.GameMode.BountyMode, GameScene.GameMode.HellMode })
        {
            GameScene.instance!.ChangeMapByModel(mode);
            VisitStations(game, station => photograph($"{mode}_{station}"));
        }
    }

    private static void VisitStations(Driver game, Action<string> photograph)
    {
        var scene = GameScene.instance!;
        foreach (var station in game.Run.Tree.Require($"map_{scene.MapIndex}").Require("TranPoint").Children)
        {
            foreach (var carried in new[] { scene.Tran_Art, scene.Tran_ObjParent! })
                (carried.Position, carried.Rotation) = (station.Position, station.Rotation);
            game.Wait(0.5f);
            photograph(station.Name);
        }
    }

    private static void Banners(Driver game, Action<string> photograph)
    {
        game.Start();
        var banners = new[] { ("@1009", "Canvas"), ("@1011", "Canvas"), ("@1010", "TopCanvas"), ("@1012", "TopCanvas") };
        foreach (var (key, canvas) in banners)
        {
            var banner = WzUtils.InstantiateDump($"UI/Prefabs/{StringTemplate.TextOf(key)}", game.Run.Tree.Require(canvas))!;
            game.Wait(0.42f);
            photograph($"{banner.Name}_arriving");
            game.Wait(0.6f);
            photograph(banner.Name);
            banner.Destroy();
        }
    }

    private static void Coins(Driver game, Action<string> photograph)
    {
        game.Set("GA-FirstPlayGame", 1);
        game.Start();
        var source = game.Run.Tree.Require("PopupGold").Position;
        PopupGold.Popup(12, source - Vector3.UnitX, null, isAdd: true);
        PopupGold.CreateGem(4, source + Vector3.UnitX, null, isAdd: true);
        game.Wait(0.4f);
        photograph("thrown");
        game.Wait(0.7f);
        photograph("landing");

        var counter = PanelManager.Create<PopupScorePanel>(PopupTipsPanel.ScorePath, game.Run.Tree.Require("Canvas"));
        foreach (int combo in new[] { 1, 4, 7, 12, 18, 123 })
        {
            game.Wait(1);
            counter.SetScore(combo);
            game.Wait(0.25f);
            photograph($"combo_{combo}");
        }
    }
}
