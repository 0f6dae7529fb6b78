/*
 * Registers a pop-up template for each distinct translation of the three ring words, under a path
 * that ends in the word itself. Build nests a "word" node in a "frame" that ScreenSized places,
 * and PopAndRise animates the word by its node name, so the two must agree on it.
 */
using Ringshot.Content.Data;

namespace Ringshot.Content.Effects;

/// <summary>The words that pop up at a scored hit. Each is named after its text, so every language has its own.</summary>
internal static class RingWords
{
    private const float Life = 1.1f;

    /// <summary>
    /// Lets a clip animate the alpha alone; the setter keeps the ring's colour.
    /// </summary>
    private static readonly Property<WorldText, float> s_alpha =
        new(text => text.Color.A, (text, value) => text.Color = text.Color.WithAlpha(value), float.Lerp);

    public static void Register(ResourceCatalog catalog)
    {
        Add(ring: 1, Theme.Gold, size: 64, stars: 12);
        Add(ring: 2, Color.Hex(0x7DF0A0), size: 54, stars: 5);
        Add(ring: 3, Color.White, size: 46, stars: 0);

        void Add(int ring, Color color, float size, int stars)
        {
            // Languages that spell a word alike share one template. Rings count from 1, the keys
            // from 0.
            foreach (string word in TableFiles.Translations(Warhead.RingWordKeys[ring - 1]).Distinct())
                catalog.AddTemplate("Effect/tips/" + word, () => Build(word, color, size, stars));
        }
    }

    // Below "frame", lengths are canvas units.
    private static Node Build(string word, Color color, float size, int stars)
    {
        var text = new WorldText
        {
            Text = word,
            Style = (Theme.Title with { Size = size, Wrap = false }).Outlined(),
            Color = color,
            UnitLength = 1,
            OnTop = true,
            SortOrder = 21,
        };
        // The margin grows with the text: size 64 keeps the middle of the frame 153.6 points from
        // either side.
        return new Node(word).Playing(PopAndRise()).Holding(
            new Node("frame")
                .With(new ScreenSized { Margin = size * 2.4f })
                .With(new Particles { Recipe = Stars(color, stars), OnTop = true, SortOrder = 20 })
                .Holding(new Node("word").With(text)));
    }

    /// <summary>
    /// Moves "word" and not "frame", whose position and scale ScreenSized overwrites on each late
    /// update. The fade runs from 0.85 s to 1.1 s.
    /// </summary>
    private static Clip PopAndRise() => new Clip("pop", Life)
        .Scale("word", (0, 0.2f), (0.2f, 1, Ease.OutBack))
        .Roll("word", (0, 14), (0.25f, 4, Ease.OutBack))
        .Move("word", (0, Vector3.UnitY * 32), (Life, Vector3.UnitY * 128, Ease.OutQuad))
        .Animate("word", s_alpha, (Life - 0.25f, 1), (Life, 0));

    private static ParticleRecipe Stars(Color color, int count) => new()
    {
        Sprite = ParticleSprites.Star,
        Bursts = [count],
        Emitter = Emitter.Ring(32),
        Life = (0.45f, 0.7f),
        Speed = (420, 720),
        Size = (20, 34),
        Rotation = (0, 360),
        Spin = (-240, 240),
        Colors = [color, color, Color.White],
        SizeOverLife = OverLife.Pop,
        Drag = 5,
    };
}
