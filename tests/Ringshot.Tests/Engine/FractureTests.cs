/*
 * Checks the cutting of meshes into pieces and the life of the chunks made from them. The first
 * tests measure FractureCut alone, using signed volumes and areas summed over triangles. The
 * others build a breakable disc with Target, break it with Strike or Explode, and follow the
 * chunks as they fly, shrink, are reset or are destroyed. The last runs several engines in
 * parallel to show that breaking gives the same result each time.
 */
namespace Ringshot.Tests.Engine;

public sealed class FractureTests : PhysicsTest
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Mesh s_disc = new(Disc(1.5f, 0.3f, Color.White));

    [Theory]
    [InlineData("disc")]
    [InlineData("overlapping")]
    [InlineData("tube")]
    [InlineData("bowl")]
    public void ThePiecesAreClosedSolidsThatAddUpToTheWhole(string model)
    {
        // The models cover a plain solid, two solids that run into each other, a hole right
        // through and a hollow. Volume counts the shared part of the overlapping solids twice, and
        // the pieces must add up to that same sum.
        var mesh = new Mesh(model switch
        {
            "disc" => Disc(1.5f, 0.3f, s_red),
            "overlapping" => [.. Disc(1, 1, s_red), .. Disc(0.6f, 2, Color.White, new Vector3(0.7f, 0.2f, 0), sides: 5)],
            "tube" => Turned([new(0.4f, -2), new(0.7f, -2), new(0.7f, 2), new(0.4f, 2), new(0.4f, -2)], 12, s_red),
            _ => Turned([new(0, 0), new(1, 0), new(1.5f, 1), new(1.2f, 1), new(0.8f, 0.3f), new(0, 0.3f)], 16, s_red),
        });

        for (int seed = 0; seed < 20; seed++)
        {
            var pieces = new FractureCut(mesh, seed: seed).Pieces;
            Assert.Equal(FractureCut.UsualCount, pieces.Count);
            Assert.Equal(Volume(mesh), pieces.Sum(piece => Volume(piece.Mesh)), 0.005f);
            Assert.All(pieces, piece =>
            {
                // No piece may be a sliver or hold more than a third of the whole.
                Assert.InRange(Volume(piece.Mesh), 1e-4f, Volume(mesh) / 3);
                // The area vectors of a closed surface cancel out, so any remainder means a hole.
                Near.Equal(default, Triangles(piece.Mesh).Aggregate(Vector3.Zero, (sum, corners) => sum + Area(corners)));

                // A hole covered by faces that cancel each other would pass for closed, but one of them would face inward.
                Assert.All(Triangles(piece.Mesh), corners => Assert.True(Vector3.Dot(Area(corners), corners[0].Normal) > -1e-4f));
            });
        }
    }

    [Fact]
    public void DecalsStayFlatAndWhereTheyWereAndCutFacesTakeTheInsideColour()
    {
        // A flat ring without thickness, 0.01 in front of the disc's face at -0.15, stands for a
        // painted decal.
        var ring = new Mesh(Turned([new(0.8f, -0.16f), new(1.3f, -0.16f)], 24, s_red));
        var mesh = new Mesh([.. s_disc.Vertices, .. ring.Vertices]);
        var pieces = new FractureCut(mesh, inside: Color.Black).Pieces;

        Assert.Equal(Surface(ring, s_red), pieces.Sum(piece => Surface(piece.Mesh, s_red)), 1e-3f);
        Assert.Equal(Surface(s_disc, Color.White), pieces.Sum(piece => Surface(piece.Mesh, Color.White)), 1e-3f);
        Assert.All(pieces, piece =>
        {
            Assert.True(Surface(piece.Mesh, Color.Black) > 0.1f);
            var painted = piece.Mesh.Vertices.ToArray().Where(vertex => vertex.Color == s_red);
            // Piece vertices are relative to the piece's centre, which must be added to get back
            // to the place in the model.
            Assert.All(painted, vertex => Assert.Equal(-0.16f, (vertex.Position + piece.Center).Z, 1e-4f));
        });
        // A ring alone encloses no volume, yet it must still be shared out with no area lost and
        // no cut faces added.
        var shreds = new FractureCut(ring).Pieces.SelectMany(piece => Triangles(piece.Mesh));
        Assert.Equal(Surface(ring, s_red), shreds.Sum(corners => Area(corners).Length()), 1e-3f);
    }

    [Fact]
    public void ABlowSwapsTheWholeForChunksThatLookLikeItAndFlyOnTheirOwn()
    {
        var pivot = Node.Create("Pivot");
        (pivot.LocalScale, pivot.EulerAngles) = (new Vector3(2), new Vector3(0, 30, 0));
        var model = Target(new Vector3(0, 2, 5), pivot);
        var look = model.Whole.Require<MeshView>();
        (look.Tint, look.Material) = (s_red, new Material { Gloss = 1 });
        // The places are taken before the blow, to compare with the loose chunks later. They lie
        // within 3 of the centre, the disc's radius of 1.5 at the pivot's scale of 2.
        var places = model.Chunks.Select(chunk => chunk.Position).ToList();
        Assert.Equal(1, Run.Stage.Meshes.Count);
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, model.Node.Position), 0, 3));

        var (struck, point) = (model.Chunks[3], places[3] - Vector3.UnitZ * 0.3f);
        model.Strike(struck, point, Fracture.UsualForce, radius: 2);
        // A second blow on a broken model must do nothing. If it did, its force of 100 would spoil
        // the speeds checked below. The pivot is then moved and scaled to zero to show that loose
        // chunks no longer follow it.
        model.Explode(point, 100, 100);
        (pivot.Position, pivot.LocalScale) = (Vector3.One * 50, Vector3.Zero);

        Assert.False(model.Whole.Active);
        Assert.Equal(places.Count, Run.Stage.Meshes.Count);
        Assert.All(model.Chunks, (chunk, i) =>
        {
            var (node, view) = (chunk.Loose!, chunk.Loose!.Require<MeshView>());
            Near.Equal(places[i], node.Position);
            Near.Equal(pivot.Forward, node.Forward);
            Assert.Equal((new Vector3(2), LayerMask.LooseLayer), (node.WorldScale, node.Layer));
            Assert.Equal((s_red, look.Material), (view.Tint, view.Material));
        });
        var farthest = model.Chunks.MaxBy(chunk => Vector3.Distance(chunk.Position, point))!;
        // No frame has run, so these are the speeds of the blow itself: the full force for the
        // struck chunk, falling off with distance but still at least 1 for the farthest.
        Assert.Equal(Fracture.UsualForce, Speed(struck), 1e-3f);
        Assert.InRange(Speed(farthest), 1, Fracture.UsualForce / 2);

        static float Speed(Chunk chunk) => chunk.Loose!.Require<Body>().Velocity.Length();
    }

    [Theory]
    [InlineData(200, 1)]
    [InlineData(4000, 0.1f)]
    public void ChunksBounceOnTheFloorThenShrinkAway(float floorSize, float thickness)
    {
        Floor(floorSize, thickness);
        var model = Target(new Vector3(0, 2, 10));
        model.Explode(new Vector3(0, 5, 9), 10, radius: 5);
        // The whole no longer stops a ray, and neither do the chunks, since a cast without a mask
        // passes over the loose layer.
        Assert.False(Run.Physics.Cast(new Ray(Vector3.UnitY * 2, Vector3.UnitZ), out _));
        var chunks = model.Chunks.Select(chunk => chunk.Loose!).ToList();
        float[] lastSize = new float[chunks.Count];
        for (int frame = 0; frame < 125; frame++)
        {
            Frames();
            Assert.True(frame > 90 || chunks.TrueForAll(chunk => chunk.IsActiveInTree));
            // Only active chunks are measured, so lastSize ends up with the scale at which each
            // was last seen. It must be small, or the chunk would vanish with a visible jump.
            foreach (var (i, chunk) in chunks.Index().Where(entry => entry.Item.IsActiveInTree))
            {
                // The lower bound catches a chunk that falls through the floor, which is only 0.1
                // thick in the second case.
                Assert.InRange(chunk.Position.Y, -0.02f, 6);
                lastSize[i] = chunk.WorldScale.X;
            }
        }

        Assert.All(lastSize, size => Assert.InRange(size, 0, 0.15f));
        // Only the floor and the target remain as roots, so no spent chunk is left among them.
        Assert.Equal(2, Run.Tree.Roots.Count);
    }

    [Fact]
    public void ChunksGoWithAResetOrWithTheirOwnerAndACopyBreaksByItself()
    {
        var original = Target(Vector3.UnitZ * 5);
        var place = original.Chunks[0].Position;
        var copy = original.Node.Copy().Require<Fracture>();
        copy.Explode(default, 5, 1);
        Frames(10);
        Assert.True(original.Whole.Active);
        original.Node.DestroyNow();

        copy.Reset();
        // The original is destroyed, so the one mesh left is the copy's whole, with its loose
        // chunks gone.
        Assert.Equal(1, Run.Stage.Meshes.Count);
        Assert.True(Run.Physics.Cast(new Ray(default, Vector3.UnitZ), out _));
        Near.Equal(place, copy.Chunks[0].Position);

        copy.Strike(copy.Chunks[0], place, 5, radius: 0);
        Assert.Equal(copy.Chunks.Count, Run.Stage.Meshes.Count);
        // Destroy takes effect by the end of the next frame, and the loose chunks must go along
        // with their owner.
        copy.Node.Destroy();
        Frames();
        Assert.Empty(Run.Tree.Roots);
    }

    [Fact]
    public void RunsSideBySideBreakAlikeAndLeaveTheRulesDrawsAlone()
    {
        var outcomes = new List<Vector3>[6];
        // Each run is entered on the thread that uses it, because Floor and Target build in the
        // current run. Every index writes only its own slot, so the array needs no lock.
        Parallel.For(0, outcomes.Length, index =>
        {
            using var run = new Run(Options());
            using var scope = run.Enter();
            // Letting loose chunks collide with each other makes the outcome depend on the order
            // of contacts, so any difference between runs would show up in the exact comparison.
            run.Physics.Layers.Set(LayerMask.LooseLayer, LayerMask.LooseLayer, meet: true);
            Floor();
            for (int frame = 0; frame < 240; frame++)
            {
                if (frame % 20 == 0)
                    Target(new Vector3(0, 2, 5)).Explode(new Vector3(0, 3, 4), 4, 2);
                run.Frame(FrameTime);
            }

            outcomes[index] = [.. run.Tree.FindAll<Body>().Select(body => body.Node.Position)];
            // The run's next random value must still be the first one its seed gives, which shows
            // that twelve explosions drew nothing from it.
            Assert.Equal(new RandomSource(run.Options.Seed).Value(), run.Random.Value());
        });

        Assert.NotEmpty(outcomes[0]);
        Assert.All(outcomes, outcome => Assert.Equal(outcomes[0], outcome));
    }

    /// <summary>
    /// The collider and mesh sit on a child, which is complete before the Fracture is added, as
    /// tests read Chunks at once without running a frame.
    /// </summary>
    private static Fracture Target(Vector3 position, Node? parent = null)
    {
        var model = Node.Create("Target", parent);
        model.LocalPosition = position;
        Solid(new CylinderShape(1.5f, 0.3f, ShapeAxis.Z), default, 17, model).Node.Add(new MeshView { Mesh = s_disc });
        return model.Add<Fracture>();
    }

    private static IEnumerable<Vertex[]> Triangles(Mesh mesh) => mesh.Vertices.ToArray().Chunk(3);

    /// <summary>
    /// The length is the triangle's area and the direction is the side it faces, given by the order
    /// of its corners.
    /// </summary>
    private static Vector3 Area(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position) / 2;

    private static float Surface(Mesh mesh, Color color) =>
        Triangles(mesh).Where(corners => corners[0].Color == color).Sum(corners => Area(corners).Length());

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the origin and each triangle. Walls facing
    /// the origin count as negative, which takes hollows off, and for a closed mesh the sum does
    /// not depend on where the origin lies.
    /// </summary>
    private static float Volume(Mesh mesh) => Triangles(mesh).Sum(corners => Vector3.Dot(corners[0].Position, Area(corners))) / 3;
}
