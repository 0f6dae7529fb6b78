namespace Ringshot.Content.Maps;

/// <summary>A place where the gun's rig stands, level and turned right by <paramref name="Yaw"/> degrees.</summary>
public readonly record struct Station(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Rotations.Euler(0, Yaw, 0);

    /// <summary>On a circle whose foremost point is the origin, looking outward.</summary>
    public static Station OnCircle(float radius, float yaw) =>
        new((Rotations.Euler(0, yaw, 0).Rotate(Vector3.UnitZ) - Vector3.UnitZ) * radius, yaw);

    /// <summary>A point of the rig's space, in the map.</summary>
    public Vector3 ToMap(float x, float y, float z) => Position + Rotation.Rotate(new Vector3(x, y, z));
}
