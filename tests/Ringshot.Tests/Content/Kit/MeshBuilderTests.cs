/*
 * Builds shapes and measures the triangles that come out, rather than comparing them with stored
 * meshes. ClosedVolume carries most of the weight: it pairs up the edges, compares normals with
 * winding and sums a signed volume, which the solids' test holds against the table. Triangles and
 * Area feed it and the tests of outlines and ground. The remaining tests check the order of
 * placing and the seeded shades.
 */
using Ringshot.Content.Kit;
using Ringshot.Content.Models;

namespace Ringshot.Tests.Content.Kit;

public class MeshBuilderTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// A slab with a notch. Its area is 3 + 1 + 2 = 6, taken column by column. The point (1.5, 0)
    /// lies on a straight edge and the last point repeats the first, so the filling must cope with
    /// both.
    /// </summary>
    private static readonly (float, float)[] Hook =
        [(0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0), (1.5f, 0), (0, 0)];

    /// <summary>Each shape, with the volume of the true solid that it stands for.</summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Make, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Grey, 1, 2, 3), 6),
        ["bevelled box"] = (b => b.Box(Grey, 1, 2, 3, 0.1f), 5.9f),
        ["box with too wide a bevel"] = (b => b.Box(Grey, 10, 0.1f, 10, 1), 9.9f),
        ["pyramid"] = (b => b.Box(Grey, 1, 3, 1).Taper(0, 0), 1),
        ["leaning ridge"] = (b => b.Box(Grey, 2, 2, 2, 0.01f).Taper(0, 1).Lean(1, 0), 4),
        ["wedge"] = (b => b.Wedge(Grey, 1, 2, 3, 0.05f), 3),
        ["upright beam"] = (b => b.Beam(Grey, Vector3.Zero, Vector3.UnitY * 4, 1, 0.5f), 2),
        ["concave slab"] = (b => b.Extrude(Grey, Hook, 1, 0.1f), 5.9f),
        ["star"] = (b => b.Extrude(Grey, Outline.Star(2, 1), 1, 0.1f), 5.8f),
        ["stadium"] = (b => b.Profile(Grey, Outline.RoundedRectangle(4, 2, 5, 8), 1, 0.1f), 7.05f),
        ["symmetric slab"] = (b => b.Extrude(Grey, Outline.Symmetric((0, 1), (1, 0), (0, -1)), 1), 2),
        ["cylinder"] = (b => b.Cylinder(Grey, 1, 2, 0.1f, 32), 6.2f),
        ["cone"] = (b => b.Cone(Grey, 1, 3, bevel: 0.02f, sides: 32), 3.1f),
        ["rod"] = (b => b.Rod(Grey, Vector3.One, new Vector3(1, 4, 5), 1, sides: 32), 15.7f),
        ["pipe"] = (b => b.Pipe(Grey, 2, 1, 1, 0.1f, 32), 9.3f),
        ["egg"] = (b => b.Sphere(Grey, 1, 32).Scale(1, 2, 1), 8.4f),
        ["dome"] = (b => b.Dome(Grey, 1, 32), 2.1f),
        ["capsule"] = (b => b.Capsule(Grey, 1, 4, 32), 10.5f),
        ["torus"] = (b => b.Torus(Grey, 2, 0.5f, segments: 32, sides: 32), 9.9f),
        ["arc"] = (b => b.Torus(Grey, 2, 0.5f, 180, sides: 32), 4.9f),
        ["tube"] = (b => b.Tube(Grey, [new(0, 0, 0), new(0, 5, 0), new(1, 9, 1), new(2, 13, 0)], 1, sides: 32), 42),
        ["lathe from the top down"] = (b => b.Lathe([(1, 2, Grey), (1, 1, Color.White), (1, 0, Grey)], 32), 6.3f),
        ["blob"] = (b => b.Blob(Grey, 1, seed: 3, detail: 2), 4.1f),
        ["roughened box"] = (b => b.Box(Grey, 4, 4, 4, 0.3f).Roughen(0.05f), 62),
        ["flipped"] = (b => b.Box(Grey, 1, 1, 1).Scale(-2, 1, 1), 2),
        ["mirrored and repeated"] = (b => b.Box(Grey, 1, 1, 1).At(2, 0, 5).Mirror(Axis.X).Repeat(2, 0, 2, 0).Around(3), 12),
    };

    /// <summary>
    /// Only the names are theory data; the test looks up the maker and volume by name.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        var (make, volume) = Solids[name];
        // The 4 % either way allows for facets and bevels. A cylinder of 32 sides, radius 1 and
        // height 2 holds about 6.24 before its bevel, against 6.28 for a round one.
        Assert.InRange(ClosedVolume(make(new MeshBuilder()).Build()), volume * 0.96f, volume * 1.04f);
    }

    [Fact]
    public void TheTargetAndTheCoinAreClosed()
    {
        // The sign is enough here: an open mesh fails inside ClosedVolume, and one turned inside
        // out gives a negative volume.
        Assert.True(ClosedVolume(TargetModels.Ring) > 0);
        Assert.True(ClosedVolume(CoinModels.Coin) > 0);
    }

    [Fact]
    public void AConcaveOutlineIsFilledWithoutOverlap()
    {
        // Corners that are all at negative Z leave just the front face, since the sides reach from
        // front to back.
        var front = Triangles(new MeshBuilder().Extrude(Grey, Hook, 1).Build()).Where(t => t.All(corner => corner.Position.Z < 0));
        // Lengths of areas cannot cancel out, so triangles that overlap or spill into the notch
        // would push the sum above 6.
        Assert.Equal(6, front.Sum(t => Area(t).Length()), 1e-3f);
        // The first and third edges of this outline cross at (1, 1), so it has no clear inside and
        // is refused.
        Assert.Throws<ArgumentException>(() => new MeshBuilder().Extrude(Grey, [(0, 0), (2, 2), (2, 0), (0, 2)], 1));
    }

    [Fact]
    public void PlacingActsOnTheLastPartInTheOrderWritten()
    {
        var spike = new MeshBuilder().Cone(Color.White, 1, 2).On(0, 0, 0);
        // The tip goes from (0, 2, 0) to (0, 0, 2) along Z, to (0, 0, 5) by the move and to (5, 0,
        // 0) by the turn. Turning before moving would leave it at (2, 0, 3).
        var mesh = new MeshBuilder().Box(Grey, 1, 1, 1).Add(spike).Along(Axis.Z).At(0, 0, 3).Turn(0, 90, 0).Build();

        Near.Equal(new Vector3(5, 0, 0), mesh.Vertices.ToArray().MaxBy(vertex => vertex.Position.X).Position);
        // The box was added earlier, so the placing calls must not have moved it.
        Assert.Equal(-0.5f, mesh.Bounds.Min.X);
        // The spike's own builder keeps its shape, though its copy in the other mesh was moved.
        Assert.Equal(2, spike.Build().Bounds.Max.Y);
    }

    [Fact]
    public void VaryingGivesEachSideOneShadeThatTheSeedRepeats()
    {
        Assert.Equal(Shades(1), Shades(1));
        Assert.NotEqual(Shades(1), Shades(2));
        // One shade for each of the box's six sides; shading by triangle could give 12 and by
        // corner 36.
        Assert.Equal(6, Shades(1).Distinct().Count());

        static Color[] Shades(int seed) =>
            [.. new MeshBuilder().Box(Grey, 1, 1, 1).Vary(0.2f, seed).Build().Vertices.ToArray().Select(v => v.Color)];
    }

    [Fact]
    public void GroundFacesUpAndKeepsAllItsAreaWhenCutIntoSquares()
    {
        // The corners are given with X running backwards, and the faces must still look up. The
        // lawn is 20 by 20, so squares of 10 make four children.
        var scenery = new MeshBuilder().Ground(new Vector2(10, -10), new Vector2(-10, 10), 1, (_, _) => 0, (_, _) => Grey)
            .ToScenery("Lawn", 10);
        var faces = scenery.GetAllBelow<MeshView>().SelectMany(view => Triangles(view.Mesh!)).ToList();

        Assert.Equal(4, scenery.Children.Count);
        Assert.All(faces, t => Near.Equal(Vector3.UnitY, t[0].Normal));
        // The Y part is signed, so a face turned down would lower the sum, and a strip lost or
        // doubled at a cut would change it too.
        Assert.Equal(400, faces.Sum(t => Area(t).Y), 0.01f);
    }

    /// <summary>
    /// Relies on each three vertices in a row being one triangle, with no list of indices.
    /// </summary>
    private static IEnumerable<Vertex[]> Triangles(Mesh mesh) => mesh.Vertices.ToArray().Chunk(3);

    /// <summary>
    /// The length is the triangle's area, and the direction tells which way its winding faces.
    /// </summary>
    private static Vector3 Area(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;

    /// <summary>The volume, negative when inside out. Fails unless every edge is met by one that runs the other way.</summary>
    private static float ClosedVolume(Mesh mesh)
    {
        var edges = Triangles(mesh)
            .SelectMany(t => t.Select((corner, i) => (From: corner.Position, To: t[(i + 1) % 3].Position))).ToList();
        // An edge that runs twice in the same direction means doubled or wrongly turned faces.
        Assert.Equal(edges.Count, edges.Distinct().Count());
        // Positions are compared exactly, so neighbouring faces must share the very same floats
        // along a seam.
        Assert.Empty(edges.Except(edges.Select(edge => (edge.To, edge.From))));
        // Also fails on a triangle without area, whose product is zero.
        Assert.All(Triangles(mesh), t => Assert.True(Vector3.Dot(t[0].Normal, Area(t)) > 0));
        // Sums the signed tetrahedra between the origin and each triangle. On a closed mesh the
        // parts outside the solid cancel, so it may lie anywhere.
        return Triangles(mesh).Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;
    }
}
