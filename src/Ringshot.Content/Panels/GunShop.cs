/*
 * Builds the shop panel and the confetti effect, and registers both. The panel stacks a wall, the
 * pager, a heading, the banner, the money counters and a close button, then a hidden cell and a
 * hidden saucer. The pager is a scroll view whose content is a grid of page-sized cells seen
 * through a masked opening. The grid and the toggle group are made first and then handed to the
 * PageView, so the layout and the paging work on the same objects.
 */
using Ringshot.Content.Effects;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The gun shop: a cabinet of pages on the armoury's wall, under a banner for the hell run's gun.</summary>
internal static class GunShop
{
    /// <summary>
    /// The grid's cell, the content, the opening and the cabinet all use this width, so one step of
    /// the grid is exactly one view.
    /// </summary>
    private const float PageWidth = 660;
    private const float PageHeight = 560;
    /// <summary>
    /// Measured from the top, the opening ends at 108 + 560 = 668, the well at 680, and the turning
    /// row runs from 692 to 772. A taller page needs a taller cabinet.
    /// </summary>
    private const float CabinetHeight = 792;

    /// <summary>Where the pager begins. The panel lowers its viewport from there, by more if the banner is shown.</summary>
    private const float PagerTop = 84;

    private static readonly Color s_wall = Color.Hex(0x2F3868);
    private static readonly Color s_lava = Color.Hex(0xFF5A2B);

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate("UI/Prefabs/SkinPanel", Build)
        .AddTemplate("Effect/Shop/coloured", Confetti);

    /// <summary>
    /// The wall takes the pointer, so presses that miss the controls stop at it.
    /// </summary>
    private static UiNode Build() => Group(
        nameof(SkinPanel),
        Flat("wall", s_wall).TakingPointer().Holding(Icon("pegboard", Sprites.Named("armoury_wall"))),
        Pages(),
        Row("heading", 16, Icon("left", "target", 64), Text("@3760", Theme.Title.Outlined()).Sized(0, 80), Icon("right", "target", 64))
            .AcrossTop(112, 88),
        HellBanner().AcrossTop(224, 152, sides: 16),
        Counters.Both(),
        CloseButton().Against(Anchor.TopRight, -24, -16),
        GunCell.Build().Hidden(),
        Saucer.Build().Hidden()).With(new SkinPanel());

    /// <summary>
    /// Rays 440 across are cut to the banner by the scene's mask. The gun is outside that mask
    /// because at 160 it is taller than the 152 of the banner. Rays and gun are centred at 144, and
    /// the words begin at 288, just past that half.
    /// </summary>
    private static UiNode HellBanner() => InkedPlate("hellGun", Color.Hex(0x2B2230), Theme.CardRadius).Holding(
        Box("scene", Rays(440, s_lava.WithAlpha(0.8f)).At(Anchor.Left, 144), Icon("flames", Sprites.Named("armoury_flames")))
            .Filling(Theme.Outline).With(new Mask()),
        Box("rim").With(new Image { Sprite = Sprites.Named("armoury_rim") }),
        Icon("sp_gun", null).Sized(256, 160).At(Anchor.Left, 144, 6).PlayingUnscaled(Clips.Pulse(amount: 0.04f, period: 2)),
        Text("@3761", Theme.Bold.Outlined().Left() with { Wrap = false }).Tinted(Theme.Gold).Filling(288, 92, 24, 12),
        Text("tx_goal", (Theme.Caption with { Size = 24 }).Outlined().Left()).Filling(288, 20, 24, 60));

    private static UiNode Pages()
    {
        // The width is fitted to the cells, so the content grows sideways as pages are added; its
        // top left anchor keeps the first page in place.
        var pages = new Grid { CellSize = new Vector2(PageWidth, PageHeight), FitsWidth = true };
        var content = new UiNode("Content").Against(Anchor.TopLeft).Sized(PageWidth, PageHeight).With(pages);
        var dots = Row("dotPanel", 0).With(new ToggleGroup()).Filling(88, 0, 88, 0);
        var cabinet = Box(
            "cabinet",
            Card("case").Filling(-14, 0, -14, 40),
            Plate("well", Theme.Well).AcrossTop(96, PageHeight + 24, sides: -2),
            Box("opening", content).AcrossTop(108, PageHeight).With(new Mask()),
            GroupTitle().Hidden(),
            Box("turning", Arrow("btn_previous", "page_previous", Anchor.Left), dots, Arrow("btn_next", "page_next", Anchor.Right))
                .AcrossBottom(20, 80, sides: 8)).Sized(PageWidth, CabinetHeight);

        // Leaves (720 - 660) / 2 = 30 on each side, so the viewport is as wide as a page.
        const float side = (720 - PageWidth) / 2;
        // Scrolling is sideways only, and a wheel step of 0 keeps the wheel from moving the pages.
        // The plain "Page" grid and the dot are built hidden beside the viewport, outside the
        // cabinet.
        return Box("Scroll View", Box("Viewport", cabinet), Box("Page").With(new Grid()).Hidden(), PageDot().Hidden())
            .Filling(side, Theme.BannerHeight, side, PagerTop)
            .TakingPointer()
            .With(
                new ScrollView { Content = content, Horizontal = true, Vertical = false, WheelStep = 0 },
                new PageView { itemConnect = pages, toggleGroup = dots.Require<ToggleGroup>(), m_dragNum = 3 });
    }

    /// <summary>The panel tints the plaque itself, so its line and shading are a picture that lies over it.</summary>
    private static UiNode GroupTitle() => Plate("sp_title", Color.White, 28).Sized(400, 80).Against(Anchor.Top).Holding(
            Icon("trim", Sprites.Named("armoury_plaque")).Filling(-4),
            Text("tx_name", (Theme.Title with { Size = 44, Wrap = false }).Outlined()).Filling(56, 8, 56, 0))
        .PlayingUnscaled(new Clip("swell", 0.25f).Scale("", (0, 0.8f), (0.25f, 1, Ease.OutBack)));

    private static UiNode Arrow(string name, string icon, Vector2 side) => IconButton(name, Theme.Sky, icon, 80).Against(side);

    private static UiNode PageDot()
    {
        // The lit disc is 40 across and lies over the unlit one of 28, hiding it when the toggle
        // is on. The surrounding box is larger than either, to be easier to hit.
        var mark = Disc("lit", Theme.Gold, 40).PlayingUnscaled(Clips.Pop());
        var cap = Box("cap", Disc("unlit", Theme.Well, 28), mark);
        return Box("Dot", cap).Sized(64, Theme.ControlHeight).TakingPointer()
            .With(new Toggle { Mark = mark }, new ButtonSkin { Cap = cap, Swell = 0.2f });
    }

    /// <summary>
    /// The ring is gone after 0.4 seconds, while the 48 pieces live 0.9 to 1.6. Sizes and speeds
    /// are written in canvas units, and the closing scale turns them into the world's; the UI layer
    /// puts the effect with the panel.
    /// </summary>
    private static Node Confetti() => CommonEffects.Layered(
        "Confetti",
        CommonEffects.ShockWave.Scaled(110) with { Life = 0.4f, Colors = [Theme.Gold], Unscaled = true },
        new ParticleRecipe
        {
            Sprite = ParticleSprites.Confetti,
            Bursts = [48],
            Emitter = Emitter.Ring(32),
            Life = (0.9f, 1.6f),
            Speed = (200, 760),
            Size = (12, 20),
            Rotation = (0, 360),
            Spin = (-300, 300),
            Colors = [Theme.Go, Theme.Gold, Theme.Gem, Theme.Advert, Theme.Danger],
            SizeOverLife = OverLife.Shrink,
            Gravity = 520,
            Drag = 3.5f,
            Flutter = 10,
            Unscaled = true,
        }).Scaled(CanvasUnit).OnLayer(LayerMask.UiLayer);
}
