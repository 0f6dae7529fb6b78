using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ringshot.Content.Kit;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>
/// Makes a flat-shaded mesh out of closed solids. Each shape adds a part, centred on the origin and upright unless it says
/// otherwise, and the calls that follow place and paint that part, in the order they are written:
/// <code>
/// new MeshBuilder()
///     .Box(wood, 2, 0.2f, 1, bevel: 0.04f).At(0, 1, 0)
///     .Cylinder(iron, 0.08f, 1).On(0.8f, 0, 0.4f).Mirror(Axis.X).Mirror(Axis.Z)
///     .Build();
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Face> _faces = [];
    private int _partStart;

    private Span<Face> Part => CollectionsMarshal.AsSpan(_faces)[_partStart..];

    /// <summary>Adds a copy of another model as one part.</summary>
    public MeshBuilder Add(MeshBuilder model)
    {
        _partStart = _faces.Count;
        _faces.AddRange(model._faces);
        return this;
    }

    /// <summary>Makes all that has been added so far the current part.</summary>
    public MeshBuilder All()
    {
        _partStart = 0;
        return this;
    }

    public Mesh Build() => ToMesh([.. Enumerable.Range(0, _faces.Count)]);

    /// <summary>A loose node that shows the model.</summary>
    public Node ToNode(string name, Material? material = null)
    {
        var node = new Node(name);
        node.Add(new MeshView { Mesh = Build(), Material = material ?? Material.Matte });
        return node;
    }

    /// <summary>
    /// A loose node of still scenery with a child to each square of the ground plan, so that what is out of view isn't drawn.
    /// </summary>
    public Node ToScenery(string name, float squareSize, Material? material = null)
    {
        var squares = new Dictionary<int, List<int>>();
        for (int i = 0; i < _faces.Count; i++)
        {
            var square = _faces[i].Center / squareSize;
            int key = (int)MathF.Floor(square.X) * 0x10000 + (int)MathF.Floor(square.Z);
            (CollectionsMarshal.GetValueRefOrAddDefault(squares, key, out _) ??= []).Add(i);
        }

        var node = new Node(name);
        foreach (var faces in squares.Values)
        {
            node.AddChild(new Node($"{name}_{node.Children.Count}"))
                .Add(new MeshView { Mesh = ToMesh(faces), Material = material ?? Material.Matte, IsScenery = true });
        }

        return node;
    }

    private Mesh ToMesh(List<int> faces)
    {
        faces.RemoveAll(index => _faces[index].IsCollapsed);
        return Mesh.Create(faces.Count * 3, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (vertices) =>
        {
            var all = CollectionsMarshal.AsSpan(_faces);
            int next = 0;
            foreach (int index in faces)
            {
                ref var face = ref all[index];
                var normal = face.Normal;
                vertices[next++] = new Vertex(face.A, normal, face.ColorA);
                vertices[next++] = new Vertex(face.B, normal, face.ColorB);
                vertices[next++] = new Vertex(face.C, normal, face.ColorC);
            }
        });
    }

    private MeshBuilder BeginPart()
    {
        _partStart = _faces.Count;
        return this;
    }

    private void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var face = new Face { A = a, B = b, C = c, ColorA = color, ColorB = color, ColorC = color };
        if (!face.IsCollapsed)
            _faces.Add(face);
    }

    /// <summary>Joins two rings of equally many points.</summary>
    private void Band(Vector3[] from, Vector3[] to, Color color)
    {
        for (int i = 0, before = from.Length - 1; i < from.Length; before = i++)
        {
            Triangle(from[before], from[i], to[i], color);
            Triangle(from[before], to[i], to[before], color);
        }
    }

    /// <summary>Adds the solid whose cross-sections are the rings. The ends are closed by fans unless corners are given.</summary>
    private MeshBuilder Loft(Color color, ReadOnlySpan<Vector3[]> rings, List<(int A, int B, int C)>? endCorners = null)
    {
        BeginPart();
        for (int i = 1; i < rings.Length; i++)
            Band(rings[i - 1], rings[i], color);

        var (first, last) = (rings[0], rings[^1]);
        endCorners ??= [.. Enumerable.Range(1, first.Length - 2).Select(i => (0, i, i + 1))];
        foreach (var (a, b, c) in endCorners)
            Triangle(first[a], first[c], first[b], color);
        foreach (var (a, b, c) in endCorners)
            Triangle(last[a], last[b], last[c], color);
        return FaceOutward();
    }

    // Shapes only have to wind their faces alike; the sign of the volume tells whether that was inward.
    private MeshBuilder FaceOutward()
    {
        var part = Part;
        float volume = 0;
        foreach (ref var face in part)
            volume += Vector3.Dot(face.A - part[0].A, Vector3.Cross(face.B - face.A, face.C - face.A));
        if (volume < 0)
        {
            foreach (ref var face in part)
                face.Reverse();
        }

        return this;
    }

    private struct Face
    {
        public Vector3 A, B, C;
        public Color ColorA, ColorB, ColorC;

        public readonly Vector3 Center => (A + B + C) / 3;

        // Scaled up so that a tiny face isn't taken for one without a direction.
        public readonly Vector3 Normal => Vector3.Cross((B - A) * 1000, C - A).Normalized();

        /// <summary>Whether two corners have met, as they do at the tip of a cone. The solid is closed without such a face.</summary>
        public readonly bool IsCollapsed => A == B || B == C || C == A;

        public void Reverse() => (B, C, ColorB, ColorC) = (C, B, ColorC, ColorB);
    }
}
