namespace Ringshot.Content.Kit;

public static partial class Ui
{
    private const float Lip = 8;

    /// <summary>A button of the usual size that carries a text, and before it an icon if one is named.</summary>
    /// <param name="label">The name of the text: a text key, or a name by which code fills it.</param>
    public static UiNode Button(string name, Color color, string label, string? icon = null)
    {
        var text = Text(label, Theme.Bold.Outlined());
        var face = icon is null ? text : Row("row", 12, Icon("icon", icon, 52), text.Sized(0, 60));
        return Button(name, color, face.Filling(16, 0, 16, 0)).Sized(336, 96);
    }

    /// <summary>The button of whatever is paid for by watching an advert.</summary>
    public static UiNode AdvertButton(string name, string label) => Button(name, Theme.Advert, label, "play");

    /// <summary>A small square button that carries an icon.</summary>
    public static UiNode IconButton(string name, Color color, string icon, float side = 88) =>
        Button(name, color, Icon("icon", icon, side * 0.62f)).Sized(side);

    public static UiNode CloseButton(string name = "btn_close") => IconButton(name, Theme.Danger, "close", Theme.ControlHeight);

    /// <summary>Adds a caption under a button or an icon.</summary>
    public static UiNode Captioned(this UiNode node, string label, float width = 136) =>
        node.Holding(Text(label, Theme.Caption.Outlined()).Sized(width, 32).At(Anchor.Bottom, 0, -14));

    /// <summary>A chunky button with a darker lip. Its contents lie on its cap, and go down with it.</summary>
    public static UiNode Button(string name, Color color, params IEnumerable<Node> contents)
    {
        const float radius = Theme.ControlRadius - Theme.Outline;

        // The base and the lip end lower than the cap, so that nothing shows above it when it is down.
        var lip = Plate("lip", color.Shaded(), radius).Filling(Theme.Outline, Theme.Outline, Theme.Outline, 3 * Lip);
        var face = Plate("face", color, radius).Filling(Theme.Outline).Holding(
            Plate("gleam", Color.White.WithAlpha(0.3f), 4).AcrossTop(5, 8, sides: 12));
        var cap = Box("cap", Plate("rim", Theme.Ink).Filling(0, Lip, 0, 0), face).Holding(contents).Filling(0, Lip, 0, 0);
        var skin = new ButtonSkin { Color = color, Face = face.Require<Image>(), Lip = lip.Require<Image>(), Cap = cap, Travel = Lip - 2 };
        return Pressable(name, Plate("base", Theme.Ink).Filling(0, 0, 0, Lip), lip, cap).With(skin);
    }

    /// <summary>Any picture made into a button: it swells under the pointer and shrinks when pressed.</summary>
    public static UiNode PictureButton(string name, params IEnumerable<Node> contents)
    {
        var cap = Group("cap", contents);
        return Pressable(name, cap).With(new ButtonSkin { Cap = cap, Swell = 0.06f });
    }

    /// <summary>A button without a look: an area that takes a click.</summary>
    public static UiNode Pressable(string name, params IEnumerable<Node> children) =>
        Box(name, children).TakingPointer().With(new ButtonInherit());
}
