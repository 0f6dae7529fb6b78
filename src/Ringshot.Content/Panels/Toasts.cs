namespace Ringshot.Content.Panels;

/// <summary>The notices that come and go by themselves. None takes the pointer, and all move while the game is stopped.</summary>
internal static class Toasts
{
    public const string Body = "body";

    /// <summary>The room at the top of the screen that is left to the counters and the level's label.</summary>
    private const float StatusHeight = 200;

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(PopupTipsPanel.TextPath, TextToast)
        .AddTemplate(PopupTipsPanel.BannerPath, Banner);

    /// <summary>Pops up, stays for so many seconds and drifts away.</summary>
    /// <param name="body">A node named <see cref="Body"/>.</param>
    /// <param name="others">Further states, for a template that is more than a toast.</param>
    public static UiNode Toast(UiNode body, float seconds, params Clip[] others) => Unseen(body).PlayingUnscaled(
    [
        new Clip(PopupTipsPanel.HiddenState),
        Passing(PopupTipsPanel.ToastState, seconds, PopupTipsPanel.ToastEndEvent)
            .Scale(Body, (0, 0.7f), (0.25f, 1, Ease.OutBack))
            .Slide(Body, (seconds - 0.3f, Vector2.Zero), (seconds, new Vector2(0, 48), Ease.InQuad)),
        .. others,
    ]);

    private static UiNode TextToast() => Toast(
        Ui.Plate(Body, Color.White, 36).Sized(640, 112).At(0, 152).Holding(
            Ui.Plate("face", Theme.Ink, 36 - Theme.Outline).Filling(Theme.Outline),
            Ui.Text("Text", Theme.Bold with { Size = 30 }).Tinted(Color.White).Filling(Theme.Margin, 12, Theme.Margin, 12)),
        seconds: 2.2f);

    private static UiNode Banner()
    {
        const float seconds = 2.6f;
        var (above, home) = (new Vector2(0, 96), Vector2.Zero);
        var card = Ui.Box(
            Body,
            Ui.Plate("shadow", Theme.Ink.WithAlpha(0.35f), Theme.CardRadius).Filling(0, -8, 0, 8),
            Ui.InkedPlate("paper", Theme.Card, Theme.CardRadius),
            Ui.InkedPlate("medal", Theme.Gold).Sized(96).At(Anchor.Left, 64),
            Ui.Icon("Icon", null, 76).At(Anchor.Left, 64),
            Ui.Text("@3300", Theme.Caption.Left()).Tinted(Theme.SoftInk).Filling(128, 76, 88, 16),
            Ui.Text("Text", Theme.Bold.Left()).Filling(128, 12, 88, 52),
            Ui.InkedPlate("done", Theme.Go, 28).Sized(56).At(Anchor.Right, -52).Holding(Ui.Icon("tick", "check", 36)));
        return Unseen(card.Sized(608, 128).Against(Anchor.Top, 0, -StatusHeight - 8)).PlayingUnscaled(
            Passing(PopupTipsPanel.BannerState, seconds, PopupTipsPanel.BannerEndEvent)
                .Slide(Body, (0, above), (0.35f, home, Ease.OutBack), (seconds - 0.3f, home), (seconds, above, Ease.InQuad))
                .Scale("done", (0.25f, 0), (0.55f, 1, Ease.OutBack)));
    }

    /// <summary>A root that shows only while a clip fades it in.</summary>
    private static UiNode Unseen(UiNode body) => Ui.Box("Toast", body).With(new Group { Alpha = 0 });

    /// <summary>Fades in, stays and fades out.</summary>
    private static Clip Passing(string state, float seconds, string endEvent) =>
        new Clip(state, seconds).Fade("", (0, 0), (0.12f, 1), (seconds - 0.3f, 1), (seconds, 0)).EventAtEnd(endEvent);
}
