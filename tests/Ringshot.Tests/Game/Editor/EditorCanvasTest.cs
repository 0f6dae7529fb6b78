using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

/// <summary>The level editor's canvas, opened for one level over folders of its own, as a level list opens it.</summary>
public abstract class EditorCanvasTest : GameTest
{
    private readonly TemporaryFolder _folder = new();

    protected EditorCanvasTest() => Options = new DriverOptions { Editor = EditorKind.Basic };

    protected string MapConfig => _folder.PathOf("MapConfig");

    protected string MapBrief => _folder.PathOf("MapBrief");

    /// <summary>The canvas that is open, or null.</summary>
    protected EditMapEditor? Canvas { get; private set; }

    protected int Closes { get; private set; }

    public override void Dispose()
    {
        base.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string LevelPath(string name) => Path.Join(MapConfig, name + ".json");

    protected string ThumbnailPath(string name) => Path.Join(MapBrief, name + ".png");

    /// <summary>Opens the canvas for a basic level, by default one that no table has.</summary>
    protected EditMapEditor Open(string name = "level_9001", bool hell = false)
    {
        Play.Start();
        Play.WaitFor(() => Run.Tree.Find(nameof(EditScene)) is not null && !LoadingScene.Loading, "the editor's scene");
        // A list opens the canvas and hides itself meanwhile.
        Run.Tree.Find("Edit_MapLis")?.Active = false;
        Directory.CreateDirectory(MapConfig);
        Directory.CreateDirectory(MapBrief);
        Canvas = PanelManager.Create<EditMapEditor>(EditMapEditor.TemplatePath, Run.Tree.Require("Canvas"), canvas =>
        {
            if (hell)
                canvas.mHellModeTemplate = new HellModeTemplate { key = "9001", MapConfigName = name };
            else
                canvas.mMapTemplate = new MapTemplate { key = "9001", MapConfigName = name };
            canvas.MapConfig = MapConfig + "/";
            canvas.MapBrief = MapBrief + "/";
            canvas.Event_CloseMapEditor = CloseCanvas;
        });
        Play.Wait(0.1f);
        return Canvas;
    }

    /// <summary>Closes the canvas as a list does, and opens the same level again.</summary>
    protected EditMapEditor Reopen(string name = "level_9001", bool hell = false)
    {
        if (Canvas.Exists())
            CloseCanvas();
        Play.Frame();
        return Open(name, hell);
    }

    /// <summary>The level file's plain text.</summary>
    protected string SavedText(string name = "level_9001") => LevelFile.Unseal(File.ReadAllText(LevelPath(name)));

    /// <summary>Presses the field, types over what it holds and ends the edit with Enter.</summary>
    protected void TypeInto(string field, string text)
    {
        Play.Tap(field);
        Play.PressKey(Key.Control, Key.A);
        Play.Type(text);
        Play.PressKey(Key.Enter);
    }

    /// <summary>Saves by the toolbar and waits until the editing interface is back.</summary>
    protected void Save()
    {
        Play.Tap("Btn_Save");
        Play.Wait(1);
        Play.Until("Edit_MapEditor/Toolbar");
    }

    private void CloseCanvas()
    {
        Closes++;
        Canvas?.DirectDestroy();
        Canvas = null;
    }
}
