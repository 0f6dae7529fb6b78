using System.Globalization;
using static Ringshot.Content.Idle.Dialogs.PopupParts;
using static Ringshot.Content.Kit.Ui;

namespace Ringshot.Content.Idle.Dialogs;

/// <summary>
/// The prize wheel. Each sector of the table lies on the wheel where its angles say: turned by an angle in its range, the wheel
/// shows that sector under the pointer at the top. When a spin ends the award springs up, and its clip "gift" pays it.
/// </summary>
internal static class WheelSurfView
{
    private const float WheelSide = 540;

    private static readonly Color[] s_colors = [Theme.Gold, Theme.Sky, Theme.Go, Theme.Advert, Theme.Gem, Theme.Danger];

    public static UiNode Build()
    {
        var window = Window(
            "@3175", Theme.Advert, new Vector2(640, 1080), "btn_close",
            Wheel().At(Anchor.Top, 0, -(WheelSide / 2 + 24)),
            Icon("pointer", "guide_arrow", 72).At(Anchor.Top, 0, -20),
            Text("tx_times", Theme.Body with { Wrap = false }).AcrossTop(WheelSide + 48, 40),
            AdvertButton("Btn_ads", "@3176").Sized(432, 104).Against(Anchor.Bottom, 0, 112),
            GoldButton("Btn_gold").Sized(432, 96).Against(Anchor.Bottom));
        var dimmer = Dimmer().With(new Group());
        window.GetOrAdd<Group>();
        var award = Group("award", InkedPlate("plate", Theme.Card, Theme.CardRadius).Sized(440, 440).At(0, 40).Holding(
            Rays(520, Theme.Gold.WithAlpha(0.6f)),
            Icon("awardIcon", null, 220).At(0, 48),
            Text("tx_explain", Theme.Bold).AcrossBottom(32, 104, sides: 24))).Hidden();
        return Group(nameof(WheelSurf), dimmer, window, award)
            .With(new GuiAnimationEvent())
            .PlayingUnscaled(
                Clips.Open(WindowName).FadeIn(dimmer.Name).Show("award", (0, false)),
                Clips.Close(WindowName).FadeOut(dimmer.Name),
                new Clip("gift", 2).Show("award", (0, true)).Fade("award", (0, 0), (0.15f, 1)).Scale("award", (0, 0.4f), (0.3f, 1, Ease.OutBack))
                    .Fade(WindowName, (1.7f, 1), (2, 0, Ease.InQuad)).Fade("award", (1.7f, 1), (2, 0, Ease.InQuad))
                    .Fade(dimmer.Name, (1.7f, 1), (2, 0, Ease.InQuad)).EventAtEnd("GiftTweenEnd"))
            .With(new WheelSurf())
            .Hidden();
    }

    /// <summary>The turning wheel, a slice and a child for each sector, each centred on the middle of its range.</summary>
    private static UiNode Wheel()
    {
        var sectors = Sectors();
        var dial = Disc("AwardDial", Theme.Ink, WheelSide);
        for (int i = 0; i < sectors.Count; i++)
        {
            var sector = sectors[i];
            var before = sectors[(i + sectors.Count - 1) % sectors.Count];
            var after = sectors[(i + 1) % sectors.Count];
            float low = Middle(before.MaxAngle, sector.MinAngle);
            float high = Middle(sector.MaxAngle, after.MinAngle);
            float span = (high - low + 360) % 360;
            float centre = low + span / 2;

            // The wheel turned by an angle brings what lies that far clockwise of its top up to the pointer.
            dial.Holding(Box(sector.key).Filling(8).Turned(0, 0, -centre).Holding(
                Box("slice").Filling().With(new Image { Sprite = Shapes.Disc, Color = s_colors[i % s_colors.Length], Fill = ImageFill.Radial, FillAmount = span / 360 })
                    .Turned(0, 0, span / 2),
                Icon("sp_gift", null, 80).At(Anchor.Top, 0, -56),
                Text("tx_giftexplain", Theme.Caption.Outlined()).Sized(136, 60).At(Anchor.Top, 0, -136)));
        }

        return dial.Holding(Disc("hub", Theme.Card, 96));
    }

    /// <summary>The sectors of the wheel's table, in its order: their keys, and the range of angles at which each shows.</summary>
    private static List<(string key, float MinAngle, float MaxAngle)> Sectors()
    {
        var lines = Assets.Text($"tables/{nameof(DialTemplate)}.tsv").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var header = lines[0].Split('\t');
        int key = Array.IndexOf(header, nameof(DialTemplate.key));
        int min = Array.IndexOf(header, nameof(DialTemplate.MinAngle));
        int max = Array.IndexOf(header, nameof(DialTemplate.MaxAngle));
        return [.. lines.Skip(1).Select(line => line.Split('\t')).Select(cells => (
            cells[key],
            float.Parse(cells[min], CultureInfo.InvariantCulture),
            float.Parse(cells[max], CultureInfo.InvariantCulture)))];
    }

    private static float Middle(float below, float above) => (below + (above < below ? above + 360 : above)) / 2 % 360;
}
