namespace Ringshot.Tests.Engine.UI;

/// <summary>A run with one canvas, a pointer, a keyboard and a painter that keeps what it is given.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Camera = NewCamera(order: 1);
        Root = NewCanvas(Camera);
    }

    protected Camera Camera { get; }

    protected UiNode Root { get; }

    protected static Camera NewCamera(int order) =>
        Node.Create("UICamera").Add(new Camera { Orthographic = true, OrthographicSize = 6.4f, Order = order });

    /// <summary>A child placed from its parent's bottom left corner: under a canvas, a screen rectangle.</summary>
    protected static UiNode Box(Node parent, float x, float y, float width, float height, string name = "Box") => parent.AddChild(
        new UiNode(name) { AnchorMin = default, AnchorMax = default, OffsetMin = new(x, y), OffsetMax = new(x + width, y + height) });

    /// <summary>A plain box that takes the pointer.</summary>
    protected static UiNode Solid(
        Node parent, float x = 100, float y = 100, float width = 200, float height = 100, string name = "Solid") =>
        Box(parent, x, y, width, height, name).Add(new Image { IsPlain = true, TakesPointer = true }).UiNode;

    protected static void AssertNear(Rect expected, Rect actual)
    {
        Near.Equal(expected.Min, actual.Min, 0.1f);
        Near.Equal(expected.Size, actual.Size, 0.1f);
    }

    protected UiNode NewCanvas(Camera camera, int sortOrder = 0) =>
        Run.Tree.Add(new UiNode("Canvas")).Add(new Canvas { Camera = camera, SortOrder = sortOrder }).UiNode;

    protected void Send(InputKind kind, float x = 0, float y = 0)
    {
        Run.Input.Send(new InputEvent(kind, new Vector2(x, y)));
        Frames();
    }

    protected void Tap(float x, float y)
    {
        Run.Input.Send(new InputEvent(InputKind.PointerDown, new Vector2(x, y)));
        Send(InputKind.PointerUp, x, y);
        Assert.True(Run.Input.IsPointerHeld);
        Frames();
    }

    /// <summary>Presses, and moves in ten frames without letting go.</summary>
    protected void Pull(Vector2 from, Vector2 by)
    {
        for (int step = 0; step <= 10; step++)
            Send(step == 0 ? InputKind.PointerDown : InputKind.PointerMove, from.X + by.X * step / 10, from.Y + by.Y * step / 10);
    }

    protected void LetGo() => Send(InputKind.PointerUp, Run.Input.Pointer.X, Run.Input.Pointer.Y);

    /// <summary>Presses the keys together, and releases them.</summary>
    protected void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Run.Input.Send(new InputEvent(InputKind.KeyDown, Key: key));
        foreach (var key in keys)
            Run.Input.Send(new InputEvent(InputKind.KeyUp, Key: key));
        Frames();
    }

    protected Painting Paint()
    {
        var painting = new Painting(Camera);
        Run.Ui.Paint(painting);
        return painting;
    }

    /// <param name="Corners">With screen points for positions.</param>
    protected sealed record PaintedQuad(Corner[] Corners, float Opacity, Rect? Clip)
    {
        public Rect Area => Rect.FromCorners(Corners[0].Position.XY(), Corners[2].Position.XY());

        public Rect Uv => Rect.FromCorners(Corners[0].Uv, Corners[2].Uv);
    }

    protected sealed class Painting(Camera camera) : IPainter
    {
        public Camera Camera => camera;

        public float Opacity { get; set; } = 1;

        public Rect? Clip { get; set; }

        public List<PaintedQuad> Quads { get; } = [];

        /// <summary>With screen points for origins.</summary>
        public List<Glyph> Glyphs { get; } = [];

        /// <summary>The painted characters, with "|" between lines.</summary>
        public string Lines => string.Join('|', Glyphs
            .GroupBy(glyph => MathF.Round(glyph.Origin.Y))
            .Select(line => string.Concat(line.Select(glyph => glyph.Character))));

        public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Normal) =>
            Quads.Add(new([OnScreen(a), OnScreen(b), OnScreen(c), OnScreen(d)], Opacity, Clip));

        public void Glyph(in Glyph glyph) => Glyphs.Add(glyph with { Origin = camera.WorldToScreen(glyph.Origin) });

        private Corner OnScreen(Corner corner) => corner with { Position = camera.WorldToScreen(corner.Position) };
    }
}
