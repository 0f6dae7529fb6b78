/*
 * Builds the row of stops that shows progress toward the finale, with the counters and the level's
 * text, and registers the burst for a passed stop. Everything in the row is made once, and a stop
 * counts as passed when its hidden "sp_over" is shown. Stops are added from left to right, so what
 * one paints toward the next lies under that next stop's sign.
 */
using Ringshot.Content.Effects;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Panels;

/// <summary>The top of the screen in the basic mode. The home screen and the level's panel each have it, in the same place.</summary>
internal static class LevelStatus
{
    private const int Stops = 5;
    private const float Pitch = 88;
    private const float StopSide = 44;
    private const float FinaleSide = 76;

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate("Effect/UI/leveUP", PassedBurst);

    public static UiNode Build() => Group(
        "status",
        Counters.Both(),
        Path().At(Anchor.Top, 0, -148),
        Text("tx_level", Theme.Bold.Outlined()).Sized(400, 52).At(Anchor.Top, 0, -218));

    /// <summary>
    /// The first halo belongs to the row itself, since there is no earlier stop to paint it. The
    /// rail runs 4 * 88 = 352, from the centre of the first stop to that of the last.
    /// </summary>
    private static UiNode Path() => Box(
            "plan",
            Plate("rail", Theme.Ink, 10).Sized((Stops - 1) * Pitch, 20).Holding(
                Flat("bed", Theme.Ink.Lighter(0.35f)).Filling(0, 5, 0, 5)),
            Halo(0).At(-Pitch * (Stops - 1) / 2, 0))
        .Holding(Enumerable.Range(0, Stops).Select(Stop))
        .Sized(Stops * Pitch, FinaleSide);

    private static UiNode Stop(int index)
    {
        bool isFinale = index == Stops - 1;
        var passed = Box("sp_over").Hidden();

        // A mark also paints the way on to the next stop, so the gold always ends at the level in play.
        if (!isFinale)
        {
            // The trail is 66 long and centred 55 to the right, so it runs from this stop's edge
            // at 22 to the next one's centre at 88.
            passed.Holding(
                Flat("trail", Theme.Gold).Sized(Pitch - StopSide / 2, 10).At(Pitch / 2 + StopSide / 4, 0),
                Halo(index + 1).At(Pitch, 0));
        }

        passed.Holding(Disc("tick", Theme.Go, StopSide + 4).Holding(Icon("check", "check", 28))).PlayingUnscaled(Clips.Pop("tick"));
        var sign = isFinale ? Icon("sp_boss", "Level_flag", FinaleSide) : Icon("stop", "Level_stop", StopSide);
        // Centres the row on the middle stop: indices 0, 2 and 4 stand at -176, 0 and 176.
        return Box($"level_{index}", sign, passed).Sized(StopSide).At(Pitch * (index - (Stops - 1) / 2f), 0);
    }

    /// <summary>
    /// Reaches 8 beyond the sign on all sides: 60 wide for a plain stop, 92 for the finale.
    /// </summary>
    private static UiNode Halo(int stop) => Disc("halo", Theme.Gold, (stop == Stops - 1 ? FinaleSide : StopSide) + 16);

    private static Node PassedBurst() => CommonEffects.Layered(
        "leveUP",
        CommonEffects.ShockWave.Scaled(56) with { Life = 0.4f, Unscaled = true },
        new ParticleRecipe
        {
            Sprite = ParticleSprites.Star,
            Bursts = [12],
            Emitter = Emitter.Ring(16),
            Life = (0.5f, 0.8f),
            Speed = (240, 400),
            Size = (20, 34),
            Spin = (-240, 240),
            Colors = [Theme.Gold, Color.White, Theme.Go],
            SizeOverLife = OverLife.Pop,
            Gravity = 300,
            Drag = 4,
            Unscaled = true,
        }).OnLayer(LayerMask.UiLayer).Scaled(CanvasUnit);
}
