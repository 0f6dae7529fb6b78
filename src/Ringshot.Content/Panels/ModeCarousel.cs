using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The carousel of the modes, which has no dimmer since the scenery behind it is part of the offer; and the hint toward it.</summary>
internal static class ModeCarousel
{
    private const float CellWidth = 360;
    private const float CardsHeight = 72;

    // Taller than a card, so that the emblem's leap as a mode starts stays inside the carousel's clipping.
    private const float CarouselHeight = 680;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(ModeSelectionPanel.TemplatePath, Build);
        catalog.AddTemplate(HomePanel.HellHintPath, HellHint);
    }

    // The actions and the way out lie over the guidance, so that it leaves the player a choice.
    private static UiNode Build() => Group(
        nameof(ModeSelectionPanel),
        Box("backdrop").TakingPointer(),
        Text("tx_modelName", Theme.Title.Outlined() with { Size = 72, Wrap = false }).Sized(640, 104).At(0, 440),
        Carousel("Scroll View", new Vector2(CellWidth, CarouselHeight)).Sized(2 * CellWidth, CarouselHeight).At(0, CardsHeight),
        Item().Hidden(),
        Counters.Both(),
        Overlay(Notice("@4210", "@4212").At(0, 440)).Hidden(),
        Actions(),
        CloseButton("Btn_Close").Against(Anchor.TopRight, -Theme.Margin, -16),
        Box("mask").TakingPointer().Hidden()).With(new ModeSelectionPanel());

    private static UiNode Item() => Box(
        "GardeModel",
        PictureButton(
            "Btn_Select",
            Card(
                "card",
                Face(ModeEmblems.Basic("model_0"), Theme.Sky, "@4201"),
                Face(ModeEmblems.Bounty("model_1"), Color.Hex(0x6B3FB0), "@4202"),
                Face(ModeEmblems.Hell("model_2"), Color.Hex(0x5A2434), "@4203"),
                Text("modename", Theme.Title with { Size = 32, Wrap = false }).AcrossBottom(88, 44, sides: 16)))).Sized(288, 424);

    /// <summary>The emblem takes its backdrop and its line of text with it, so that they are shown and hidden as one.</summary>
    private static UiNode Face(UiNode emblem, Color color, string description)
    {
        UiNode[] parts = [.. emblem.Children.Cast<UiNode>()];
        var picture = Showcase("picture", color, Color.White.WithAlpha(0.14f), parts).Filling(-4, -12, -4, -4);
        return emblem.Against(Anchor.Top, 0, -16).Holding(
            picture,
            Text(description, Theme.Caption).Tinted(Theme.SoftInk).AcrossBottom(-136, 72));
    }

    private static UiNode Actions() => Box(
            "layout",
            Column(
                "actions",
                16,
                Button("Btn_Start", Theme.Go, "@4204"),
                Button("Btn_Gold", Theme.Gold, "tx_gold", "gold").Hidden(),
                AdvertButton("Btn_Ads", "@4205").Hidden(),
                Button("Btn_Level", Theme.Muted, "tx_level", "padlock").Hidden())
                .Change(column => column.Require<Stack>().VerticalAlign = VerticalAlign.Top))
        .Sized(336, 320).At(0, -392)
        .PlayingUnscaled(new Clip("btnjump", 0.3f).Scale("actions", (0, 0.8f), (0.3f, 1, Ease.OutBack)));

    /// <summary>Dims the home screen but for a twin of its mode button.</summary>
    private static UiNode HellHint() => Overlay(
        ModeEmblems.Hell("emblem").At(0, 232).Scaled(1.25f),
        Notice("@4210", "@4211").At(0, -16),
        // Beside the button rather than above it, where the god button and its caption are.
        Icon("arrow", "guide_arrow", 96).At(Anchor.BottomRight, -HomeScreen.SideInset - 128, HomeScreen.LowRow).Turned(0, 0, 90)
            .PlayingUnscaled(new Clip("point", 0.8f).Looping()
                .Slide("", (0, Vector2.Zero), (0.4f, new Vector2(-24, 0), Ease.OutQuad), (0.8f, Vector2.Zero, Ease.InQuad))),
        HomeScreen.ModeButton());

    private static UiNode Overlay(params IEnumerable<Node> contents) =>
        Box("GuidancePanel", Dimmer()).Holding(contents).With(new Group { Alpha = 0 });

    private static UiNode Notice(string heading, string detail) => Card(
        "notice",
        Text(heading, Theme.Title with { Size = 40, Wrap = false }).Tinted(Theme.Danger).AcrossTop(16, 56, sides: 24),
        Text(detail, Theme.Body).Filling(24, 16, 24, 72)).Sized(592, 168);
}
