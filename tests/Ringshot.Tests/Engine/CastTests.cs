/*
 * Checks ray and capsule casts against shapes whose hit points can be worked out by hand. Each
 * test places colliders in the run that its base class set up, casts through Run.Physics and
 * compares point, normal and distance. No test runs a frame between placing or changing a collider
 * and casting, so the results also show that casts read the current state of the node tree. The
 * list _hits is refilled by each multi-hit cast.
 */
namespace Ringshot.Tests.Engine;

public sealed class CastTests : PhysicsTest
{
    private static readonly Ray s_ahead = new(Vector3.Zero, Vector3.UnitZ);

    private readonly List<CastHit> _hits = [];

    /// <summary>
    /// The expected z is where the line at x meets the near side. For the round shapes of radius 1,
    /// x = 0.6 gives z = -0.8, because 0.36 + 0.64 = 1, and the normal equals that offset. The flat
    /// faces lie at half the depth, as -0.5 for the box, with normal -Z.
    /// </summary>
    [Theory]
    [InlineData("box", 0.6f, -0.5f, 0, -1)]
    [InlineData("sphere", 0.6f, -0.8f, 0.6f, -0.8f)]
    [InlineData("capsule", 0.6f, -0.8f, 0.6f, -0.8f)]
    [InlineData("disc", 0.99f, -0.1f, 0, -1)]
    [InlineData("post", 0.6f, -0.8f, 0.6f, -0.8f)]
    [InlineData("hull", 0.6f, -0.1f, 0, -1)]
    public void ARayFindsTheSurfaceOfEachShapeFromNearAndFar(string kind, float x, float z, float normalX, float normalZ)
    {
        ColliderShape shape = kind switch
        {
            "box" => new BoxShape(2, 2, 1),
            "sphere" => new SphereShape(1),
            "capsule" => new CapsuleShape(1, 5),
            "disc" => new CylinderShape(1, 0.2f, ShapeAxis.Z),
            "post" => new CylinderShape(1, 3),
            _ => HullShape.Of(new Mesh(Disc(1, 0.2f, Color.White))),
        };
        var collider = Solid(shape, default);
        collider.Center = new Vector3(0, 2, 0);

        // The ray starts at z = -distance, so the hit lies distance + z along it. The start at
        // 2000 shows that precision holds far out, and needs the explicit length of 60000.
        foreach (float distance in new[] { 3, 30, 2000 })
        {
            Assert.True(Run.Physics.Cast(new Ray(new Vector3(x, 2, -distance), Vector3.UnitZ), out var hit, 60000));
            Assert.Same(collider, hit.Collider);
            Near.Equal(new Vector3(x, 2, z), hit.Point);
            Near.Equal(new Vector3(normalX, 0, normalZ), hit.Normal, 0.03f);
            Assert.Equal(distance + z, hit.Distance, 1e-3f);
        }

        // The ray passes 0.8 right of and 0.8 above the centre, about 1.13 away. That is outside a
        // circle of radius 1 but inside a silhouette that is square there, as with the box, the
        // upright post and the tall capsule.
        bool fillsCorner = kind is "box" or "post" or "capsule";
        Assert.Equal(fillsCorner, Run.Physics.Cast(new Ray(new Vector3(0.8f, 2.8f, -5), Vector3.UnitZ), out _));
        // A ray that starts inside a shape does not hit it, nor does one that points away or has
        // no direction.
        Assert.False(Run.Physics.Cast(new Ray(collider.Center, Vector3.UnitZ), out _));
        Assert.False(Run.Physics.Cast(new Ray(new Vector3(0, 2, -5), -Vector3.UnitZ), out _));
        Assert.False(Run.Physics.Cast(new Ray(new Vector3(0, 2, -5), Vector3.Zero), out _));
    }

    [Fact]
    public void EverySlantingRayAtADiscLandsWhereItWasAimed()
    {
        var disc = Solid(new CylinderShape(1.5f, 0.2f, ShapeAxis.Z), new Vector3(2, 3, 30)).Node;
        var eye = new Vector3(0, 3.25f, -6);
        for (int i = 0; i < 2000; i++)
        {
            disc.EulerAngles = Run.Random.Direction() * 50;
            // The aim is a point on the disc's front face, at half its 0.2 thickness and just
            // inside the 1.5 rim, so the hit must be that very point and the normal the reverse of
            // Forward.
            var aim = disc.ToWorldPoint((Run.Random.Direction().XY() * 1.49f).WithZ(-0.1f));
            Assert.True(Run.Physics.Cast(new Ray(eye, aim - eye), out var hit));
            Near.Equal(aim, hit.Point);
            Near.Equal(-disc.Forward, hit.Normal, 0.03f);
        }
    }

    [Fact]
    public void AGrazingRayLandsExactlyOnAVastFloor()
    {
        Floor(size: 40000);
        // The ray drops 3.25 over about 907 units, so a tiny error in height would shift the hit
        // point a long way along the floor.
        var (eye, aim) = (new Vector3(0, 3.25f, -6), new Vector3(40, 0, 900));

        Assert.True(Run.Physics.Cast(new Ray(eye, aim - eye), out var hit, 60000));
        Near.Equal(aim, hit.Point);
        Near.Equal(Vector3.UnitY, hit.Normal);
    }

    [Fact]
    public void ACastSeesEveryChangeAtOnce()
    {
        var parent = Node.Create("Pivot");
        var collider = Solid(new BoxShape(2, 2, 2), new Vector3(0, 0, 10), parent: parent);
        // The steps build on each other, so their order matters. After the turn, the 4-wide x side
        // lies along the ray: 20 - 4 = 16. Halving the parent's z scale then moves the centre to
        // 15 and the half depth to 2, giving 13. At scale -1 the half depth is 0.5, giving 14.5,
        // and the sphere of radius 2 is flattened to a half depth of 1, giving 14.
        var node = collider.Node;
        (Action Change, float? Distance)[] steps =
        [
            (() => { }, 9),
            (() => parent.Position = new Vector3(0, 0, 10), 19),
            (() => node.LocalScale = new Vector3(4, 1, 2), 18),
            (() => node.EulerAngles = new Vector3(0, 90, 0), 16),
            (() => parent.LocalScale = new Vector3(1, 1, 0.5f), 13),
            (() => node.LocalScale = Vector3.Zero, null),
            (() => node.LocalScale = -Vector3.One, 14.5f),
            (() => parent.Active = false, null),
            (() => parent.Active = true, 14.5f),
            (() => collider.Enabled = false, null),
            (() => collider.Enabled = true, 14.5f),
            (() => node.Layer = LayerMask.LooseLayer, null),
            (() => node.Layer = 17, 14.5f),
            (() => collider.Shape = new SphereShape(2), 14),
            (parent.DestroyNow, null),
        ];

        Assert.All(steps, step =>
        {
            step.Change();
            Assert.Equal(step.Distance, Run.Physics.Cast(s_ahead, out var hit) ? MathF.Round(hit.Distance, 2) : null);
        });
    }

    [Fact]
    public void AllHitsComeNearestFirstWithinMaskAndLengthAndAllocateNothing()
    {
        foreach (var (z, layer) in new[] { (30, 8), (10, 17), (5, 9), (20, 17), (90, 17) })
            Solid(new SphereShape(1), new Vector3(0, 0, z), layer);
        // The mask drops the sphere at 5 and the length drops the one at 90. The rest were added
        // out of order and must come back as 9, 19 and 29, each centre less the radius of 1.
        var mask = LayerMask.Of(8, 17);
        // This first cast lets the list grow before the allocation count starts. The assertions
        // wait until the count is read, because they allocate too.
        Run.Physics.CastAll(s_ahead, _hits, 50, mask);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run.Physics.CastAll(s_ahead, _hits, 50, mask);
        Run.Physics.Cast(s_ahead, out var first, 50, mask);
        Run.Physics.Cast(s_ahead, out var onOneLayer, 50, LayerMask.Of(9));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([9, 19, 29], _hits.Select(hit => MathF.Round(hit.Distance)));
        Assert.Equal(_hits[0], first);
        Assert.Equal(4, onOneLayer.Distance, 1e-3f);
    }

    [Fact]
    public void ACapsuleFindsWhatItOverlapsAndWhatItSweepsInto()
    {
        var touching = Solid(new SphereShape(0.5f), new Vector3(0, 7.8f, 0));
        var wall = Solid(new BoxShape(2, 0.5f, 2), new Vector3(6, 6, 0));
        Solid(new SphereShape(0.5f), new Vector3(3, 9, 0));
        // These are the centres of the capsule's round ends, so its top reaches 7.5 and overlaps
        // the sphere whose lowest point is 7.3. The sphere at height 9 ends at 8.5 and stays clear
        // of the sweep.
        var (top, bottom) = (new Vector3(0, 7, 0), new Vector3(0, 5, 0));

        // With length 0 only overlaps are reported, and the normal points from the collider
        // towards the capsule.
        Run.Physics.CastCapsule(top, bottom, 0.5f, Vector3.UnitX, _hits, length: 0);
        Assert.Equal([touching], _hits.Select(hit => hit.Collider));
        Near.Equal(-Vector3.UnitY, _hits[0].Normal, 0.05f);

        // The wall's face is at x = 5 and the capsule's side at 0.5, so they meet after 4.5. A
        // sweep of 4 falls short, and the single hit it leaves shows that the list was emptied
        // first.
        Run.Physics.CastCapsule(top, bottom, 0.5f, Vector3.UnitX, _hits, length: 5);
        Assert.Equal([touching, wall], _hits.Select(hit => hit.Collider));
        Assert.Equal(4.5f, _hits[1].Distance, 0.01f);
        Assert.Equal(5, _hits[1].Point.X, 0.01f);
        Near.Equal(-Vector3.UnitX, _hits[1].Normal, 0.05f);

        Run.Physics.CastCapsule(top, bottom, 0.5f, Vector3.UnitX, _hits, length: 4);
        Assert.Single(_hits);
    }
}
