using Ringshot.Content.Effects;
using Ringshot.Content.Idle.Dialogs;
using Ringshot.Content.Panels;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle;

/// <summary>The idle hub: the merge board, its bars and buttons, and every dialog as a hidden child.</summary>
internal static class HubPanel
{
    /// <summary>
    /// From one place's centre to the next. A canvas unit is 1/640 of a world unit, so the board's drop distances (0.12 to a
    /// place, 0.15 to a twin) come to 77 and 96 units: a plane lands where it is let go, and never on two places at once.
    /// </summary>
    public const float PlaceStep = 160;

    public const float PlaceSide = 148;

    private const int Columns = 4;
    private const float BoardY = -50;
    private const float BarHeight = 184;

    private static readonly Color Tarmac = Color.Hex(0x4E5A78);

    public static UiNode Build() => Group(
            nameof(ParkingController),
            Box("planeBgMove").With(new Image { Sprite = Sprites.Named("idle_runway"), TakesPointer = true }, new RawImageMove { NeedSelfAdaption = true, VerticalSpeed = 0.2f }),
            Effect("sys_AddSpeed", CommonEffects.Sparkles.Scaled(120) with { Emitter = Emitter.Box(new Vector3(680, 520, 0), Vector3.UnitY) }).At(Anchor.Center, 0, BoardY).Hidden(),
            TopBar(),
            ToolRow(),
            Board(),
            ModeRow(),
            BottomBar(),
            Guides(),
            ParachutePlaneView.Build(),
            LevelUpBonusView.Build(),
            ShopDialogView.Build(),
            BackpackView.Build(),
            OfflineEarningsView.Build(),
            TimePropsView.Build(),
            SpeedUpView.Build(),
            ParadropView.Build(),
            WheelSurfView.Build(),
            FreeLevelUpView.Build(),
            NewWeaponView.Build(),
            BountyTimesView.Build(),
            TaskLists.HubWindow())
        .With(new ParkingController());

    /// <summary>The position of a place on the board, row by row from the top left.</summary>
    public static Vector2 PlaceAt(int index) =>
        new((index % Columns - (Columns - 1) / 2f) * PlaceStep, BoardY + (1 - index / Columns) * (PlaceStep + 8));

    /// <summary>The silver, what it earns a second, the player's level and the boosts in force.</summary>
    private static UiNode TopBar() => Box(
            "top",
            InkedPlate("silverPlate", Theme.Card, 36).Sized(360, 80).At(Anchor.TopLeft, 212, -64).Holding(
                Icon("sp_SilverIcon", "silver", 64).At(Anchor.Left, 44, 0),
                Text("tx_silver", Theme.Bold.Left()).Filling(88, 0, 16, 0).With(new CurrencyBallance())),
            InkedPlate("ratePlate", Theme.Ink.WithAlpha(0.75f), 24).Sized(240, 48).At(Anchor.TopLeft, 212, -130).Holding(
                Row("rate", 4, Text("tx_earningSpeed", Theme.Caption.Outlined().Right()).Sized(150, 40), Text("@4769", Theme.Caption.Outlined().Left()).Sized(60, 40))),
            Level().At(Anchor.TopRight, -132, -80),
            InkedPlate("goldPlate", Theme.Ink.WithAlpha(0.75f), 22).Sized(184, 44).At(Anchor.TopRight, -124, -146).Holding(
                Icon("gold", "gold", 40).At(Anchor.Left, 28, 0),
                Text("tx_hubGold", Theme.Caption.Outlined().Left()).Filling(56, 0, 12, 0).With(new HubGoldCount())),
            Row(
                "gains",
                8,
                Group("gainGold", Plate("back", Theme.Gold.Shaded(0.2f), 20), Text("tx_GainGold", Theme.Caption.Outlined())).Sized(208, 44)
                    .Holding(Effect("sys_particleSystem", CommonEffects.Sparkles.Scaled(60) with { Emitter = Emitter.Box(new Vector3(200, 40, 0), Vector3.UnitY) }).Hidden()),
                Group("gainSpeed", Plate("back", Theme.Sky, 20), Text("tx_GainSpeed", Theme.Caption.Outlined())).Sized(196, 44),
                Group("speedUp", Plate("back", Theme.Advert, 20), Text("tx_SpeedUp", Theme.Caption.Outlined())).Sized(120, 44))
                .Sized(560, 44).At(Anchor.Top, 0, -196))
        .AcrossTop(0, 240);

    /// <summary>The player's level with its experience bar, whose full width is the bar's.</summary>
    private static UiNode Level() => Group(
        "level",
        Plate("track", Theme.Ink, 14).Sized(ParkingLevel.BarWidth + 12, 28).At(Anchor.Left, 64 + (ParkingLevel.BarWidth + 12) / 2, 0).Holding(
            Plate("levelProgress", Theme.Gold, 10).Sized(0, 18).At(Anchor.Left, 6, 0).Change(bar => bar.Pivot = new Vector2(0, 0.5f))),
        InkedPlate("badge", Theme.Go, 36).Sized(72).At(Anchor.Left, 36, 0).Holding(Text("levelTxt", Theme.Bold.Outlined())))
        .Sized(248, 72)
        .With(new ParkingLevel());

    /// <summary>The side-game's dialogs, each a button with a caption.</summary>
    private static UiNode ToolRow() => Row(
            "tools",
            16,
            Tool("btn_shop", Theme.Gold, "shop_chest", "@4760"),
            Tool("btn_timeprops", Theme.Sky, "idle_clock", "@4761"),
            Tool("btn_addspeed", Theme.Advert, "prize_speed", "@4762"),
            Tool("btn_wheelsurf", Theme.Danger, "idle_wheel", "@4763"),
            Tool("btn_achievement", Theme.Go, "menu_tasks", "@4764"),
            Button("btn_backpack", Theme.Card, Icon("sp_UseSkin", "gun_Ranger", 76)).Sized(96).Captioned("@4765"))
        .Sized(680, 128)
        .At(Anchor.Top, 0, -316);

    private static UiNode Tool(string name, Color color, string icon, string caption) => IconButton(name, color, icon, 96).Captioned(caption);

    /// <summary>
    /// The twelve places: their pictures below, the places that hold the pieces above. Every bay is drawn locked until its
    /// place opens, so the player sees from the start how far the board will grow.
    /// </summary>
    private static UiNode Board()
    {
        var pictures = Enumerable.Range(0, ParkingManager.MostPlaces).Select(i => PlacePicture(i)).ToList();
        var locked = Enumerable.Range(0, ParkingManager.MostPlaces).Select(i => LockedBay(i));
        var places = Enumerable.Range(0, ParkingManager.MostPlaces).Select(i => (Node)Box("Place_" + i)
            .Sized(PlaceSide).At(Anchor.Center, PlaceAt(i).X, PlaceAt(i).Y).With(new ParkingPlace { PlaceIndex = i }).Hidden());
        float width = Columns * PlaceStep + 24;
        float height = 3 * (PlaceStep + 8) + 16;

        // The first row has a frame of its own until the second row opens; from then on one frame holds the whole board.
        return Box(
                "board",
                InkedPlate("back", Tarmac.WithAlpha(0.45f), 40).Sized(width, height).At(Anchor.Center, 0, PlaceAt(4).Y),
                InkedPlate("sp_cols_1", Tarmac.WithAlpha(0.85f), 40).Sized(width, PlaceStep + 24).At(Anchor.Center, 0, PlaceAt(0).Y),
                InkedPlate("sp_cols_2", Tarmac.WithAlpha(0.85f), 40).Sized(width, height).At(Anchor.Center, 0, PlaceAt(4).Y).Hidden(),
                Box("locked", locked),
                Box("cols_1", pictures.Take(Columns)),
                Box("cols_2", pictures.Skip(Columns)).Hidden(),
                Box("places", places))
            .With(new ParkingManager());
    }

    /// <summary>A bay that is not open yet; the open bay's picture covers it.</summary>
    private static UiNode LockedBay(int i) => Plate("lockedBay_" + i, Tarmac.Darker(0.2f).WithAlpha(0.55f), 30)
        .Sized(PlaceSide)
        .At(Anchor.Center, PlaceAt(i).X, PlaceAt(i).Y)
        .Holding(Icon("lock", "padlock", 56).Tinted(Color.White.WithAlpha(0.45f)));

    /// <summary>A parking bay with its level badge and the light that shows a twin of the dragged plane.</summary>
    private static UiNode PlacePicture(int i) => Box(
            "sp_Place_" + i,
            Plate("sp_p_l", Theme.Gold, 36).Filling(-10).PlayingUnscaled(Clips.Pulse(amount: 0.05f, period: 0.6f)).Hidden(),
            Plate("bay", Tarmac.Lighter(0.25f), 30),
            Plate("lines", Color.White.WithAlpha(0.18f), 24).Filling(12),
            Disc("sp_level", Theme.Gold, 48).At(Anchor.TopLeft, 22, -22)
                .Holding(Text("tx_level", Theme.Caption.Outlined())).Hidden())
        .Sized(PlaceSide)
        .At(Anchor.Center, PlaceAt(i).X, PlaceAt(i).Y)
        .Hidden();

    private static UiNode ModeRow() => Row(
            "modes",
            16,
            Mode("btn_startgame", "tx_startgame", Theme.Go, "mode_basic", "@4766", lockable: false),
            Mode("btn_bountymode", "tx_bountymode", Theme.Gold, "mode_bounty", "@4767", lockable: true),
            Mode("btn_hellmode", "tx_hellmode", Theme.Danger, "mode_hell", "@4768", lockable: true))
        .Sized(688, 124)
        .At(Anchor.Bottom, 0, BarHeight + 72);

    private static UiNode Mode(string name, string label, Color color, string icon, string title, bool lockable)
    {
        var button = Button(
                name,
                color,
                Icon("icon", icon, 60).At(Anchor.Left, 40, 0),
                Text(title, Theme.Caption.Outlined().Left()).Filling(76, 70, 6, 10),
                Text(label, (Theme.Caption with { Weight = FontWeight.Regular }).Outlined().Left()).Filling(76, 8, 6, 44))
            .Sized(216, 124);
        return lockable ? button.Holding(Icon("sp_lock", "padlock", 48).At(Anchor.TopRight, -6, -6).Hidden()) : button;
    }

    /// <summary>The bin, and the button that buys the plane on offer.</summary>
    private static UiNode BottomBar() => Box(
            "down",
            Plate("bar", Theme.Ink.WithAlpha(0.72f), 0),
            InkedPlate("binPlate", Theme.Muted, 40).Sized(136).At(Anchor.Left, 110, 24)
                .Holding(Box("deleteBin").Sized(120).Holding(Icon("icon", "idle_bin", 96))),
            BuyButton("btn_buy", "sp_Icon", "tx_buyPrice").At(Anchor.Center, 60, 24))
        .AcrossBottom(0, BarHeight)
        .Playing(new Clip("idle"), new Clip("Delete", 0.35f)
            .Roll("binPlate", (0, 0), (0.07f, 12), (0.14f, -12), (0.21f, 8), (0.28f, -6), (0.35f, 0))
            .Scale("binPlate", (0, 1), (0.1f, 1.15f), (0.35f, 1, Ease.OutBack)));

    /// <summary>A button that buys the plane on offer, showing its picture and its price.</summary>
    private static UiNode BuyButton(string name, string iconName, string priceName) => Button(
            name,
            Theme.Go,
            Icon(iconName, "gun_Ranger", 88).At(Anchor.Left, 60, 0),
            Row("price", 6, Icon("coin", "silver", 44), Text(priceName, Theme.Bold.Outlined().Left()).Sized(170, 56)).Filling(120, 0, 16, 0))
        .Sized(360, 120);

    /// <summary>
    /// The tutorial's hands: one on a second buy button that covers the real one, one showing a merge. Their tips lie on
    /// the board's lower rows, which stay locked until the tutorial's merge has raised the player's level. No arrow leads
    /// from the tip to the buy button: the mode buttons lie between them, and it would point at those.
    /// </summary>
    private static UiNode Guides()
    {
        var buyAt = new Vector2(60, BarHeight / 2 + 24 - 640);
        var buy = Box(
                "buyGuide",
                BuyButton("Btn_Buy", "icon", "tx_guidePrice").At(Anchor.Center, buyAt.X, buyAt.Y),
                Tip("@4771", 300, PlaceAt(8).Y),
                Hand().At(Anchor.Center, buyAt.X + 120, buyAt.Y - 40)
                    .Playing(new Clip("tap", 0.9f).Looping().Scale("", (0, 1), (0.3f, 0.85f), (0.6f, 1))))
            .Hidden();
        var from = PlaceAt(0);
        var to = PlaceAt(1);
        var across = new Vector2(to.X - from.X, to.Y - from.Y);
        var merge = Box(
                "mergeGuide",
                Tip("@4770", 520, PlaceAt(4).Y),
                Hand().At(Anchor.Center, from.X + 30, from.Y - 40)
                    .Playing(new Clip("drag", 1.6f).Looping()
                        .Slide("", (0, Vector2.Zero), (0.3f, Vector2.Zero), (1.1f, across, Ease.InOutSine), (1.6f, across))
                        .Fade("", (0, 0), (0.2f, 1), (1.3f, 1), (1.6f, 0))))
            .Hidden();
        return Box("guides", buy, merge).With(new ParkingGuideManager());
    }

    private static UiNode Tip(string text, float width, float y) =>
        InkedPlate("tip", Theme.Card, 24).Sized(width, 64).At(Anchor.Center, 0, y).Holding(Text(text, Theme.Caption));

    private static UiNode Hand() => Icon("hand", "idle_hand", 96).With(new Group());
}
