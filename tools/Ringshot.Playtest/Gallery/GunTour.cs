/*
 * Goes through every gun within a single level, photographing each at rest and just after firing,
 * and snipers also while zoomed. One gun each then serves for charging and reloading, for the hit
 * effects and for god mode, and the icons come last on overlaid sheets. Take swaps the gun and
 * Fire makes one press, drag and release; both act on the same running scene, so the steps depend
 * on the gun last taken.
 */
using Ringshot.Content.Kit;
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Every gun at rest and firing, the states that all guns share, and the icons.</summary>
internal static class GunTour
{
    private const int GunsToASheet = 12;

    public static Exhibit Exhibit { get; } = new("guns", Walk);

    private static void Walk(Driver game, Action<string> photograph)
    {
        game.Set(TouchPanel.FirstPlayKey, 1);
        game.Set(TouchPanel.FirstGodModeKey, 1);
        game.Start();
        var (scene, middle) = (GameScene.instance!, game.Run.ScreenSize / 2);

        // With bullets to spare, all wide of the target, the first level lasts the whole tour.
        scene.BulletCount = 400;
        // A fifth of the width and 15% of the height from the middle: on a 1000 by 2000 screen,
        // 200 and 300 pixels away.
        var wide = middle + game.Run.ScreenSize * new Vector2(0.2f, 0.15f);
        foreach (var gun in SkinTemplate.Lis())
        {
            Take(gun.key);
            photograph($"{gun.WeaponModel}_rest");
            Fire(hold: gun.FullAutomatic ? 0.3f : 0.7f, gun.IsSnipe ? "zoomed" : null);
            game.Wait(0.05f);
            photograph($"{gun.WeaponModel}_firing");
            game.Wait(1.5f);
        }

        // The smallest magazine above zero needs the fewest shots before it has to be changed.
        Take(SkinTemplate.Lis().Where(gun => gun.MagazineClip > 0).MinBy(gun => gun.MagazineClip)!.key);
        Fire(hold: 0.7f, "charged");
        // Waits up to half a second for the reload before each further shot. With a clip of 5 it
        // fires at most four more, five with the charged one.
        for (int left = scene.SkinTemp.MagazineClip; !game.TryWaitFor(() => scene.sTouchPanel.IsChangeMagazine, 0.5f) && left > 1; left--)
            Fire(hold: 0.1f);
        game.Wait(0.6f);
        photograph("reloading");

        Take(GameArchives.DefaultGunKey);
        // Distinct effects stand in two columns, at -4 and 4, with rows 5 apart: number 3 goes to
        // (4, 3, 26).
        foreach (var (i, effect) in SkinTemplate.Lis().Select(gun => gun.HitEffect).Distinct().Index())
        {
            WzUtils.InstantiateDump($"Effect/hit/{effect}_1", game.Run.Stage.MainCamera!.Node)!.LocalPosition =
                new Vector3(i % 2 * 8 - 4, 8 - i / 2 * 5, 26);
        }

        game.Wait(0.1f);
        photograph("hits");

        scene.GodScore = (int)GameScene.AllGodScore;
        game.Find("GamePanel").Require<GamePanel>().ED_OnClickGod!();
        Fire(hold: 0.75f, "god_mode");

        // A full sheet has 24 icons, four to a row, so its six rows run from 480 down to -420.
        foreach (var (page, guns) in SkinTemplate.Lis().Chunk(GunsToASheet).Index())
        {
            var sheet = IconSheet(guns);
            game.Run.Tree.Require("TopCanvas").AddChild(sheet);
            game.Frame();
            photograph($"icons_{page}");
            sheet.Destroy();
        }

        // Lends the gun as a trial one, so it needn't be owned. The flag and key must be set
        // before the model is updated.
        void Take(string key)
        {
            (GameArchives.IsProbationPlayer, GameArchives.PlayerProbationTempKey) = (true, key);
            scene.UpdateWeaponModel();
            game.Wait(1);
        }

        void Fire(float hold, string? picture = null)
        {
            game.Press(middle);
            game.MovePointer(wide);
            game.Wait(hold);
            // Taken while the pointer is still down, since the zoom and the charge belong to the
            // hold.
            if (picture is not null)
                photograph(picture);
            game.Release(wide);
        }
    }

    /// <summary>Two guns to a row, each beside its locked icon.</summary>
    private static UiNode IconSheet(SkinTemplate[] guns) => Ui.Plate("Icons", Theme.Card).Filling(-300).Holding(
        guns.SelectMany(gun => new[] { gun.SkinIcon, gun.SkinIcon + "_locked" }).Select((name, i) => new UiNode(name)
            .With(new Image { Sprite = Sprites.Named(name) })
            .Sized(176, 110)
            .At(i % 4 * 180 - 270, 480 - i / 4 * 180)));
}
