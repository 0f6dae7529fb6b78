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
    {
        _vertices = [.. vertices];
        if (_vertices.Length % 3 != 0)
            throw new ArgumentException("A mesh has three vertices to each triangle.", nameof(vertices));
        Bounds = Bounds.Around(Array.ConvertAll(_vertices, vertex => vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public Bounds Bounds { get; }
}
