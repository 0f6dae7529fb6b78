/*
 * Checks that a canvas fits its camera and that painting and pointer hits agree on order,
 * clipping, opacity and shape. The tests build nodes under Root or further canvases, then compare
 * the quads that Paint collects with what Run.Ui finds at a screen point. Several elements overlap
 * on purpose, and a Solid without other measures covers (100, 100) to (300, 200). The last test
 * replays a drag with a painter that does nothing, to count allocations.
 */
namespace Ringshot.Tests.Engine.UI;

public sealed class CanvasTests : UiTest
{
    [Fact]
    public void IsFittedBeforeAnythingInItsSceneIsCreatedAndFollowsItsCamera()
    {
        var scene = new Node("Scene");
        scene.AddChild(new Node("Early")).Add<Measurer>();
        var canvas = scene.AddChild(new UiNode("Measured"));
        canvas.AddChild(new UiNode("Panel")).Add<Measurer>();
        var camera = scene.AddChild(new Node("Eye") { LocalPosition = new(50, 0, 0) })
            .Add(new Camera { Orthographic = true, OrthographicSize = 6.4f });
        // The canvas is added last, after both measurers and its camera, so being right at
        // creation cannot come from the order of the nodes.
        canvas.Add(new Canvas { Camera = camera });

        var copy = scene.Copy();

        // The camera stands at x 50 and sees 6.4 up and 6.4 * 720 / 1280 = 3.6 to the side, so the
        // corner lies at (53.6, 6.4).
        Assert.All(copy.GetAllBelow<Measurer>(), measurer => Near.Equal(new Vector3(53.6f, 6.4f, Canvas.Distance), measurer.TopRight));
        copy.Require("Eye").EulerAngles = new(20, 90, 5);
        Frames();
        AssertNear(new Rect(0, 0, 720, 1280), ((UiNode)copy.Require("Measured")).ScreenRect());
    }

    [Fact]
    public void PaintingAndThePointerAgreeOnTheOrder()
    {
        // Each width is a different number, so a painted quad can be traced back to its node.
        var cover = Solid(NewCanvas(NewCamera(order: 2), sortOrder: -5), width: 207);
        var top = Solid(NewCanvas(Camera, sortOrder: 10), width: 205);
        var later = NewCanvas(Camera);
        var lifted = Solid(Root, width: 206).Add(new Canvas { SortOrder = 60 }).Node;
        var parent = Solid(Root, width: 201);
        var child = Solid(parent.AddChild(new Node("Plain") { LocalPosition = new(-100, -50, 0) }), 0, 0, 202);
        var sibling = Solid(Root, width: 203);
        var onLater = Solid(later, width: 204);
        Box(Root, 0, 0, 720, 1280).Add<Image>();

        // The front element comes first. The camera's order outranks the canvas's, so cover wins
        // despite its -5. The image without a sprite is neither hit nor painted.
        Assert.Equal([cover, lifted, top, onLater, sibling, child, parent], Run.Ui.ElementsAt(new(150, 150), []).Select(hit => hit.Node));
        // Painting goes from back to front, the reverse of the hits. The 207 of cover is missing,
        // as it belongs to another camera.
        Assert.Equal([201, 202, 203, 204, 205, 206], Paint().Quads.Select(quad => MathF.Round(quad.Area.Width)));

        cover.Active = lifted.Active = top.Active = false;
        // Moving the later canvas to the front of the child list puts it behind, so sibling is now
        // hit before onLater.
        later.SiblingIndex = 0;
        Assert.Same(sibling, Run.Ui.PressTargetAt(new(150, 150)));
    }

    [Fact]
    public void GroupsAndMasksReachElementsDrawablesAndNestedCanvases()
    {
        var window = Box(Root, 100, 100, 100, 100).Add<Mask>().Node;
        var group = window.Add(new Group { Alpha = 0.5f });
        var inner = Solid(window, 50, 0);
        inner.Add(new Group { Alpha = 0.5f });
        inner.Add(new Canvas { SortOrder = 1 });
        Solid(window, 0, 300);
        var probe = window.AddChild(new Node("Effect")).Add<Probe>();

        // The solid at 300 lies outside the mask and gives no quad. The opacities of both groups
        // multiply for inner, 0.5 * 0.5, while the drawable has just the window's.
        var quad = Assert.Single(Paint().Quads);
        Assert.Equal((0.25f, 0.5f), (quad.Opacity, probe.Opacity));
        AssertNear(new Rect(100, 100, 100, 100), quad.Clip!.Value);
        AssertNear(new Rect(150, 100, 50, 100), inner.VisibleScreenRect());
        // The point lies on inner, which reaches to x 350, but beyond the mask's edge at 200.
        Assert.Null(Run.Ui.PressTargetAt(new(210, 150)));

        group.Alpha = 0;
        Assert.Empty(Paint().Quads);
        Assert.False(inner.IsShown());
        // An alpha of 0 hides a group without taking it from the pointer; BlocksPointer does that.
        Assert.Same(inner, Run.Ui.PressTargetAt(new(190, 150)));
        group.BlocksPointer = false;
        Assert.Null(Run.Ui.PressTargetAt(new(190, 150)));
    }

    [Fact]
    public void ThePointerSeesTurnedAndScaledNodesAsTheyArePainted()
    {
        var node = Solid(Root);
        (node.LocalEulerAngles, node.LocalScale) = (new(0, 0, 90), new(2, 1, 1));

        // Turned and doubled about its centre (200, 150), the node covers x 150 to 250 and y -50
        // to 350. So (200, 340) is a hit and (260, 150) a miss, the reverse of its unturned shape.
        Assert.Same(node, Run.Ui.PressTargetAt(new(200, 340)));
        Assert.Null(Run.Ui.PressTargetAt(new(260, 150)));
        Near.Equal(new Vector2(95, 0), node.ScreenToLocal(new(200, 340)), 0.01f);
        Near.Equal(Camera.WorldToScreen(node.ToWorldPoint(new(30, 20, 0))).XY(), node.LocalToScreen(new(30, 20)), 0.01f);
        Assert.True(node.IsShown());

        node.LocalScale = Vector3.Zero;
        Assert.Null(Run.Ui.PressTargetAt(new(200, 150)));
        Assert.False(node.IsShown());
    }

    [Fact]
    public void HoveringDraggingArrangingAndPaintingAllocateNothing()
    {
        var view = Solid(Root, 0, 0, 400, 400).Add<ScrollView>();
        view.Node.Add<Mask>();
        view.Content = Box(view.Node, 0, -600, 400, 1000);
        view.Content.Add(new Grid { CellSize = new(200), FitsHeight = true });
        for (int i = 0; i < 20; i++)
        {
            var row = Solid(view.Content).Add<Button>().Node.Add(new Stack { FitsLabels = true }).Node;
            Box(row, 0, 0, 50, 50).Add(new Label { Text = "Row" });
        }

        var painter = new IdlePainter(Camera);
        long Play()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Pull(new(100, 50), new(0, 300));
            LetGo();
            Seconds(1);
            Run.Ui.Paint(painter);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The grid must have placed its buttons, for the first play to warm up the same paths as the second.
        Frames();
        Play();
        // The first drag has scrolled the view, so it is put back to a set place before the
        // measured play.
        view.NormalizedPosition = Vector2.One;
        Assert.Equal(0, Play());
    }

    /// <summary>
    /// Notes where the canvas's top right corner lies at the moment its own node is created.
    /// </summary>
    private sealed class Measurer : Component
    {
        public Vector3 TopRight { get; private set; }

        protected override void OnCreate()
        {
            var canvas = (UiNode)Run.Tree.Require("Measured");
            TopRight = canvas.ToWorldPoint(canvas.Rect.Max.WithZ());
        }
    }

    /// <summary>
    /// Keeps the opacity in force when it was last painted. Inside this class the name hides the
    /// Probe that writes the diary.
    /// </summary>
    private sealed class Probe : Drawable
    {
        public float Opacity { get; private set; }

        public override void Paint(IPainter painter) => Opacity = painter.Opacity;
    }

    /// <summary>
    /// Does nothing with what it is given, so the count covers the interface's own work and no
    /// painter's.
    /// </summary>
    private sealed record IdlePainter(Camera Camera) : IPainter
    {
        public float Opacity { get; set; }

        public Rect? Clip { get; set; }

        public void Quad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Normal)
        {
        }

        public void Glyph(in Glyph glyph)
        {
        }
    }
}
