/*
 * Lays out the idle shop as a hidden dialog with two pages, each a recycling list under a pair of
 * tabs. Build starts with the gun page shown and its tab lit. Gun and Privilege each make one
 * hidden row as the pattern for a list: Tile gives the paper, picture and size, Lines the texts,
 * and Priced and Worded the buttons. A row's buttons share one place and start hidden, so whatever
 * fills a row must show one at most.
 */
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>The idle shop: a tab of guns by level, a tab of privileges, and the rows that both lists copy.</summary>
internal static class ShopDialogView
{
    /// <summary>
    /// Width and height serve both the list's cells and the rows in them, so that the two can't
    /// drift apart.
    /// </summary>
    private const float RowWidth = 592;
    /// <summary>
    /// The paper is inset by 4 above and below, so it is 132 high and two neighbours show a gap of
    /// 8.
    /// </summary>
    private const float RowHeight = 140;
    private const float TabWidth = 300;
    /// <summary>
    /// The lists leave this height and 12 more free above them.
    /// </summary>
    private const float TabHeight = 72;
    private const float ButtonWidth = 172;
    /// <summary>
    /// The texts start at 132, right of the picture, and end at 404. The button starts at 592 - 14
    /// - 172 = 406, so a wider text or button would make them overlap.
    /// </summary>
    private const float TextWidth = 272;
    /// <summary>
    /// Used for the tab's button and again for its lit plate, which covers the button and so must
    /// say the same.
    /// </summary>
    private const string GunsText = "@4702";
    private const string PrivilegesText = "@4703";

    private static readonly TextStyle s_name = Theme.Bold.Left() with { Size = 28, Wrap = false };
    private static readonly TextStyle s_price = (Theme.Bold with { Size = 30, Wrap = false }).Outlined();
    private static readonly TextStyle s_words = (Theme.Caption with { Size = 24, Wrap = false }).Outlined();

    /// <summary>
    /// The lit plates come after the tab buttons so as to lie over them. A change of page has to
    /// swap four things together: both lit plates and both boxes. The two row patterns sit beside
    /// the pages, not in the lists.
    /// </summary>
    public static UiNode Build() => Dialog(nameof(ShopDialog), Window(
        "@4701",
        Theme.Sky,
        new Vector2(672, 1080),
        "btn_close",
        TabButton("btn_firearms", GunsText, Anchor.TopLeft),
        TabButton("btn_privilege", PrivilegesText, Anchor.TopRight),
        LitTab("obj_Left", GunsText, Anchor.TopLeft),
        LitTab("obj_Right", PrivilegesText, Anchor.TopRight).Hidden(),
        Box("obj_Firearms", Rows("C_firearms")),
        Box("obj_Privilege", Rows("C_privilege")).Hidden(),
        Gun(),
        Privilege()).At(0, -32)).With(new ShopDialog()).Hidden();

    /// <summary>
    /// The content's name is what tells the two lists apart, since both are called "list".
    /// </summary>
    private static UiNode Rows(string content) =>
        RecyclingList("list", new Vector2(RowWidth, RowHeight), contentName: content).Filling(0, 0, 0, TabHeight + 12);

    /// <summary>
    /// The unlit look of a tab, which stays in its corner also while the lit plate covers it.
    /// </summary>
    private static UiNode TabButton(string name, string text, Vector2 corner) =>
        PictureButton(name, InkedPlate("plate", Theme.Well), Text(text, Theme.Bold with { Size = 30, Wrap = false }).Filling(16, 4, 16, 4))
            .Sized(TabWidth, TabHeight).Against(corner);

    /// <summary>
    /// Only a plate, not a button, with the size, corner and text insets of TabButton, so that the
    /// words don't shift when a tab lights up.
    /// </summary>
    private static UiNode LitTab(string name, string text, Vector2 corner) =>
        InkedPlate(name, Theme.Gold).Sized(TabWidth, TabHeight).Against(corner)
            .Holding(Text(text, (Theme.Bold with { Size = 30, Wrap = false }).Outlined()).Filling(16, 4, 16, 4));

    /// <summary>
    /// The contents are added after the paper and the picture, so they lie over them. The picture
    /// is empty until a row is filled.
    /// </summary>
    private static UiNode Tile(string name, params IEnumerable<Node> contents) =>
        Box(name, Plate("paper", Color.White).Filling(0, 4, 0, 4), Icon("sp_icon", null, 104).At(Anchor.Left, 64))
            .Holding(contents).Sized(RowWidth, RowHeight).Hidden();

    /// <summary>
    /// The height of 116 must hold the lines and the gaps of 6: a privilege's take 40 + 6 + 60 =
    /// 106.
    /// </summary>
    private static UiNode Lines(params IEnumerable<Node> lines) =>
        Column("lines", 6, lines).Sized(TextWidth, 116).Against(Anchor.Left, 132, 0);

    /// <summary>
    /// The one place for a row's button, whichever is shown; two shown at once would cover each
    /// other.
    /// </summary>
    private static UiNode AtRight(UiNode button) => button.Sized(ButtonWidth, 88).Against(Anchor.Right, -14, -2);

    /// <summary>
    /// The label is the name of the price's text, not its words. A gun's row has three of these, so
    /// each label there needs its own name.
    /// </summary>
    private static UiNode Priced(string name, Color color, string icon, string label) => AtRight(
        Button(name, color, Row("row", 6, Icon("icon", icon, 40), Text(label, s_price).Sized(0, 48)).Filling(8, 0, 8, 0))).Hidden();

    /// <summary>
    /// For a row that can't be bought: muted, with fixed words where Priced has a currency and a
    /// price.
    /// </summary>
    private static UiNode Worded(string name, string label) =>
        AtRight(Button(name, Theme.Muted, Text(label, s_words).Filling(8, 0, 8, 0))).Hidden();

    /// <summary>A gun's row: its level on a badge, its name, and the one way it can be bought, if any.</summary>
    private static UiNode Gun() => Tile(
        nameof(FirearmsItem),
        InkedPlate("level", Theme.Gold, 18).Sized(52, 40).At(Anchor.TopLeft, 30, -24)
            .Holding(Text("tx_level", (Theme.Caption with { Size = 24, Wrap = false }).Outlined())),
        Lines(Text("tx_name", s_name).Sized(TextWidth, 44)),
        Priced("Btn_silvert", Theme.Go, "silver", "tx_price"),
        Priced("Btn_gold", Theme.Gold, "gold", "tx_price2"),
        Priced("Btn_ads", Theme.Advert, "play", "tx_ads").Holding(
            InkedPlate("sp_adstime", Theme.SoftInk).Filling(0, 8, 0, 0).TakingPointer().Hidden()
                .Holding(Text("tx_adstime", s_price).Filling(8, 0, 8, 0))),
        Worded("Btn_no", "@4704"),
        InkedPlate("Obj_Discount", Theme.Danger, 16).Sized(88, 36).Against(Anchor.TopRight, -4, 2).Turned(0, 0, -8).Hidden()
            .Holding(Text("tx_discount", s_words))).Named("firearmsItem").With(new FirearmsItem());

    /// <summary>A privilege level's row: what it gives, and a button to buy it, or what stands in its way.</summary>
    private static UiNode Privilege() => Tile(
        nameof(PrivilegeItem),
        Lines(
            Text("tx_name", s_name).Sized(TextWidth, 40),
            Text("tx_data", Theme.Caption.Left() with { Wrap = true }).Tinted(Theme.SoftInk).Sized(TextWidth, 60)),
        InkedPlate("gain", Theme.Go, 16).Sized(84, 36).Against(Anchor.BottomLeft, 22, 12)
            .Holding(Text("tx_discount", s_words)),
        Priced("Btn_gold", Theme.Go, "silver", "tx_price"),
        Worded("Btn_no", "@4706"),
        AtRight(Pressable(
            "Btn_un",
            Icon("check", "check", 48).At(0, 14).Tinted(Theme.Go),
            Text("@4705", Theme.Caption).Tinted(Theme.SoftInk).AcrossBottom(8, 30))).Hidden()).Named("privilegeItem").With(new PrivilegeItem());
}
