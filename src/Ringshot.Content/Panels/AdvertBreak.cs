/*
 * Builds the screen that covers the game before an advert: a backdrop that takes the pointer, and
 * a notice with a pulsing target, a turning sight and two texts. Register gives the catalogue
 * Build under AdvertMask's path. The root carries two clips, "open" and "close", and the end of
 * the second raises the event that AdvertMask names.
 */
using Ringshot.Content.Scenes;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>Tells the player that an advert is coming. It moves on real time, since the game stands still under it.</summary>
internal static class AdvertBreak
{
    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(AdvertMask.TemplatePath, Build);

    private static UiNode Build()
    {
        var sky = new VerticalGradient(Theme.Advert, Theme.Ink);
        var clip = new Clip("open", 1)
            .Fade("", (0, 0.6f), (0.1f, 1))
            .Scale("notice", (0, 0.8f), (0.3f, 1, Ease.OutBack));
        // Both tracks end at 0.25, the clip's own length, so the event comes when the panel has
        // faded out. Change the three together.
        var close = new Clip("close", 0.25f)
            .Fade("", (0, 1), (0.25f, 0, Ease.InQuad))
            .Scale("notice", (0, 1), (0.25f, 1.08f, Ease.OutQuad))
            .EventAtEnd(AdvertMask.ClosedEvent);
        return Group(
            "LoadAdsPanel",
            Box("backdrop").With(new Image { IsPlain = true, TakesPointer = true, Gradient = sky }),
            Box(
                "notice",
                Icon("target", "target", 160).At(0, 136).PlayingUnscaled(Clips.Pulse()),
                Icon("sight", "waiting_sight", 264).At(0, 136).PlayingUnscaled(Clips.Spin(2)),
                Text("@4240", Theme.Title.Outlined()).Sized(640, 88).At(0, -72),
                Text("@4241", Theme.Body.Outlined()).Sized(600, 88).At(0, -160)))
            .With(new AdvertMask(), new GuiAnimationEvent(), SceneCanvases.OverDialogs())
            .PlayingUnscaled(clip, close);
    }
}
