namespace Ringshot.Game;

/// <summary>All there is in the empty scene between two others: the moment at which tidying up disturbs nobody.</summary>
public sealed class LoadingBlankScene : Component
{
    public const string SceneName = nameof(LoadingBlankScene);

    protected override void OnStart() => Run.Options.ReleaseUnusedResources?.Invoke();
}
