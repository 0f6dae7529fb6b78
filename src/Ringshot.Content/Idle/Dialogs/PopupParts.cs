using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>What the hub's pop-ups are built of alike.</summary>
internal static class PopupParts
{
    /// <summary>A hub dialog: hidden until it is opened, with its component.</summary>
    public static UiNode Popup(string name, Component component, Color color, Vector2 size, string title, string? close, params IEnumerable<Node> contents) =>
        Dialog(name, Window(title, color, size, close, contents)).With(component).Hidden();

    /// <summary>A gold button that shows its price.</summary>
    public static UiNode GoldButton(string name, string price = "tx_price") => Button(
        name,
        Theme.Gold,
        Row("row", 12, Icon("icon", "gold", 52), Text(price, Theme.Bold.Outlined() with { Wrap = false }).Sized(0, 60)).Filling(16, 0, 16, 0))
        .Sized(336, 96);

    /// <summary>A plane's picture on a plate, its name and level below.</summary>
    public static UiNode PlaneCard(string image, string name, string level, Color color) => InkedPlate("card_" + image, color).Sized(240, 320).Holding(
        Icon(image, null, 200).At(Anchor.Top, 0, -124),
        Text(name, Theme.Bold.Outlined() with { Size = 30 }).AcrossBottom(56, 48, sides: 8),
        Text(level, Theme.Body.Outlined()).AcrossBottom(16, 40, sides: 8));

    /// <summary>An amount with its currency, as a prize.</summary>
    public static UiNode Amount(string name, string currency, string label) => Box(
        name,
        Row("row", 12, Icon("icon", currency, 64), Text(label, Theme.Title with { Size = 48, Wrap = false }).Sized(0, 72)));
}
