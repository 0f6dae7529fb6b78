namespace Ringshot.Tests.Engine;

/// <summary>Floors, balls and hand-made meshes for the tests of physics and fracture.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const int FloorLayer = 11;

    protected static Collider Solid(ColliderShape shape, Vector3 position, int layer = 0, Node? parent = null)
    {
        var node = Node.Create("Solid", parent);
        (node.LocalPosition, node.Layer) = (position, layer);
        return node.Add(new Collider { Shape = shape });
    }

    /// <summary>A floor whose top is at height 0.</summary>
    protected static Collider Floor(float size = 200, float thickness = 1) =>
        Solid(new BoxShape(size, thickness, size), new Vector3(0, -thickness / 2, 0), FloorLayer);

    /// <summary>A loose ball of radius 0.2.</summary>
    protected static Body Ball(Vector3 position, Vector3 velocity = default) =>
        Solid(new SphereShape(0.2f), position, LayerMask.LooseLayer).Node.Add(new Body { Velocity = velocity, AngularDamping = 3 });

    /// <summary>An outline of (radius, z) points turned about z. It is closed if it returns to its start or ends on the axis.</summary>
    protected static IEnumerable<Vertex> Turned(Vector2[] outline, int sides, Color color, Vector3 center = default)
    {
        for (int i = 1; i < outline.Length; i++)
        {
            for (int side = 0; side < sides; side++)
            {
                Vector3[] quad = [At(i - 1, side), At(i - 1, side + 1), At(i, side + 1), At(i, side)];
                foreach (var corners in new[] { quad[..3], [quad[0], quad[2], quad[3]] })
                {
                    var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
                    foreach (var corner in normal == Vector3.Zero ? [] : corners)
                        yield return new Vertex(corner, normal, color);
                }
            }
        }

        Vector3 At(int point, int side)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
            return center + new Vector3(cos * outline[point].X, sin * outline[point].X, outline[point].Y);
        }
    }

    protected static IEnumerable<Vertex> Disc(float radius, float depth, Color color, Vector3 center = default, int sides = 24) =>
        Turned([new(0, -depth / 2), new(radius, -depth / 2), new(radius, depth / 2), new(0, depth / 2)], sides, color, center);
}
