/*
 * Describes a convex solid by its points alone: the searches ask for the farthest point along a
 * direction, so no hull faces are worked out here. Of shares one hull for each mesh, while the
 * constructor makes a separate one from given points.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ringshot.Engine.Physics;

/// <summary>The smallest convex solid around a mesh.</summary>
public sealed class HullShape : ColliderShape
{
    /// <summary>
    /// Meshes are held weakly, so a stored hull doesn't keep its mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, HullShape> s_ofMesh = [];

    private readonly VertexSupportMap _corners;

    internal HullShape(Vector3[] points)
        : base(Bounds.Around(points))
    {
        // Repeated points can't change which is farthest, so they are dropped.
        _corners = new VertexSupportMap(points.Distinct().Select(point => (JVector)point));
        _corners.GetCenter(out var middle);
        Middle = middle;
    }

    internal override Vector3 Middle { get; }

    /// <summary>The hull of a mesh, made once and shared.</summary>
    public static HullShape Of(Mesh mesh) => mesh.Vertices.IsEmpty
        ? throw new ArgumentException("An empty mesh has no hull.", nameof(mesh))
        : s_ofMesh.GetValue(mesh, static mesh => new HullShape(Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position)));

    internal override Vector3 Farthest(Vector3 direction)
    {
        _corners.SupportMap(direction, out var corner);
        return corner;
    }
}
