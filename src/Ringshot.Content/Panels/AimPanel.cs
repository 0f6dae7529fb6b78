using Ringshot.Content.Effects;

namespace Ringshot.Content.Panels;

/// <summary>
/// The touch area and the crosshairs. The template carries no controller: the game and the editor's preview each add their
/// own, which shows its own crosshair: the game's "Gunsight", with a group of sights for each kind of gun, or the preview's
/// "Image", with a mark for each of its three grades.
/// </summary>
internal static class AimPanel
{
    private const float SightSize = 144;
    private const float ScopeSize = 600;

    /// <summary>How far the shade reaches beyond the scope: across the screen, wherever the scope has been dragged.</summary>
    private const float ShadeReach = 4000;

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate("UI/Prefabs/TouchPanel", Build);

    private static UiNode Build() => Ui.Group(
        "TouchPanel",
        Ui.Box("touch", Ui.Box(TouchPanel.DragAreaName).TakingPointer()).With(new GuiEvent()),
        Ui.Icon("Gunsight", "sight_dot", 16).Hidden().Holding(
            Ui.Box("Gunsight_1", QuickSight(), ChargedSight().Hidden()).Sized(SightSize),
            Ui.Box("Gunsight_3", Shade(), Scope("aim0", Color.White).Hidden(), Scope("aim1", Theme.Gold)).Sized(ScopeSize).Hidden(),
            ChargeBurst()),
        PreviewCrosshair())
        .Holding(AimHints.Build());

    /// <summary>The preview's crosshair: the marks of grades 0, 1 and 2, one shown at a time, each with a bar that fills.</summary>
    private static UiNode PreviewCrosshair() => Ui.Icon("Image", "sight_dot", 16).Hidden().Holding(
        Ui.Icon("aim1", Sprites.Named("sight_quick")).Sized(SightSize)
            .Holding(Bar("aim1", "sight_charge", Theme.Gold))
            .PlayingUnscaled(Appear(from: 1.4f)),
        Ui.Icon("aim2", Sprites.Named("sight_charged")).Sized(SightSize).Hidden()
            .Holding(Bar("aim2", "sight_charge", Theme.Gold))
            .PlayingUnscaled(Appear(from: 1.5f)),
        Ui.Icon("aim3", Sprites.Named("sight_charged")).Sized(SightSize).Hidden()
            .Holding(Bar("aim3", "sight_charge", Theme.Danger), Ui.Icon("prongs", Sprites.Named("sight_prongs")).PlayingUnscaled(Throb()))
            .PlayingUnscaled(Appear(from: 1.5f).Roll("", (0, 45), (0.16f, 0, Ease.OutQuad))),
        ChargeBurst());

    private static UiNode QuickSight() => Ui.Icon("aim0", Sprites.Named("sight_quick"))
        .Holding(Bar("aim0", "sight_charge", Theme.Gold))
        .PlayingUnscaled(Appear(from: 1.4f));

    private static UiNode ChargedSight() => Ui.Icon("aim1", Sprites.Named("sight_charged"))
        .Holding(Bar("aim1", "sight_charge", Theme.Gold), Ui.Icon("prongs", Sprites.Named("sight_prongs")).PlayingUnscaled(Throb()))
        .PlayingUnscaled(Appear(from: 1.5f).Roll("", (0, 45), (0.16f, 0, Ease.OutQuad)));

    private static UiNode Scope(string name, Color charge) => Ui.Icon(name, Sprites.Named("scope_lens")).Holding(Bar(name, "scope_charge", charge));

    /// <summary>Darkens all that is outside the lens.</summary>
    private static UiNode Shade()
    {
        var color = Theme.Ink.WithAlpha(0.7f);
        return Ui.Group(
            "shade",
            Ui.Icon("corners", Sprites.Named("scope_shade")).Tinted(color),
            Ui.Flat("above", color).Filling(-ShadeReach, ScopeSize, -ShadeReach, -ShadeReach),
            Ui.Flat("below", color).Filling(-ShadeReach, -ShadeReach, -ShadeReach, ScopeSize),
            Ui.Flat("left", color).Filling(-ShadeReach, 0, ScopeSize, 0),
            Ui.Flat("right", color).Filling(ScopeSize, 0, -ShadeReach, 0)).PlayingUnscaled(new Clip("darken", 0.3f).FadeIn(""));
    }

    private static UiNode Bar(string sight, string sprite, Color color) =>
        Ui.Icon(sight + "_4", Sprites.Named(sprite)).Tinted(color).Change(bar => bar.Require<Image>().Fill = ImageFill.Radial);

    private static Clip Appear(float from) => new Clip("appear", 0.16f).Scale("", (0, from), (0.16f, 1, Ease.OutBack));

    private static Clip Throb() => Clips.Pulse(amount: 0.08f, period: 0.5f);

    private static Node ChargeBurst()
    {
        var wave = CommonEffects.ShockWave with { Size = 280, Life = 0.35f, Colors = [Theme.Gold], PlaysOnActivation = false };
        var sparks = CommonEffects.Sparks with
        {
            Bursts = [12],
            Emitter = Emitter.Ring(56),
            Speed = (380, 520),
            Size = (8, 12),
            Gravity = 0,
            PlaysOnActivation = false,
        };
        return CommonEffects.Layered("gunSightUp", wave, sparks).OnLayer(LayerMask.UiLayer);
    }
}
