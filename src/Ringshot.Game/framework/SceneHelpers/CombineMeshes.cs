namespace Ringshot.Game;

/// <summary>
/// At its first frame, joins the meshes shown at and below its node, and switches off the nodes they came from. A mesh has
/// one look, so the node itself shows the first and a new child each further one.
/// </summary>
public sealed class CombineMeshes : Component
{
    /// <summary>More are still joined, but reported as an error of the scene.</summary>
    private const int MostParts = 660;

    protected override void OnStart()
    {
        var parts = Node.GetAllBelow<MeshView>(activeOnly: true).FindAll(part => part is { Enabled: true, Mesh: not null });
        if (parts.Count > MostParts)
            Run.Log.Error($"{Node.Path} combines {parts.Count} meshes, which is more than {MostParts}.");

        var looks = parts.GroupBy(part => (part.Material, part.Tint, part.IsScenery))
            .Select(look => (look.Key, Mesh: new Mesh(look.SelectMany(VerticesOf))))
            .ToList();
        foreach (var part in parts.Where(part => part.Node != Node))
            part.Node.Active = false;
        foreach (var (index, (look, mesh)) in looks.Index())
        {
            var holder = index == 0 ? Node : Node.AddChild(new Node($"{Node.Name}_{index}") { Layer = Node.Layer });
            var view = holder.GetOrAdd<MeshView>();
            (view.Mesh, view.Enabled, (view.Material, view.Tint, view.IsScenery)) = (mesh, true, look);
        }
    }

    /// <summary>A part's triangles in this node's space.</summary>
    private Vertex[] VerticesOf(MeshView part)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var fromWorld))
            throw new InvalidOperationException($"{Node.Path} is scaled to nothing, and can't hold the meshes below it.");
        var placement = part.Node.WorldMatrix * fromWorld;
        if (!Matrix4x4.Invert(placement, out var inverse))
            return [];

        var forNormals = Matrix4x4.Transpose(inverse);
        var vertices = part.Mesh!.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized();
            vertex = new Vertex(Vector3.Transform(vertex.Position, placement), normal, vertex.Color);
        }

        // A mirror would turn every triangle inside out.
        if (placement.GetDeterminant() < 0)
            Array.Reverse(vertices);
        return vertices;
    }
}
