using Jitter2.Dynamics;

namespace Ringshot.Engine.Physics;

// Contacts are found only where a step ends, so a fast body could sink deep into a floor or skip it. Such a body is set
// back to where it just touches, with its velocity kept: the next step then gives it an ordinary contact and a full bounce.
internal sealed partial class Solver
{
    private const float TouchDepth = 0.01f;

    private readonly List<Collider> _obstacles = [];

    private void StopAtSurface(Body body, RigidBody rigid)
    {
        float travel = body.Travel.Length();
        if (travel <= TouchDepth)
            return;
        var shape = (SolverShape)rigid.Shapes[0];
        var around = new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max);
        var swept = around.Swept(-body.Travel);
        var path = new Ray(body.StepStart, body.Travel);
        float fraction = 1;
        foreach (var obstacle in _obstacles)
        {
            if (!swept.Overlaps(obstacle.WorldBounds) || !MayTouch(shape, obstacle.Proxy!)
                || !obstacle.Meets(path, travel + around.Size.Length(), out var hit))
            {
                continue;
            }

            // Heights of the body's origin above the surface, and how far its shape reaches down from there.
            float descent = -Vector3.Dot(body.Travel, hit.Normal);
            float before = descent * hit.Distance / travel;
            var down = Quaternion.Conjugate(rigid.Orientation).Rotate(-hit.Normal);
            float reach = Vector3.Dot(shape.Solid.Farthest(down), down);
            bool wasClear = before > reach;
            if (descent > 0 && before - descent < (wasClear ? reach - 2 * TouchDepth : 0))
                fraction = MathF.Min(fraction, MathF.Max((before - reach + TouchDepth) / descent, 0));
        }

        if (fraction < 1)
            body.CutShort(rigid, fraction);
    }
}
