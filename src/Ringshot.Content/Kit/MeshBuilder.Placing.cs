using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ringshot.Content.Kit;

// Turns, scales and mirrors are about the model's origin, so shape a part first and move it last.
public partial class MeshBuilder
{
    /// <summary>The box around the current part.</summary>
    public Bounds PartBounds
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (ref var face in Part)
            {
                min = Vector3.Min(Vector3.Min(min, face.A), Vector3.Min(face.B, face.C));
                max = Vector3.Max(Vector3.Max(max, face.A), Vector3.Max(face.B, face.C));
            }

            return Part.IsEmpty ? default : new Bounds(min, max);
        }
    }

    /// <summary>Moves the part by this much.</summary>
    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public MeshBuilder At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Moves the part by x and z, and stands its lowest point at the height y.</summary>
    public MeshBuilder On(float x, float y, float z) => At(x, y - PartBounds.Min.Y, z);

    /// <summary>Turns the part by Euler angles.</summary>
    public MeshBuilder Turn(float x, float y, float z) => Turn(Rotations.Euler(x, y, z));

    public MeshBuilder Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays an upright part down, with its top toward the positive end of the axis.</summary>
    public MeshBuilder Along(Axis axis) => Turn(axis == Axis.Z ? 90 : 0, 0, axis == Axis.X ? -90 : 0);

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Stretches the part; a negative factor flips it.</summary>
    public MeshBuilder Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Scales, turns and moves the part at one go.</summary>
    public MeshBuilder Place(Vector3 position, Quaternion rotation, float scale = 1) =>
        Transform(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>Narrows the part toward its top, where its width and depth are multiplied by x and z. 0 makes a ridge.</summary>
    public MeshBuilder Taper(float x, float z)
    {
        var bounds = PartBounds;
        return Warp(point =>
        {
            float height = (point.Y - bounds.Min.Y) / bounds.Size.Y;
            return bounds.Center + (point - bounds.Center) * new Vector3(float.Lerp(1, x, height), 1, float.Lerp(1, z, height));
        });
    }

    /// <summary>Slants the part: its foot stays, and its top moves by x and z.</summary>
    public MeshBuilder Lean(float x, float z)
    {
        var bounds = PartBounds;
        return Warp(point => point + new Vector3(x, 0, z) * ((point.Y - bounds.Min.Y) / bounds.Size.Y));
    }

    /// <summary>Moves every corner of the part, which must not turn it inside out.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var face in Part)
            (face.A, face.B, face.C) = (move(face.A), move(face.B), move(face.C));
        return this;
    }

    /// <summary>Shifts each corner of the part at random, by up to this distance. Faces that met there still do.</summary>
    public MeshBuilder Roughen(float distance, int seed = 0)
    {
        var random = new RandomSource(seed);
        var moved = new Dictionary<Vector3, Vector3>();
        return Warp(point => moved.TryGetValue(point, out var known)
            ? known
            : moved[point] = point + random.Direction() * random.Range(0, distance));
    }

    /// <summary>Adds the part's mirror image at the other end of the axis. The pair is then the part.</summary>
    public MeshBuilder Mirror(Axis axis) => Copies(2, _ => Matrix4x4.CreateScale(Vector3.One - 2 * Unit(axis)));

    /// <summary>Makes the part a row of <paramref name="count"/>, each a step on from the last.</summary>
    public MeshBuilder Repeat(int count, float x, float y, float z) =>
        Copies(count, i => Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    /// <summary>Repeats the part about an axis: all round it, or a given step in degrees apart.</summary>
    public MeshBuilder Around(int count, Axis axis = Axis.Y, float? step = null) =>
        Copies(count, i => Matrix4x4.CreateFromQuaternion(Rotations.AboutAxis(Unit(axis), i * (step ?? 360f / count))));

    private static Vector3 Unit(Axis axis) => Vector3.Zero.WithElement((int)axis, 1);

    // Models are built once, at the start, before the runtime would get round to optimising the loops that do the work.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Transform(Span<Face> faces, in Matrix4x4 matrix)
    {
        bool flips = matrix.GetDeterminant() < 0;
        foreach (ref var face in faces)
        {
            face.A = Vector3.Transform(face.A, matrix);
            face.B = Vector3.Transform(face.B, matrix);
            face.C = Vector3.Transform(face.C, matrix);
            if (flips)
                face.Reverse();
        }
    }

    private MeshBuilder Transform(in Matrix4x4 matrix)
    {
        Transform(Part, matrix);
        return this;
    }

    private MeshBuilder Copies(int count, Func<int, Matrix4x4> placement)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        var original = Part.ToArray();
        for (int i = 1; i < count; i++)
        {
            _faces.AddRange(original);
            Transform(CollectionsMarshal.AsSpan(_faces)[^original.Length..], placement(i));
        }

        return this;
    }
}
