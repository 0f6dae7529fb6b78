/*
 * Foretells a shift by MoveType: 1 to 4 walk the track points, 5 and 6 turn about the pivot, and
 * others carry on at the velocity last measured. Watch supplies that velocity and the time stood
 * at a stop, so it has to run every frame before Shift is asked.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>A level object stands, follows its track, spins or crosses the screen.</summary>
internal sealed class ObjectMotion(ObjectTargetController owner) : IMotion
{
    private const float Hair = 1e-3f;

    private Vector3 _position;
    private Vector3 _velocity;
    private double _seenAt = double.NegativeInfinity;

    /// <summary>When it was last seen to move. If that was missed, it may set off at any moment.</summary>
    private double _movedAt = double.NegativeInfinity;

    /// <summary>
    /// Shift tests this first, which keeps a zero Speed out of its divisions.
    /// </summary>
    public bool IsStill => owner.MoveType switch
    {
        >= 1 and <= 4 => owner.Speed <= 0 || owner.lis_TrackPoint.Count < 2,
        5 or 6 => owner.Speed <= 0,
        _ => _velocity == Vector3.Zero,
    };

    public bool IsGrown => owner.LoadObject is not { } model || model.LocalScale.X > 1 - Hair;

    private Vector3 Pivot => owner.ScenePrefab.Position;

    public void Watch(GameTime time)
    {
        // After a gap in the watching, or with no time passed, the velocity is zero, not a false
        // leap or a division by zero.
        bool followsOn = time.Now - _seenAt <= time.Delta + Hair;
        _velocity = followsOn && time.Now > _seenAt ? (Pivot - _position) / (float)(time.Now - _seenAt) : Vector3.Zero;
        if (_velocity != Vector3.Zero)
            _movedAt = time.Now;
        (_position, _seenAt) = (Pivot, time.Now);
    }

    /// <summary>
    /// For 5 and 6, Speed is the seconds of a full turn: at 4, one second turns 90 degrees, or -90
    /// for 6.
    /// </summary>
    public Vector3? Shift(Vector3 point, float seconds) => IsStill ? Vector3.Zero : owner.MoveType switch
    {
        >= 1 and <= 4 => AlongTrack(seconds) - Pivot,
        5 or 6 => Turned(point, seconds * (owner.MoveType == 5 ? 360 : -360) / owner.Speed) - point,
        _ => _velocity * seconds,
    };

    private Vector3 Turned(Vector3 point, float degrees) => QvTools.V3RotateRound(point, Pivot, owner.Node.Forward, degrees);

    private Vector3? AlongTrack(float seconds)
    {
        var track = owner.lis_TrackPoint;
        var at = Pivot;
        int next = owner.pahtpoint;
        if (Vector3.Distance(at, track[next].ObjTrack.Position) < Hair)
        {
            if (double.IsInfinity(_movedAt))
                return null;
            // Time already stood counts toward the stop: with 1.5 s of a 2 s stop gone, a lead of
            // 1 s ends 0.5 s into the next leg.
            seconds += MathF.Min((float)(_seenAt - _movedAt), track[next].StopTime);
        }

        for (; ; next = (next + 1) % track.Count)
        {
            var goal = track[next].ObjTrack.Position;
            float leg = Vector3.Distance(at, goal) / owner.Speed;
            if (seconds < leg)
                return Vector3.Lerp(at, goal, seconds / leg);

            // Even without a stop, the next leg begins only in the next frame.
            seconds -= leg + MathF.Max(track[next].StopTime, (float)Driver.FrameTime);
            if (seconds < 0)
                return goal;
            // Only type 1 is followed past the next point, in list order and round again.
            if (owner.MoveType != 1)
                return null;
            at = goal;
        }
    }
}
