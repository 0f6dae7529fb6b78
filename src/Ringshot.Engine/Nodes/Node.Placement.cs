namespace Ringshot.Engine;

// x is right, y is up and z is away from the viewer. World values are worked out when they are asked for.
public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private int _placementVersion;
    private bool _moved = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            SetLocalPosition(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Placed()._worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed()._worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down. It ignores the shear of a turned child of a stretched parent.</summary>
    public Vector3 WorldScale => Placed()._worldScale;

    /// <summary>Carries local points into the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Placed()._worldMatrix;

    /// <summary>Differs from its last reading whenever the node or an ancestor has moved, turned or scaled since.</summary>
    public int PlacementVersion => Placed()._placementVersion;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in the node's own space. An axis scaled to nothing reads 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return Divide(Quaternion.Inverse(_localRotation).Rotate(inParent - _localPosition), _localScale, Vector3.Zero);
    }

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Inverse(Rotation).Rotate(world);

    /// <summary>Turns the node's z toward a world point, keeping it upright.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Look(point - Position);
    }

    private protected void SetLocalPosition(Vector3 value) => Change(ref _localPosition, value);

    private protected virtual void OnLocalPositionSet()
    {
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);

    private void SetWorldPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One, _localScale);
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }

    // Everything below a moved node is marked too, so the walk can stop at one that already is.
    private void MarkMoved()
    {
        if (_moved)
            return;
        _moved = true;
        foreach (var child in ChildSpan)
            child.MarkMoved();
    }

    private Node Placed()
    {
        if (!_moved)
            return this;
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        (_worldMatrix, _worldRotation, _worldScale) = Parent?.Placed() is { } parent
            ? (local * parent._worldMatrix, parent._worldRotation * _localRotation, parent._worldScale * _localScale)
            : (local, _localRotation, _localScale);
        _placementVersion++;
        _moved = false;
        return this;
    }
}
