/*
 * Lets effect tests check geometry without a screen: Paint hands a drawable a painter that records
 * the corners of its quads, and Extent reduces those corners to their bounds.
 */
namespace Ringshot.Tests.Engine.Effects;

/// <summary>Paints effects for a flat camera that looks along z.</summary>
public abstract class EffectTest : EngineTest
{
    /// <summary>
    /// Creating the node needs a current run, which the base constructor has already entered.
    /// </summary>
    protected EffectTest() => Camera = Node.Create("Camera").Add(new Camera { Orthographic = true });

    protected Camera Camera { get; }

    protected static Bounds Extent(IEnumerable<Corner[]> quads) =>
        Bounds.Around([.. quads.SelectMany(quad => quad).Select(corner => corner.Position)]);

    protected List<Corner[]> Paint(Drawable drawable)
    {
        var painter = new QuadList(Camera);
        drawable.Paint(painter);
        return painter.Quads;
    }

    private sealed class QuadList(Camera camera) : IPainter
    {
        public List<Corner[]> Quads { get; } = [];

        public Camera Camera => camera;

        public float Opacity { get; set; } = 1;

        public Rect? Clip { get; set; }

        /// <summary>
        /// The corners are copied into an array of their own, in the order given, while sprite and
        /// blend are ignored.
        /// </summary>
        public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) => Quads.Add([a, b, c, d]);

        public void Glyph(in Glyph glyph) => Assert.Fail("An effect paints no text.");
    }
}
