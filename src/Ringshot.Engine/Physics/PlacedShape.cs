using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ringshot.Engine.Physics;

/// <summary>A shape moved, turned and stretched by a matrix, in the form that Jitter's searches take.</summary>
internal readonly record struct PlacedShape(ColliderShape Shape, Matrix4x4 Matrix) : ISupportMappable
{
    public Bounds Bounds => Shape.Bounds.Transformed(Matrix);

    /// <summary>The same solid in a space whose origin lies at a point of this one.</summary>
    public PlacedShape SeenFrom(Vector3 origin) => this with { Matrix = Matrix with { Translation = Matrix.Translation - origin } };

    public Vector3 Farthest(Vector3 direction)
    {
        var own = new Vector3(
            Vector3.Dot(Matrix.X.AsVector3(), direction),
            Vector3.Dot(Matrix.Y.AsVector3(), direction),
            Vector3.Dot(Matrix.Z.AsVector3(), direction));
        return Vector3.Transform(Shape.Farthest(own), Matrix);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Vector3.Transform(Shape.Middle, Matrix);
}
