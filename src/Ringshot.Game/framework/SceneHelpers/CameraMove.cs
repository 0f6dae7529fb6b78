namespace Ringshot.Game;

/// <summary>Keeps its node looking at a target from above and to one side.</summary>
public sealed class CameraMove : Component
{
    public Node? Target;

    /// <summary>The point that is looked at, in the target's own space.</summary>
    public Vector3 TargetOffset;

    public float Height = 8;
    public float MinHeight;
    public float MaxHeight = 10;
    public float Distance = 12;
    public float MinDistance;
    public float MaxDistance = 12;

    /// <summary>Degrees around the target's upright.</summary>
    public float Angle;

    /// <summary>Glides after the target; otherwise it jumps.</summary>
    public bool OpenSmooth = true;

    /// <summary>Times a frame's length, the share of the remaining way that the frame covers.</summary>
    public float SmoothFactor = 1;

    /// <summary>The point that is looked at now; none before the first frame.</summary>
    [NotCopied]
    private Vector3? mLastTargetPos;

    protected override void OnLateUpdate()
    {
        if (!Target.Exists())
            return;
        var point = Target.ToWorldPoint(TargetOffset);
        var turn = Rotations.Euler(0, Angle, 0);
        if (mLastTargetPos is { } last)
        {
            Distance = Math.Clamp(Distance, MinDistance, MaxDistance);
            var desired = point + turn.Rotate(new Vector3(0, Math.Clamp(Height, MinHeight, MaxHeight), Distance));
            float share = OpenSmooth ? Math.Clamp(Time.Delta * SmoothFactor, 0, 1) : 1;
            Node.Position = Vector3.Lerp(Node.Position, desired, share);
            point = Vector3.Lerp(last, point, share);
        }
        else
        {
            // A quarter turn from where it comes to rest, so that it opens with a sweep.
            Node.Position = point + turn.Rotate(new Vector3(Distance, Height, 0));
        }

        mLastTargetPos = point;
        Node.LookAt(point);
    }
}
