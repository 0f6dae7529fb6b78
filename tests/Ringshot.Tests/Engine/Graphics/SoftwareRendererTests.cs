/*
 * Draws small scenes into pictures on the CPU and checks chosen pixels against expected colours.
 * The constructor puts one camera into the run's tree, each test adjusts it and adds models
 * through Show, and the capture then draws whatever the tree holds. Show gives models a glowing
 * material, so lighting cannot change the colours being compared. The tests of stills use no
 * camera or tree: they hand a loose node straight to a Still. Row 0 of a picture is its bottom
 * row.
 */
using Ringshot.Content.Kit;

namespace Ringshot.Tests.Engine.Graphics;

public class SoftwareRendererTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Camera _camera;

    /// <summary>
    /// xUnit builds a new instance for each test case, so a test may change this camera freely
    /// without touching the next one.
    /// </summary>
    public SoftwareRendererTests() =>
        _camera = Node.Create("Camera").Add(new Camera { Backdrop = Backdrop.Plain, BackgroundColor = Color.Black });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshIsDrawnWhereTheCameraSaysItIs(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        (_camera.Node.Position, _camera.Node.EulerAngles) = (new Vector3(3, 2, 1), new Vector3(10, 40, 20));
        // The ball is placed from viewport coordinates, so the expected pixel follows from them:
        // 0.8 × 90 = 72 and 0.25 × 160 = 40. The turned camera and the uneven picture size would
        // expose a mistake in rotation or aspect.
        Show(new MeshBuilder().Sphere(Red, 0.3f).At(_camera.ViewportToWorld(new Vector3(0.8f, 0.25f, 10))));

        var picture = Run.Capture.Capture(_camera, 90, 160);
        AssertColor(Red, picture[72, 40]);
        // Eight rows higher the background must show, which keeps an oversized ball from passing.
        AssertColor(Color.Black, picture[72, 48]);
    }

    [Fact]
    public void NearHidesFarAndGlassBlendsOnceWhateverTheOrder()
    {
        // The glass is added before the wall behind it, so drawing in plain order of creation
        // would blend it with the wrong colour.
        Show(Wall(Blue, 2)).Tint = Color.White.WithAlpha(0.5f);
        // A negative scale mirrors the wall and reverses the winding of its triangles; it must
        // still be drawn.
        Show(Wall(Red, 4)).Node.LocalScale = new Vector3(-1, 1, 1);
        Show(Wall(Green, 6));
        // This is the nearest wall, yet no green is expected: the camera leaves out the UI layer.
        Show(Wall(Green, 1)).Node.Layer = LayerMask.UiLayer;

        var picture = Run.Capture.Capture(_camera, 8, 8);
        // Half blue over red gives (0.5, 0, 0.5); blending the glass twice would give (0.25, 0,
        // 0.75). Checking all 64 pixels also catches a seam where two triangles meet.
        for (int i = 0; i < 64; i++)
            AssertColor(new Color(0.5f, 0, 0.5f), picture[i % 8, i / 8]);
    }

    [Fact]
    public void AFloorThatRunsBehindTheCameraIsClippedAndFadesIntoTheSky()
    {
        (_camera.Backdrop, _camera.BackgroundColor, _camera.FieldOfView) = (Backdrop.Sky, Blue, 90);
        (Run.Stage.FogColor, Run.Stage.FogStart, Run.Stage.FogEnd) = (Red, 5, 50);
        // The top of the floor lies at -1.5 + 0.5 = -1 and reaches 400 units both ahead of and
        // behind the camera, so its triangles cross the camera's plane.
        Show(new MeshBuilder().Box(Green, 800, 1, 800).At(0, -1.5f, 0));

        var picture = Run.Capture.Capture(_camera, 20, 200);
        // With a 90 degree view, row 0 meets the floor about 1 unit ahead, before the fog starts
        // at 5. Row 99 looks down by only 0.005 per unit and meets it about 200 units away, past
        // the fog's end at 50. Row 100 is already sky, which starts near the fog colour and turns
        // blue towards the top.
        AssertColor(Green, picture[10, 0]);
        AssertColor(Red, picture[10, 99]);
        AssertColor(Red, picture[10, 100], 0.1f);
        AssertColor(Blue, picture[10, 199]);
    }

    [Fact]
    public void TheSunLightsWhatFacesItButNotWhatGlows()
    {
        var sun = Node.Create("Sun").Add<Light>();
        var wall = Show(Wall(Color.White, 5));
        // Replaces the glowing material from Show, which would ignore the sun.
        wall.Material = Material.Matte;
        float lit = Brightness();
        // Half a turn makes the sun shine on the back of the wall. The face must get clearly
        // darker but not black, hence the lower bound of 0.2.
        sun.Node.EulerAngles = new Vector3(0, 180, 0);
        Assert.InRange(Brightness(), 0.2f, lit - 0.1f);
        wall.Material = new Material { Glow = 1 };
        Assert.Equal(1, Brightness());

        float Brightness() => Run.Capture.Capture(_camera, 1, 1)[0, 0].G;
    }

    [Fact]
    public void ALaterCameraDrawsOverAnEarlierOneAtAnyDepth()
    {
        (_camera.Order, _camera.Backdrop, _camera.Layers) = (1, Backdrop.None, LayerMask.Of(7));
        // The first camera has the higher order and no backdrop, so it draws second and keeps what
        // this one drew. Its green box at depth 10 must cover the red wall at depth 2, and the
        // corner it leaves free must stay red.
        Node.Create("World").Add(new Camera { Layers = LayerMask.Of(0) });
        Show(Wall(Red, 2));
        Show(new MeshBuilder().Box(Green, 2, 2, 2).At(0, 0, 10)).Node.Layer = 7;

        var picture = Run.Capture.CaptureScreen(Run, 20, 20);
        AssertColor(Green, picture[10, 10]);
        AssertColor(Red, picture[0, 0]);
    }

    [Fact]
    public void AStillFramesWhatIsSwitchedOnAndOutlinesIt()
    {
        // The root is inactive and is drawn all the same, whereas an inactive child is left out.
        var model = new Node("Template") { Active = false };
        model.AddChild(new MeshBuilder().Box(Red, 9, 1, 2).At(50, 60, 70).ToNode("Bar"));
        model.AddChild(Wall(Green, 0).ToNode("Hidden")).Active = false;
        // Turned by 90 degrees, the 9 × 1 × 2 bar shows its 2 × 1 end. In 50 pixels that is 2
        // clear, 3 of outline, 40 of silhouette, 3 of outline and 2 clear. The shape is thus 20
        // rows high, filling rows 15 to 34, with the outline on rows 35 to 37 above it.
        var still = new Still(50, 50) { Angles = new Vector3(0, -90, 0), OutlineWidth = 3, OutlineColor = Blue, Silhouette = Green };

        var picture = still.Draw(model);
        (int, int, Color)[] expected =
            [(1, 25, Color.Clear), (2, 25, Blue), (5, 25, Green), (44, 34, Green), (25, 37, Blue), (25, 38, Color.Clear)];
        foreach (var (x, y, color) in expected)
            AssertColor(color, picture[x, y]);
        // A model with nothing to frame gives a fully clear picture instead of failing.
        Assert.All(still.Draw(new Node("Empty")).Pixels, value => Assert.Equal(0, value));
    }

    [Fact]
    public void AStillHasSmoothEdgesWithoutADarkFringe()
    {
        var ball = new Node("Ball");
        ball.Add(new MeshView { Mesh = new MeshBuilder().Sphere(Red, 1).Build(), Material = new Material { Glow = 1 } });
        var picture = new Still(16, 16).Draw(ball);
        var edge = Enumerable.Range(0, 256).Select(i => picture[i % 16, i / 16]).Where(color => color.A is > 0 and < 1).ToList();
        // Assert.All passes on an empty list, so there must first be some half-covered pixels.
        Assert.NotEmpty(edge);
        // Coverage belongs in alpha alone. An edge mixed with a black background would come out as
        // a darker red here.
        Assert.All(edge, color => AssertColor(Red, color.WithAlpha(1)));
    }

    private static MeshBuilder Wall(Color color, float depth) => new MeshBuilder().Box(color, 20, 20, 0.1f).At(0, 0, depth);

    /// <summary>
    /// The distance covers all four channels, so a wrong alpha fails as well.
    /// </summary>
    private static void AssertColor(Color expected, Color actual, float tolerance = 0.01f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < tolerance, $"Expected {expected}, not {actual}.");

    /// <summary>Shows a model in its own colours, whatever the light.</summary>
    private MeshView Show(MeshBuilder model) =>
        Run.Tree.Add(model.ToNode("Model", new Material { Glow = 1 }), null).Require<MeshView>();
}
