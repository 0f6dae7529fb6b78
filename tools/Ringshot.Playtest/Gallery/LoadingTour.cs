using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The cover of a change of scene: on its way in, and whole.</summary>
internal static class LoadingTour
{
    public static Exhibit Exhibit { get; } = new("loading", (game, photograph) =>
    {
        game.Frame();
        game.WaitFor(() => !LoadingScene.Loading, "the first scene");
        LoadingScene.GotoScene("GameScene", "LoadingScene");
        game.Wait(0.1f);
        photograph("fading");
        game.WaitFor(() => game.Run.Scenes.CurrentName == LoadingBlankScene.SceneName, "the blank scene");
        photograph("cover");
    });
}
