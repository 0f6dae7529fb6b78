/*
 * Builds level 1001 with the editor's own controls, then plays the saved file in a separate game
 * run. The editor's driver is disposed before the file is read, so what passes between the two
 * runs is the text of level_1001.json. The game must show one target from it and move on to level
 * 2 once it is played.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

/// <summary>A level goes from the editor, by the pointer and the keyboard, into the game.</summary>
public sealed class EditorToGameTests : GameTest
{
    private readonly TemporaryFolder _folder = new();

    public override void Dispose()
    {
        base.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ALevelMadeInTheEditorPlaysInTheGame()
    {
        using (var editor = new Driver(new DriverOptions { Editor = EditorKind.Basic }))
        {
            editor.Start();
            editor.Tap("InputPath");
            editor.Type(_folder.Root);
            editor.PressKey(Key.Enter);
            editor.Tap("1001");
            editor.Until("Edit_MapEditor");
            editor.Tap("test_1");
            editor.Tap("SetDirection_01");
            editor.Tap("Btn_close");
            editor.Tap("SaveAgain");
            editor.Until("Edit_MapLis");
        }

        string file = File.ReadAllText(_folder.PathOf("MapConfig/level_1001.json"));
        // Set before the start, so that the game's load of level_1001 is answered with the saved
        // text.
        ReplaceText(LevelFile.BasicFolder + "level_1001", () => file);
        Play.Start();
        Play.Bot.WaitUntilReady();
        Assert.Single(GameScene.instance!.Tran_ObjParent!.GetAllBelow<ObjectTarget>(activeOnly: true));

        Play.Bot.Play(1);
        Assert.Equal("2", Play.Stored("GA-LevelIndex"));
    }
}
