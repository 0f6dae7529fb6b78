namespace Ringshot.Tests.Game;

public sealed class EditorCanvasTests : EditorCanvasTest
{
    [Fact]
    public void Smoke()
    {
        Play.Logged += entry => Console.WriteLine("LOG " + entry);
        Open();
        Console.WriteLine("SCENE " + string.Join(",", Run.Tree.Roots.Select(n => n.Name)));
        Play.Tap("test_1");
        Console.WriteLine("SCENE " + string.Join(",", Run.Tree.Roots.Select(n => n.Name)));
        Play.Wait(0.2f);
        Save();
        Assert.True(File.Exists(LevelPath("level_9001")));
        Assert.Contains("Edit_Target", SavedText());
    }
}
