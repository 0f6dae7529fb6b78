/*
 * Builds the toast template that is registered under the score panel's path, and draws the word
 * sprites for it. The tree holds three hidden tiers of decoration, a particle pop, a row of digit
 * places and an icon with no sprite yet. Only the "popupjump" clip belongs to the toast itself;
 * each tier brings its own pop and its burst's spin, both in unscaled time. Nodes are found by
 * name, so the clip and the tree must agree on "number" and "Score".
 */
using Ringshot.Content.Effects;

namespace Ringshot.Content.Panels;

/// <summary>The combo counter at the right side. With its word and decorations left unset, it is also the score toast.</summary>
internal static class ComboCounter
{
    /// <summary>
    /// Shared by the second and the fifth glyph of "combo_word", so a change here alters both.
    /// </summary>
    private const string LetterO = "M40 20C24 20 19 34 19 51S24 82 40 82 61 68 61 51 56 20 40 20Z";

    /// <summary>The middle of the number, above that of the counter.</summary>
    private const float NumberHeight = 24;

    private static readonly Color Flame = Color.Hex(0xFF8A2B);

    public static void Register(ResourceCatalog catalog) => catalog.AddTemplate(PopupTipsPanel.ScorePath, Build);

    /// <summary>Adds the counter's word in each script.</summary>
    public static SpriteAtlas WithComboWords(this SpriteAtlas atlas)
    {
        // The advance and the weight go with the glyphs: five open letters take 68 each at weight
        // 16, while two dense characters take about 100 each and need thinner strokes to stay
        // legible.
        Word("combo_word", advance: 68, weight: 16,
            "M59 28C48 14 19 16 19 51S48 88 59 74", LetterO, "M18 82V20L40 58 62 20V82",
            "M22 49H40C62 49 62 20 40 20H22V82H42C66 82 66 49 42 49", LetterO);
        Word("combo_word_simplified", advance: 100, weight: 10,
            "M22 18L29 27M18 46H31V75M18 88L31 75C42 88 64 89 100 87M46 26H96M66 14L51 48H93M73 38V76M46 65H97",
            "M30 30H86M20 50H96M58 14V88M29 66V88H87V66");
        Word("combo_word_traditional", advance: 104, weight: 6,
            "M20 18L27 27M15 46H29V76M15 90L29 76C40 90 64 91 102 89M45 22H99M50 34H94V58H50ZM50 46H94M43 70H101M72 12V80",
            "M17 17H58M22 26H53V43H22ZM22 34.5H53M17 52H58M37.5 11V56M66 28Q72 23 72 13H90V25H104M68 36H98Q90 50 66 55"
            + "M72 39Q84 52 104 54M92 61L28 65M26 74H96M16 84H106M61 64V96H48");
        return atlas;

        // The drawing sits in a lambda, so adding a word only hands the atlas a way to make it.
        void Word(string name, int advance, float weight, params string[] glyphs) =>
            atlas.Add(name, () => Lettering.Draw(name, Color.White, glyphs, advance, weight));
    }

    /// <summary>
    /// The bursts measure 216, 180 and 144 on one centre, so a higher tier shows around a lower
    /// one. The signs of their periods alternate, which makes neighbours turn in opposite ways.
    /// </summary>
    private static UiNode Build() => Toasts.Toast(
        Ui.Box(
            Toasts.Body,
            Tier(2, Ui.Rays(340, Theme.Gold), Burst(216, Theme.Danger, period: -9), Ui.Effect("embers", Embers())),
            Tier(1, Burst(180, Flame, period: 7), Ui.Effect("glints", Glints())),
            Tier(0, Burst(144, Theme.Sky, period: -12)),
            Ui.Effect("Effect_Pupou", Pop()).At(0, NumberHeight),
            Ui.Box("number", Enumerable.Range(0, 3).Select(Place)).Sized(200, 96).At(0, NumberHeight)
                .With(new Stack { Spacing = -16 }),
            Ui.Icon("Score", sprite: null).Sized(168, 60).At(0, -46)).Sized(200).At(Anchor.TopRight, -120, -356).Turned(0, 0, 6),
        seconds: 1,
        new Clip("popupjump", 0.3f)
            .Fade("", (0, 1))
            .Scale("number", (0, 1.6f), (0.3f, 1, Ease.OutBack))
            .Roll("number", (0, 12), (0.3f, 0, Ease.OutBack))
            .Scale("Score", (0, 0.8f), (0.25f, 1, Ease.OutBack)));

    /// <summary>
    /// Places step by 72 - 16 = 56, so three take 184 of the row's 200. Only place 0 starts active,
    /// which leaves a lone "0".
    /// </summary>
    private static UiNode Place(int place) =>
        Ui.Box($"place_{place}", Ui.Icon($"Num_{place}", Sprites.Named("0"))).Sized(72, 96).Change(node => node.Active = place == 0);

    private static UiNode Tier(int tier, params Node[] parts) => Ui.Box($"Effect_{tier}", parts).Sized(200).At(0, NumberHeight - 8)
        .PlayingUnscaled(Clips.Pop(seconds: 0.35f)).Hidden();

    /// <param name="period">The seconds of a turn; negative for one against the clock.</param>
    private static UiNode Burst(float side, Color color, float period) =>
        Ui.Icon("burst", "starburst", side).Tinted(color).PlayingUnscaled(
            new Clip("spin", MathF.Abs(period)).Looping().Roll("", (0, 0), (MathF.Abs(period), -360 * MathF.Sign(period))));

    private static ParticleRecipe Glints() => CommonEffects.Sparkles.Scaled(64) with { Emitter = Emitter.Sphere(96) };

    /// <summary>
    /// It stays still when the toast is activated and has to be played by a call.
    /// </summary>
    private static ParticleRecipe Pop() => CommonEffects.Sparks.Scaled(64) with
    {
        Bursts = [12],
        Emitter = Emitter.Ring(32),
        Speed = (350, 600),
        PlaysOnActivation = false,
        Unscaled = true,
    };

    /// <summary>
    /// At 12 a second and 0.4 to 0.7 seconds of life, some five to eight embers are alive at once.
    /// </summary>
    private static ParticleRecipe Embers() => new()
    {
        Sprite = ParticleSprites.Star,
        Loop = true,
        Rate = 12,
        Emitter = Emitter.Ring(80),
        Life = (0.4f, 0.7f),
        Speed = (60, 120),
        Size = (16, 28),
        Spin = (-200, 200),
        Colors = [Theme.Gold, Flame, Color.White],
        SizeOverLife = OverLife.Pop,
    };
}
