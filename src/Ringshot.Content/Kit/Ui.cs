namespace Ringshot.Content.Kit;

/// <summary>The widgets of which panels are made. Unless it is given a size, a widget fills its parent; see <see cref="Placing"/>.</summary>
public static partial class Ui
{
    /// <summary>Half the height that the canvases' camera sees. The merge board's drop distances are tuned to it.</summary>
    public const float CameraSize = 1;

    /// <summary>A canvas unit in world units: the scale of an effect that is placed over a panel without being its child.</summary>
    public const float CanvasUnit = 2 * CameraSize / 1280;

    /// <summary>The camera that shows canvases. It sees nothing of the world, in whose origin it stands.</summary>
    public static Camera Camera(string name = "UICamera", int order = 1) => new Node(name).Add(new Camera
    {
        Orthographic = true,
        OrthographicSize = CameraSize,
        Far = 2 * Engine.UI.Canvas.Distance,
        Order = order,
        Layers = LayerMask.Of(LayerMask.UiLayer),
        Backdrop = Backdrop.None,
    });

    public static UiNode Canvas(string name, Camera camera, int order, params IEnumerable<Node> children) =>
        new UiNode(name).With(new Canvas { Camera = camera, SortOrder = order }).Holding(children);

    /// <summary>A node that shows nothing itself.</summary>
    public static UiNode Box(string name, params IEnumerable<Node> children) => new UiNode(name).Filling().Holding(children);

    /// <summary>A box that can be faded as a whole: the usual root of a panel.</summary>
    public static UiNode Group(string name, params IEnumerable<Node> children) => Box(name, children).With(new Group());

    /// <summary>A square-cornered area of one colour.</summary>
    public static UiNode Flat(string name, Color color) => Box(name).With(new Image { IsPlain = true, Color = color });

    /// <summary>A rounded area of one colour. A radius beyond half its height makes a pill.</summary>
    public static UiNode Plate(string name, Color color, float radius = Theme.ControlRadius) => Box(name).With(
        new Image { Sprite = Shapes.Rounded, Fit = ImageFit.Sliced, BorderScale = radius / Shapes.Radius, Color = color });

    /// <summary>A plate with an ink line around it. Its colour is on the child "face".</summary>
    public static UiNode InkedPlate(string name, Color color, float radius = Theme.ControlRadius) =>
        Plate(name, Theme.Ink, radius).Holding(Plate("face", color, radius - Theme.Outline).Filling(Theme.Outline));

    /// <summary>A disc with an ink line around it.</summary>
    public static UiNode Disc(string name, Color color, float side) =>
        Icon(name, Shapes.Disc).Sized(side).Tinted(Theme.Ink).Holding(Icon("face", Shapes.Disc).Filling(Theme.Outline).Tinted(color));

    /// <summary>A sprite of the atlases in a square, undistorted; without a name, an empty image for code to fill.</summary>
    public static UiNode Icon(string name, string? sprite, float side) => Icon(name, sprite is null ? null : Sprites.Named(sprite)).Sized(side);

    /// <summary>A sprite, undistorted.</summary>
    public static UiNode Icon(string name, Sprite? sprite) => Box(name).With(new Image { Sprite = sprite, Fit = ImageFit.KeepAspect });

    /// <summary>
    /// A text: white if its style is outlined, else ink. One named after a text key, such as "@1021", is given that text in
    /// the player's language when its panel is made.
    /// </summary>
    public static UiNode Text(string name, TextStyle style, string text = "") =>
        Box(name).With(new Label { Text = text, Style = style, Color = style.OutlineWidth > 0 ? Color.White : Theme.Ink });

    /// <summary>Darkens what is behind, and keeps the pointer from it.</summary>
    public static UiNode Dimmer(string name = "dimmer") => Flat(name, Theme.Dimmer).TakingPointer();

    /// <summary>The cream card with its soft shadow. It stops the pointer.</summary>
    public static UiNode Card(string name, params IEnumerable<Node> children) => Box(
        name,
        Box("shadow")
            .Filling(-Shapes.ShadowReach, -Shapes.ShadowReach - 12, -Shapes.ShadowReach, -Shapes.ShadowReach + 12)
            .With(new Image { Sprite = Shapes.Shadow, Fit = ImageFit.Sliced, Color = Theme.Ink.WithAlpha(0.45f) }),
        InkedPlate("paper", Theme.Card, Theme.CardRadius).TakingPointer()).Holding(children);

    /// <summary>A track with a bar in it; the bar is the image of that name, shown as far as its fill amount says.</summary>
    public static UiNode Meter(string name, string barName, Color color) => Plate(name, Theme.Ink, 16).Holding(
        Plate("track", Theme.Ink.Lighter(0.2f), 12).Filling(Theme.Outline),
        Plate(barName, color, 12).Filling(Theme.Outline).Change(bar => bar.Require<Image>().Fill = ImageFill.Horizontal));

    /// <summary>The red dot that says there is something new, on its parent's top right corner.</summary>
    public static UiNode Dot(string name) => Icon(name, "dot", 40).At(Anchor.TopRight, -8, -8).PlayingUnscaled(Clips.Pulse(amount: 0.15f));

    /// <summary>A point that plays recipes measured in canvas units, each painted over the ones before.</summary>
    public static UiNode Effect(string name, params ParticleRecipe[] layers) =>
        Box(name).Sized(0).With([.. layers.Select(recipe => new Particles { Recipe = recipe })]);

    /// <summary>Rays that turn behind a prize.</summary>
    public static UiNode Rays(float side, Color color) => Icon("rays", Shapes.Rays).Sized(side).Tinted(color).PlayingUnscaled(Clips.Spin(16));
}
