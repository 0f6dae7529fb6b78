using System.Runtime.InteropServices;

namespace Ringshot.Engine.Graphics;

/// <summary>
/// A corner of a mesh's triangle. The scenery holds millions of them, so it is kept small: the normal in half precision, and
/// the colour in a byte a channel, which is what the screen shows of it.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly struct Vertex : IEquatable<Vertex>
{
    // In this order, as the renderer reads it.
    private readonly Vector3 _position;
    private readonly byte _red, _green, _blue, _alpha;
    private readonly Half _normalX, _normalY, _normalZ;

    public Vertex(Vector3 position, Vector3 normal, Color color)
    {
        _position = position;
        (_normalX, _normalY, _normalZ) = ((Half)normal.X, (Half)normal.Y, (Half)normal.Z);
        (_red, _green, _blue, _alpha) = (Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));
    }

    public Vector3 Position { get => _position; init => _position = value; }

    public Vector3 Normal => new((float)_normalX, (float)_normalY, (float)_normalZ);

    public Color Color => new(_red / 255f, _green / 255f, _blue / 255f, _alpha / 255f);

    public void Deconstruct(out Vector3 position, out Vector3 normal, out Color color) => (position, normal, color) = (Position, Normal, Color);

    public static bool operator ==(Vertex left, Vertex right) => left.Equals(right);

    public static bool operator !=(Vertex left, Vertex right) => !left.Equals(right);

    public bool Equals(Vertex other) =>
        Position == other.Position && ColorBits == other.ColorBits && NormalBits == other.NormalBits;

    public override bool Equals(object? obj) => obj is Vertex other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Position, ColorBits, NormalBits);

    public override string ToString() => $"{Position} {Normal} {Color}";

    private int ColorBits => _red | _green << 8 | _blue << 16 | _alpha << 24;

    private long NormalBits => BitConverter.HalfToUInt16Bits(_normalX)
        | (long)BitConverter.HalfToUInt16Bits(_normalY) << 16 | (long)BitConverter.HalfToUInt16Bits(_normalZ) << 32;

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}

/// <summary>
/// Coloured triangles, three vertices each, that never change once made. The front of the triangle (a, b, c) is the side
/// that <c>Cross(b - a, c - a)</c> points to, from which it runs clockwise.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;

    public Mesh(IEnumerable<Vertex> vertices)
        : this(vertices.ToArray())
    {
    }

    private Mesh(Vertex[] vertices)
    {
        _vertices = vertices;
        if (_vertices.Length % 3 != 0)
            throw new ArgumentException("A mesh has three vertices to each triangle.", nameof(vertices));
        var min = vertices.Length > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (ref var vertex in vertices.AsSpan())
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        Bounds = new Bounds(min, max);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public Bounds Bounds { get; }

    /// <summary>A mesh whose vertices are written in place, which spares a large one a copy.</summary>
    public static Mesh Create(int vertexCount, Action<Span<Vertex>> write)
    {
        var vertices = new Vertex[vertexCount];
        write(vertices);
        return new Mesh(vertices);
    }
}
