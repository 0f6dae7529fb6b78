using System.Text;
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>
/// The level editor: the basic list, a shipped level on the canvas with an object picked and its panels, the lengths and
/// the close box, the preview as it plays; the hell list before and after a folder is typed; and the test picker.
/// </summary>
internal static class EditorTours
{
    /// <summary>A level with a boss behind a shield, obstacles and moving targets.</summary>
    private const string ShownLevel = "level_1075";

    public static Exhibit[] Exhibits { get; } =
    [
        new("editor-basic", Basic, options => options with { Editor = EditorKind.Basic }),
        new("editor-hell", Hell, options => options with { Editor = EditorKind.Hell }),
        new("editor-picker", Picker, options => options with { Editor = EditorKind.Picker }),
    ];

    private static void Basic(Driver game, Action<string> photograph)
    {
        string folder = LevelFolder(game);
        game.Set(EditMapLis.PathKey, folder);
        game.Start();
        game.Until("Edit_MapLis");
        game.Wait(0.5f);
        photograph("list");

        // The developer keeps the shipped levels in the folder that the editor saves into.
        string file = game.Run.Resources.Require<string>(LevelFile.BasicFolder + ShownLevel).TrimStart('\uFEFF');
        File.WriteAllText(Path.Join(folder, "MapConfig", ShownLevel + ".json"), file, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        var row = MapTemplate.Lis().First(level => level.MapConfigName == ShownLevel);
        for (int drag = 0; drag < 10 && !game.CanTap(row.key); drag++)
            game.Drag("Scroll View", new Vector2(0, 400));
        game.TapWhenReady(row.key);
        game.Until("Edit_MapEditor");
        game.Tap("BackGround");
        game.Wait(0.5f);
        photograph("canvas");

        // A moving target, picked in the 3D view, with its property panel and the point editor of its track.
        var canvas = game.Run.Tree.FindFirst<EditMapEditor>()!;
        var objects = canvas.Lis_TagerData.Select(data => data.Object!).ToList();
        var moving = objects.First(edited => edited is EditTarget { MoveType: > 0 });
        game.Tap(game.ScreenPoint(moving.ScenePrefab)!.Value);
        game.Wait(0.3f);
        photograph("picked");
        game.Tap(game.ScreenPoint(moving.lis_TrackPoint[^1].ObjTrack)!.Value);
        game.Wait(0.3f);
        photograph("track-point");

        // The boss spins behind its shield, whose pieces have panels of their own.
        var piece = objects.OfType<EditUnlock>().First();
        game.Tap(game.ScreenPoint(piece.ScenePrefab)!.Value);
        game.Wait(0.3f);
        photograph("shield-piece");
        game.Tap("Row_" + canvas.Lis_TagerData.First(data => data.eTagerType == EditMapEditor.TagerType.Boss).TagerIndex);
        game.Wait(0.3f);
        photograph("boss");

        game.Tap("Btn_SetLength");
        game.Wait(0.3f);
        photograph("lengths");
        game.Tap("Btn_SetLength");
        game.Tap("Btn_Guide");
        game.Tap("Btn_Adaptive");
        game.Wait(0.3f);
        photograph("guide-and-frame");
        game.Tap("Btn_Guide");
        game.Tap("Btn_Adaptive");
        game.Tap("Btn_close");
        game.Wait(0.3f);
        photograph("close-box");
        game.Tap("CancelClose");

        game.Tap("Btn_Preview");
        game.Until("Btn_EndPreview");
        game.Wait(1);
        photograph("preview");
        var preview = canvas.sEditPreview!;
        var target = preview.uEditParent.GetAllBelow<ObjectTarget>().First(made => made.LoadObject?.IsActiveInTree == true).LoadObject!;
        var pointer = AimAt(game, preview.sEditTouchPanel, target);
        photograph("preview-aimed");
        game.Release(pointer);
        game.Wait(0.2f);
        photograph("preview-hit");
        game.Tap("Btn_EndPreview");
        game.Gone("Edit_Preview");

        game.Tap("Btn_Save");
        game.Wait(1);
        game.Until("Edit_MapEditor/Toolbar");
        photograph("saved");
    }

    /// <summary>
    /// Presses and drags the crosshair onto a node, keeping it there while the camera tilts toward it, and holds on. The
    /// pointer's place is returned, for the release.
    /// </summary>
    private static Vector2 AimAt(Driver game, EditTouchPanel panel, Node node)
    {
        var camera = game.Run.Stage.MainCamera!;
        var pointer = game.Run.ScreenSize / 2;
        game.Press(pointer);
        game.Frame();
        for (int frame = 0; frame < 60; frame++)
        {
            pointer += camera.WorldToScreen(node.Position).XY() - panel.StartScreenPoint;
            game.MovePointer(pointer);
            game.Frame();
        }

        return pointer;
    }

    private static void Hell(Driver game, Action<string> photograph)
    {
        game.Start();
        game.Until("Edit_MapLis_Hell");
        game.Wait(0.5f);
        photograph("list-without-folder");
        game.Tap("InputPath");
        game.Type(LevelFolder(game));
        game.PressKey(Key.Enter);
        game.Wait(0.3f);
        photograph("list");
    }

    private static void Picker(Driver game, Action<string> photograph)
    {
        game.Start();
        game.Until("MapLis");
        game.Wait(0.5f);
        photograph("picker");

        // A tapped level is played in the game, with the four after it as its group of five.
        game.Tap("1003");
        game.Bot.WaitUntilReady();
        game.Wait(0.5f);
        photograph("playing");
    }

    /// <summary>The folder into which the tours save, in the game's own data folder.</summary>
    private static string LevelFolder(Driver game)
    {
        string folder = Path.Join(game.DataPath, "levels");
        Directory.CreateDirectory(Path.Join(folder, "MapConfig"));
        Directory.CreateDirectory(Path.Join(folder, "MapBrief"));
        return folder;
    }
}
