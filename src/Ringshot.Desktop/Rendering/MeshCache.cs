using System.Buffers;
using System.Runtime.CompilerServices;

namespace Ringshot.Desktop.Rendering;

/// <summary>Draws meshes from copies on the graphics card, which it makes at first use and frees when they go unused.</summary>
internal sealed unsafe class MeshCache : IDisposable
{
    /// <summary>A copy is freed between one and two such spans of frames after it was last drawn.</summary>
    private const int FramesBetweenSweeps = 1800;

    /// <summary>Triangles that share corners are nearly always neighbours in a mesh, so a short search finds most.</summary>
    private const int SharingWindow = 8;

    private readonly Dictionary<Mesh, Copy> _copies = [];
    private int _framesSinceSweep;

    public void BeginFrame()
    {
        if (++_framesSinceSweep >= FramesBetweenSweeps)
            Sweep();
    }

    /// <summary>Draws a mesh with the program in use.</summary>
    public void Draw(Mesh mesh, ShaderProgram program, in ObjectUniforms uniforms)
    {
        if (!_copies.TryGetValue(mesh, out var copy))
            _copies.Add(mesh, copy = Upload(mesh.Vertices));
        copy.WasDrawn = true;
        program.Set(uniforms);
        Gl.FrontFace(uniforms.LocalToWorld.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);
        Gl.BindVertexArray(copy.Layout);
        Gl.DrawElements(Gl.Triangles, mesh.Vertices.Length, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        foreach (var copy in _copies.Values)
            copy.Free();
        _copies.Clear();
    }

    private static Copy Upload(ReadOnlySpan<Vertex> corners)
    {
        var vertices = ArrayPool<Vertex>.Shared.Rent(corners.Length);
        int[] indices = ArrayPool<int>.Shared.Rent(corners.Length);
        int count = Share(corners, vertices, indices);

        var copy = new Copy();
        Gl.BindVertexArray(copy.Layout);
        Gl.Fill<Vertex>(Gl.ArrayBuffer, copy.Vertices, vertices.AsSpan(0, count), Gl.StaticDraw);
        Gl.Fill<int>(Gl.IndexBuffer, copy.Indices, indices.AsSpan(0, corners.Length), Gl.StaticDraw);
        // As a vertex lies in memory: the position, the colour's four bytes, and the normal's three halves.
        Describe(attribute: 0, count: 3, Gl.Float, normalized: false, offset: 0);
        Describe(attribute: 2, count: 4, Gl.UnsignedByte, normalized: true, offset: sizeof(Vector3));
        Describe(attribute: 1, count: 3, Gl.HalfFloat, normalized: false, offset: sizeof(Vector3) + 4);
        ArrayPool<Vertex>.Shared.Return(vertices);
        ArrayPool<int>.Shared.Return(indices);
        return copy;
    }

    /// <summary>Lists each distinct corner once, and which of them each corner is. Gives the number of distinct ones.</summary>
    // A map's meshes hold some hundred thousand corners, all uploaded in the first frame that shows the map, long before
    // tiered compilation would have optimised this loop.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static int Share(ReadOnlySpan<Vertex> corners, Span<Vertex> vertices, Span<int> indices)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            ref readonly var corner = ref corners[i];
            int oldest = Math.Max(count - SharingWindow, 0);
            int found = count - 1;
            while (found >= oldest && !vertices[found].Equals(corner))
                found--;
            if (found < oldest)
            {
                found = count;
                vertices[count++] = corner;
            }

            indices[i] = found;
        }

        return count;
    }

    private static void Describe(uint attribute, int count, uint type, bool normalized, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, count, type, normalized ? (byte)1 : (byte)0, sizeof(Vertex), offset);
    }

    private void Sweep()
    {
        _framesSinceSweep = 0;
        foreach (var (mesh, copy) in _copies)
        {
            if (!copy.WasDrawn)
            {
                copy.Free();
                _copies.Remove(mesh);
            }

            copy.WasDrawn = false;
        }
    }

    private sealed class Copy
    {
        public uint Layout { get; } = Gl.Make(Gl.GenVertexArrays);

        public uint Vertices { get; } = Gl.Make(Gl.GenBuffers);

        public uint Indices { get; } = Gl.Make(Gl.GenBuffers);

        public bool WasDrawn { get; set; }

        public void Free()
        {
            Gl.Free(Gl.DeleteVertexArrays, Layout);
            Gl.Free(Gl.DeleteBuffers, Vertices);
            Gl.Free(Gl.DeleteBuffers, Indices);
        }
    }
}
