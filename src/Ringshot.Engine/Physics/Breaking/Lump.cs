namespace Ringshot.Engine.Physics;

/// <summary>A piece of a mesh while it is being cut: what is left of each part between the planes so far.</summary>
internal sealed class Lump
{
    // The directions to a cube's faces and corners. A lump's outermost points along them are hull enough to tumble on.
    private static readonly Vector3[] s_hullAxes =
        [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new(1, 1, 1), new(1, 1, -1), new(1, -1, 1), new(-1, 1, 1)];

    private readonly List<MeshPart> _parts;
    private readonly Vector3 _tip;
    private readonly Vector3 _otherTip;

    public Lump(List<MeshPart> parts)
    {
        _parts = parts;
        _tip = FarthestFrom(parts[0].Faces[0][0].Position);
        _otherTip = FarthestFrom(_tip);
    }

    public float Length => Vector3.Distance(_tip, _otherTip);

    /// <summary>Cuts roughly across the length, near the middle, which keeps pieces stout and leaves neither side empty.</summary>
    public Lump[] Split(RandomSource random)
    {
        var normal = Vector3.Normalize((_otherTip - _tip) / Length + 0.5f * random.Direction());
        float level = Vector3.Dot(normal, Vector3.Lerp(_tip, _otherTip, random.Range(0.38f, 0.62f)));
        List<MeshPart> behind = [], ahead = [];
        for (int i = 0; i < _parts.Count; i++)
        {
            // Each part is cut a hair further on, or the cut faces of two that overlap would flicker through each other.
            _parts[i].Split(new Plane(normal, -level - i % 8 * 0.001f * Length), behind, ahead);
        }

        return [new Lump(behind), new Lump(ahead)];
    }

    public CutPiece ToPiece()
    {
        var vertices = new Vertex[_parts.Sum(part => part.Faces.Sum(face => 3 * (face.Length - 2)))];
        int count = 0;
        foreach (var face in _parts.SelectMany(part => part.Faces))
        {
            for (int i = 2; i < face.Length; i++, count += 3)
                (vertices[count], vertices[count + 1], vertices[count + 2]) = (face[0], face[i - 1], face[i]);
        }

        var corners = Outermost(vertices).Distinct().ToArray();
        var center = corners.Aggregate(Vector3.Add) / corners.Length;
        foreach (ref var vertex in vertices.AsSpan())
            vertex = vertex with { Position = vertex.Position - center };
        return new CutPiece(new Mesh(vertices), center, new HullShape(Array.ConvertAll(corners, corner => corner - center)));
    }

    private static Vector3[] Outermost(Vertex[] vertices)
    {
        var points = new Vector3[2 * s_hullAxes.Length];
        for (int i = 0; i < s_hullAxes.Length; i++)
        {
            var (least, most) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (ref readonly var vertex in vertices.AsSpan())
            {
                float along = Vector3.Dot(vertex.Position, s_hullAxes[i]);
                if (along < least)
                    (least, points[2 * i]) = (along, vertex.Position);
                if (along > most)
                    (most, points[2 * i + 1]) = (along, vertex.Position);
            }
        }

        return points;
    }

    private Vector3 FarthestFrom(Vector3 point)
    {
        var (farthest, best) = (point, 0f);
        foreach (var part in _parts)
        {
            foreach (var face in part.Faces)
            {
                foreach (ref readonly var corner in face.AsSpan())
                {
                    float distance = Vector3.DistanceSquared(corner.Position, point);
                    if (distance > best)
                        (farthest, best) = (corner.Position, distance);
                }
            }
        }

        return farthest;
    }
}
