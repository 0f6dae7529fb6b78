using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>
/// The home screen. A press anywhere free starts the level under it, so only its buttons take the pointer, and they keep to the
/// top and the sides.
/// </summary>
internal static class HomeScreen
{
    /// <summary>From a side of the screen to the middle of the buttons along it.</summary>
    public const float SideInset = 76;

    /// <summary>The height of the lowest button of each side.</summary>
    public const float LowRow = 168;

    /// <summary>The height of the button above that.</summary>
    public const float HighRow = 328;

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate("UI/Prefabs/HomePanel", Build);

    public static UiNode GunShopButton() =>
        SideButton("btn_skin", Theme.Gold, "home_guns", "@3601", "new").At(Anchor.BottomLeft, SideInset, LowRow);

    public static UiNode ModeButton() =>
        SideButton("btn_model", Theme.Go, "home_modes", "@3602", "newmodel").At(Anchor.BottomRight, -SideInset, LowRow);

    private static UiNode Build() => Group(
            nameof(HomePanel),
            LevelStatus.Build(),
            Icon("sp_logo", null).Sized(472, 112).At(Anchor.Top, 0, -146).PlayingUnscaled(Clips.Pop(seconds: 0.5f)),
            Group(
                "sides",
                GunShopButton().With(new SkinBtn()),
                ModeButton(),
                GiftBox.HomeButton().At(Anchor.BottomLeft, SideInset, HighRow),
                GodButton.Build().At(Anchor.BottomRight, -SideInset, HighRow)),
            Box(nameof(WzMoreGame)).Sized(168, 232).Against(Anchor.BottomLeft, 8, HighRow + 88),
            HomeMenu.Build().With(new Group()))
        .PlayingUnscaled(new Clip("open", 0.5f).FadeIn("status").FadeIn("sides").FadeIn(nameof(HomeBtnPanel)))
        .With(new HomePanel());

    private static UiNode SideButton(string name, Color color, string icon, string caption, string badge) =>
        Button(name, color, Icon("icon", icon, 80)).Sized(112).Captioned(caption).Holding(Dot(badge).Hidden());
}
