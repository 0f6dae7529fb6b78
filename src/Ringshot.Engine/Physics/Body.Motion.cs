using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ringshot.Engine.Physics;

// The body keeps its poses after the last two steps. Its node shows the later one while physics runs, and one in between
// for the rest of the frame. The node's placement differs from what was last shown only if someone else has moved it.
public sealed partial class Body
{
    private const float RestingSpeed = 0.25f;

    [NotCopied]
    private Vector3 _position, _lastPosition, _shownPosition, _shownLocalPosition;

    [NotCopied]
    private Quaternion _rotation, _lastRotation, _shownRotation, _shownLocalRotation;

    [NotCopied]
    private (Node? Node, int Version) _shownParent;

    /// <summary>Where the last step began.</summary>
    internal Vector3 StepStart => _lastPosition;

    /// <summary>The way it went in the last step.</summary>
    internal Vector3 Travel => _position - _lastPosition;

    private (Node?, int) ParentPlacement => (Node.Parent, Node.Parent?.PlacementVersion ?? 0);

    /// <summary>Puts the node a fraction of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        FollowNode();
        bool atEnd = fraction >= 1;
        var position = atEnd || _lastPosition == _position ? _position : Vector3.Lerp(_lastPosition, _position, fraction);
        var rotation = atEnd || _lastRotation == _rotation ? _rotation : Quaternion.Lerp(_lastRotation, _rotation, fraction);
        if (position != _shownPosition)
            Node.Position = position;
        if (rotation != _shownRotation)
            Node.Rotation = rotation;
        RememberShown(position, rotation);
    }

    /// <summary>Applies gravity and damping, and then either moves the body or hands it to the solver.</summary>
    internal void BeginStep(float step, Vector3 gravity)
    {
        (_lastPosition, _lastRotation) = (_position, _rotation);
        if (!IsAwake)
            return;
        _velocity = (HasGravity ? _velocity + gravity * step : _velocity) / (1 + Damping * step);
        _angularVelocity /= 1 + AngularDamping * step;
        if (Rigid is { } rigid)
        {
            if (_stirred)
                Describe(rigid);
            (rigid.Data.Velocity, rigid.Data.AngularVelocity) = (_velocity, _angularVelocity);
        }
        else
        {
            _position += _velocity * step;
            if (_angularVelocity != default)
            {
                var turn = Rotations.AboutAxis(_angularVelocity, float.RadiansToDegrees(_angularVelocity.Length() * step));
                _rotation = Quaternion.Normalize(turn * _rotation);
            }
        }

        _stirred = false;
    }

    /// <summary>Takes over what the solver made of the step.</summary>
    internal void EndStep(RigidBody rigid)
    {
        ref var data = ref rigid.Data;
        (_position, _rotation) = (data.Position, data.Orientation);
        (_velocity, _angularVelocity) = data.IsActive ? (data.Velocity, data.AngularVelocity) : default;
    }

    /// <summary>Takes back all but a fraction of the last step's way.</summary>
    internal void CutShort(RigidBody rigid, float fraction) => rigid.Position = _position = _lastPosition + Travel * fraction;

    /// <summary>Tells the solver where the body is and how heavy, and wakes it there.</summary>
    internal void Describe(RigidBody rigid)
    {
        if ((Vector3)rigid.Position != _position)
            rigid.Position = _position;
        if ((Quaternion)rigid.Orientation != _rotation)
            rigid.Orientation = _rotation;
        var inverse = Vector3.One / Inertia();
        rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inverse), 1 / Mass, setAsInverse: true);

        // Without gravity, a slow body is drifting rather than settling.
        rigid.DeactivationThreshold = HasGravity ? (2 * RestingSpeed, RestingSpeed) : (1e-4f, 1e-4f);
        rigid.SetActivationState(true);
    }

    /// <summary>Takes over what others have done to the node's placement.</summary>
    internal void FollowNode()
    {
        bool carried = ParentPlacement != _shownParent;
        bool placed = Node.LocalPosition != _shownLocalPosition;
        bool turned = carried || Node.LocalRotation != _shownLocalRotation;
        if (!placed && !turned)
            return;
        if (placed)
        {
            _position = _lastPosition = Node.Position;
        }
        else if (carried)
        {
            _position += Node.Position - _shownPosition;
            _lastPosition += Node.Position - _shownPosition;
        }

        if (turned)
            _rotation = _lastRotation = Node.Rotation;
        RememberShown(Node.Position, Node.Rotation);
        _stirred = true;
    }

    private void RememberShown(Vector3 position, Quaternion rotation)
    {
        (_shownPosition, _shownRotation) = (position, rotation);
        (_shownLocalPosition, _shownLocalRotation) = (Node.LocalPosition, Node.LocalRotation);
        _shownParent = ParentPlacement;
    }
}
