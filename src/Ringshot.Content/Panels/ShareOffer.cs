/*
 * Builds the share dialog together with a hidden poster that has its own camera and canvas. The
 * dialog shows the gun through GunStage, which is public so that other windows can use the same
 * stage, and the poster repeats the gun at a larger size under a title and slogan. SharePanel's
 * constants give both the gem reward in the text and the size of the poster's frame.
 */
using Ringshot.Content.Scenes;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The offer to share a new gun, and the poster of which the picture is taken.</summary>
internal static class ShareOffer
{
    /// <summary>
    /// Shared by the stage in the dialog and the poster's camera, so that the two have the same
    /// background.
    /// </summary>
    private static readonly Color s_backdrop = Theme.Sky.Shaded(0.3f);

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(SharePanel.TemplatePath, Build);

    /// <summary>A new gun over its name, across the top of a window.</summary>
    public static UiNode GunStage(string icon, string label, Color backdrop, Color rays) => Showcase(
        "stage", backdrop, rays,
        Icon(icon, null).Sized(448, 280).At(0, 24).PlayingUnscaled(Clips.Pulse(amount: 0.04f, period: 2)),
        Text(label, Theme.Bold.Outlined()).AcrossBottom(16, 56, sides: 16)).AcrossTop(0, 368);

    /// <summary>
    /// "RawImage" is added to the stage after the gun and its name, and so lies over them. The
    /// window gets null where others name a close button, which leaves "Btn_no" as the way to
    /// decline.
    /// </summary>
    private static UiNode Build() => Dialog(nameof(SharePanel), Window(
            "@3840", Theme.Sky, new Vector2(624, 832), null,
            GunStage("icon_gun", "tx_gun", s_backdrop, Theme.Gem).Holding(Icon("RawImage", null).Filling(16)),
            Text("@3841", Theme.Body).AcrossTop(384, 88),
            Plate("reward", Theme.Well, 32).Sized(176, 64).Against(Anchor.Bottom, 0, 120).Holding(Row(
                "row", 8,
                Icon("gem", "gem", 48),
                Text("amount", Theme.Bold, FormattableString.Invariant($"+{SharePanel.Gems}")).Sized(0, 56))),
            Button("Btn_no", Theme.Muted, "@3843").Sized(224, 96).Against(Anchor.BottomLeft),
            Button("Btn_share", Theme.Go, "@3842", "share").Sized(320, 96).Against(Anchor.BottomRight))
            .Holding(Icon("sp_top_icon", null).Sized(288, 128).At(Anchor.Top, 0, 44)))
        .Holding(Poster())
        .With(SceneCanvases.OverDialogs(), new SharePanel());

    private static Node Poster()
    {
        // With no layers it sees its own canvas, and none of the effects over the panels.
        var camera = Camera("Camera");
        (camera.Layers, camera.Backdrop, camera.BackgroundColor) = (default, Backdrop.Plain, s_backdrop);
        // Camera and canvas hang under one hidden node, so showing or hiding "screenshot" switches
        // both together.
        return new Node("screenshot").Hidden().Holding(camera.Node, Canvas("poster", camera, 0, Box(
            "frame",
            Icon("glow", Shapes.Rays).Sized(1280).Tinted(Theme.Gem),
            Icon("logo", "logo", 0).Sized(496, 124).At(Anchor.Top, 0, -120),
            Icon("target", "target", 480).At(0, 32),
            Icon("icon_shot", null).Sized(576, 360).At(0, 32),
            Text("tx_shot", Theme.Title.Outlined()).AcrossBottom(168, 88, sides: Theme.Margin),
            Slogan("sp_share", Theme.Go),
            Slogan("sp_share_CN", Theme.Danger)).Sized(SharePanel.PictureWidth, SharePanel.PictureHeight)));
    }

    /// <summary>
    /// Both slogans take the same place with the same text and start hidden, so one at most should
    /// be shown for a picture.
    /// </summary>
    private static UiNode Slogan(string name, Color color) => InkedPlate(name, color, 44)
        .AcrossBottom(56, 88, sides: 40)
        .Holding(Text("@3844", Theme.Bold.Outlined()).Filling(24, 4, 24, 4))
        .Hidden();
}
