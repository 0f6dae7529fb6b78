namespace Ringshot.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply about z, then x, then y; positive x pitches down and positive y turns right.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>A turn about an axis of any length; no turn when the axis is zero.</summary>
    public static Quaternion AboutAxis(Vector3 axis, float degrees)
    {
        var unit = axis.Normalized();
        return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, float.DegreesToRadians(degrees));
    }

    /// <summary>The rotation that points z along <paramref name="forward"/>, with y as near the world's up as it can be.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float level = MathF.Sqrt(matrix.M31 * matrix.M31 + matrix.M33 * matrix.M33);
        float pitch = MathF.Atan2(-matrix.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis, so yaw takes all of it.
        var radians = level < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-matrix.M13, matrix.M11), 0)
            : new Vector3(pitch, MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22));
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

        // Rounding noise just below zero must not read as a whole turn.
        static float Wrap(float angle) => angle < -1e-3f ? angle + 360 : MathF.Max(angle, 0);
    }
}
