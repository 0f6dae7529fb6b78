namespace Ringshot.Engine.Graphics;

/// <summary>A corner of a mesh's triangle.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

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
