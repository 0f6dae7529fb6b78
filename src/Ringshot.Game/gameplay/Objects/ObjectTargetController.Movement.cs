using System.Globalization;

namespace Ringshot.Game;

// The track, and the ways of moving along it. All of it runs on scaled time.
public abstract partial class ObjectTargetController
{
    /// <summary>From this speed on an object seems to jump, and a puff marks where it leaves and where it arrives.</summary>
    public const float JumpSpeed = 100;

    /// <summary>The chunks of an object that goes faster than this are given no more, or they would never be seen.</summary>
    private const float FastestDrift = 12;

    /// <summary>In seconds. A quicker turn would show no differently.</summary>
    private const float QuickestTurn = 0.01f;

    [NotCopied] public readonly List<TrackPoint> lis_TrackPoint = [];

    /// <summary>One of the <see cref="MoveTypes"/>.</summary>
    public int MoveType;

    /// <summary>Its unit depends on the move type. At 0 or below, the object stays where its path or spin begins.</summary>
    public float Speed;

    /// <summary>Where a still object stands, and where a spinning one starts.</summary>
    public Vector3 LinePos;

    /// <summary>The slice of the view that a crossing goes over: top left, top right, bottom left, bottom right.</summary>
    public Vector3[]? ScreenCorners;

    /// <summary>The index of the track point at which the object is, or to which it is going.</summary>
    public int pahtpoint;

    /// <summary>The side on which a crossing began: 0 is left and 1 is right.</summary>
    public int StartD;

    [NotCopied] private Vector3 _legVelocity;
    [NotCopied] private float _radiansPerSecond;
    [NotCopied] private bool _isHalted;

    /// <summary>How the model is moving through the world at this moment, in units a second.</summary>
    public Vector3 Velocity => _radiansPerSecond == 0
        ? _legVelocity
        : _radiansPerSecond * Vector3.Cross(Node.Forward, Model.Position - ScenePrefab.Position);

    /// <summary>Lays the track, and puts the pivot and the model where the movement begins.</summary>
    public virtual void InitMove()
    {
        if (RecordReader.HasTrack(MoveType))
            LayTrack();
        Model.SetParent(ScenePrefab);
        Model.LocalPosition = Vector3.Zero;
        if (MoveType == MoveTypes.Crossing)
            AcrossScreenMove();
        else
            ScenePrefab.LocalPosition = MoveType == MoveTypes.Still ? LinePos : lis_TrackPoint[0].ObjTrack.LocalPosition;
        if (MoveType is MoveTypes.Spin or MoveTypes.ReverseSpin)
            Model.Position = Node.ToWorldPoint(LinePos);
    }

    /// <summary>Goes to the next point in order, and on from there after its stop time.</summary>
    public void MovePath()
    {
        pahtpoint = (pahtpoint + 1) % lis_TrackPoint.Count;
        RunLeg(nameof(MovePath), MovePath);
    }

    /// <summary>Goes to any other point, and on from there after its stop time.</summary>
    public void RandomPath()
    {
        pahtpoint = (pahtpoint + Run.Random.Range(1, lis_TrackPoint.Count)) % lis_TrackPoint.Count;
        if (MoveType == MoveTypes.RandomPathWithSubstitutes)
            ShowSubstitute();
        RunLeg(nameof(RandomPath), RandomPath);
    }

    /// <summary>Picks a side of the view, and puts the pivot on it.</summary>
    public void AcrossScreenMove()
    {
        StartD = Run.Random.Range(0, 100) > 50 ? 1 : 0;
        ScenePrefab.Position = AnyPointOnSide(StartD);
    }

    /// <summary>Crosses to the other side.</summary>
    public void DoAcrossScreenMove() => Travel(AnyPointOnSide(1 - StartD), Speed, () => ED_OnDeModeBroken?.Invoke(Node));

    /// <summary>Turns the pivot without end. The model circles it and stays upright.</summary>
    /// <param name="direction">True turns by +360 degrees.</param>
    public void RotateMove(bool direction)
    {
        float start = ScenePrefab.LocalEulerAngles.Z;
        float turn = direction ? 360 : -360;
        float seconds = MathF.Max(Speed, QuickestTurn);
        _radiansPerSecond = float.DegreesToRadians(turn) / seconds;
        Run.Tweens.Between(start, start + turn, seconds, TurnTo).WithEase(Ease.Linear).Repeating().OwnedBy(ScenePrefab);

        void TurnTo(float angle)
        {
            ScenePrefab.LocalRotation = Rotations.Euler(0, 0, angle);
            Model.LocalRotation = Rotations.Euler(0, 0, -angle);
        }
    }

    /// <summary>Stops the object for good where it is, even if it is still growing in.</summary>
    protected void Halt()
    {
        CancelPauses();
        Run.Tweens.Kill(ScenePrefab);
        (_isHalted, _legVelocity, _radiansPerSecond) = (true, Vector3.Zero, 0);
    }

    /// <summary>Lets a leg that is under way go on, and the chunks that are about to fly go with it.</summary>
    protected void CarryOn(Fracture fractured)
    {
        CancelPauses();
        fractured.Drift = Velocity.Normalized() * MathF.Min(Velocity.Length(), FastestDrift);
    }

    private void CancelPauses()
    {
        CancelCalls(nameof(MovePath));
        CancelCalls(nameof(RandomPath));
        CancelCalls(nameof(HideSubstitute));
    }

    private void CheckCanMove()
    {
        if (MoveType == MoveTypes.Crossing && ScreenCorners is not { Length: 4 })
            throw new InvalidDataException("it is to cross the screen, but has not been told where that is");
        if (MoveType == MoveTypes.RandomPathWithSubstitutes)
            SubstituteOriginal();
        if (RecordReader.HasTrack(MoveType) && Json_LineData is null && lis_TrackPoint.Count == 0)
            throw new InvalidDataException("it has no track");
    }

    private void LayTrack()
    {
        foreach (var (place, stopTime) in Json_LineData is null ? [] : RecordReader.Track(Json_LineData))
        {
            var point = Node.Create(lis_TrackPoint.Count.ToString(CultureInfo.InvariantCulture), Node);
            point.LocalPosition = place;
            lis_TrackPoint.Add(new TrackPoint(lis_TrackPoint.Count, point, stopTime));
        }

        if (MoveType == MoveTypes.RandomPathWithSubstitutes)
            MakeSubstitutes();
    }

    private void BeginMovement()
    {
        if (_isHalted)
            return;
        switch (MoveType)
        {
            case MoveTypes.Path when Speed > 0:
                MovePath();
                break;
            case MoveTypes.RandomPath or MoveTypes.RandomPathWithSubstitutes or MoveTypes.SecondRandomPath
                when Speed > 0 && lis_TrackPoint.Count > 1:
                RandomPath();
                break;
            case MoveTypes.Spin or MoveTypes.ReverseSpin when Speed > 0:
                RotateMove(MoveType == MoveTypes.Spin);
                break;
            case MoveTypes.Crossing:
                DoAcrossScreenMove();
                break;
            default:
                // No choice will ever put them away, and one of them stands in the object's own place.
                HideSubstitute();
                break;
        }
    }

    private void RunLeg(string nameOfNext, Action next)
    {
        var goal = lis_TrackPoint[pahtpoint];
        Puff();
        Travel(goal.ObjTrack.Position, Vector3.Distance(ScenePrefab.Position, goal.ObjTrack.Position) / Speed, () =>
        {
            Puff();
            CallLater(nameOfNext, goal.StopTime, next);
        });
    }

    private void Travel(Vector3 to, float seconds, Action arrived)
    {
        var velocity = (to - ScenePrefab.Position) / seconds;
        _legVelocity = seconds > 0 && float.IsFinite(velocity.Length()) ? velocity : Vector3.Zero;
        ScenePrefab.TweenPosition(to, seconds).WithEase(Ease.Linear).OnComplete(() =>
        {
            _legVelocity = Vector3.Zero;
            arrived();
        });
    }

    private void Puff()
    {
        if (Speed >= JumpSpeed && !_isBroken)
            PassingEffect.Show(PuffEffect, ScenePrefab.Position);
    }

    private Vector3 AnyPointOnSide(int side)
    {
        var corners = ScreenCorners ?? throw new InvalidOperationException($"{this} has no screen corners.");
        return corners[side] with { Y = Run.Random.Range(corners[side].Y, corners[side + 2].Y) };
    }

    /// <param name="ObjTrack">An empty node that marks the place.</param>
    /// <param name="StopTime">The seconds that the object waits there.</param>
    public sealed record TrackPoint(int Index, Node ObjTrack, float StopTime);
}
