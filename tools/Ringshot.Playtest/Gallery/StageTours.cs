using System.Globalization;
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The stage on which levels are played: the map from every station and in the rain, the banners, coins and combos.</summary>
internal static class StageTours
{
    public static IReadOnlyList<Exhibit> Exhibits { get; } = [new("maps", Maps), new("banners", Banners), new("coins", Coins)];

    /// <summary>Every map that there is, each on a sheet of its own: from each station, in the rain, and with the gun lowered.</summary>
    private static void Maps(Driver game, Action<string> photograph)
    {
        game.Start();
        var (tree, scene) = (game.Run.Tree, GameScene.instance!);
        tree.Require("Canvas").Active = false;
        foreach (int map in MapNumbers(game.Run))
        {
            Show(scene, map);
            var rain = tree.Require($"map_{map}").Require("FX_Rain");
            rain.Active = false;
            VisitStations(game, station => photograph($"map_{map}/{station}"));

            // Neither rain nor the way between levels is seen in the bounty game.
            if (map == BountyMap)
                continue;
            rain.Active = true;
            game.Wait(0.5f);
            photograph($"map_{map}/rain");
            tree.Require("An_Parent").Require<Animator>().Play("camera_gun_down");
            game.Wait(0.5f);
            photograph($"map_{map}/gun_lowered");
            tree.Require("An_Parent").Require<Animator>().Play("camera_gun_up");
            game.Wait(0.5f);
        }
    }

    private const int BountyMap = 4, HellMap = 5;

    /// <summary>The numbers of the maps that the catalogue holds, in order.</summary>
    private static IEnumerable<int> MapNumbers(Run run)
    {
        string stem = PoolManager.FolderOf(PoolType.Map) + "map_";
        return run.Resources.Paths<Template>()
            .Where(path => path.StartsWith(stem, StringComparison.Ordinal))
            .Select(path => int.Parse(path[stem.Length..], CultureInfo.InvariantCulture))
            .Order();
    }

    /// <summary>Shows a map as its mode does. A mode without a map of its own keeps the number that it is given.</summary>
    private static void Show(GameScene scene, int map)
    {
        if (map is BountyMap or HellMap)
        {
            scene.ChangeMapByModel(map == BountyMap ? GameScene.GameMode.BountyMode : GameScene.GameMode.HellMode);
            return;
        }

        scene.MapIndex = map;
        scene.ChangeMapByModel(GameScene.GameMode.CrazyMode);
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
