/*
 * Starts the image as transparent white, fades it to opaque before the scenes are loaded, and back
 * to transparent afterwards.
 */
namespace Ringshot.Game;

/// <summary>A cover that fades its descendant "Image" in and out, whatever the time scale.</summary>
public sealed class LoadingSceneFade : LoadingScene
{
    private const float FadeSeconds = 0.3f;

    private Image image = null!;

    protected override void Init()
    {
        image = Node.Require<Image>("Image");
        image.Color = Color.White.WithAlpha(0);
    }

    protected override void Enter(Action callback) => FadeTo(1, callback);

    protected override void Exit(Action callback) => FadeTo(0, callback);

    /// <summary>
    /// The base class loads the scenes, and later removes the cover, only from this callback, so it
    /// must run when the fade ends.
    /// </summary>
    private void FadeTo(float alpha, Action callback) => Run.Tweens
        .To(() => image.Color, color => image.Color = color, Color.White.WithAlpha(alpha), FadeSeconds)
        .OwnedBy(image)
        .Unscaled()
        .OnComplete(callback);
}
