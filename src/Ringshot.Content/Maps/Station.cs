namespace Ringshot.Content.Maps;

/// <summary>A place where the gun's rig stands, level and turned right by <paramref name="Yaw"/> degrees.</summary>
public readonly record struct Station(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Rotations.Euler(0, Yaw, 0);

    /// <summary>A point of the rig's space, in the map.</summary>
    public Vector3 ToMap(float x, float y, float z) => Position + Rotation.Rotate(new Vector3(x, y, z));
}
