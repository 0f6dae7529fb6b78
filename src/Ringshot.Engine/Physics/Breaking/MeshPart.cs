/*
 * Prepares a mesh for cutting and does the cutting itself. AllOf joins triangles that share
 * corners into parts, and Split divides one part by a plane, sending whole faces to a side and
 * crossing faces through SplitFace. The edges SplitFace returns form the outline that CrossSection
 * fills, so that both halves are closed again. Faces start as triangles but may gain corners with
 * each cut.
 */
using System.Runtime.InteropServices;

namespace Ringshot.Engine.Physics;

/// <summary>One solid or decal of a mesh, as convex faces. Parts are cut one by one, so it doesn't matter that they overlap.</summary>
/// <param name="Inside">The colour of its cut faces.</param>
internal sealed record MeshPart(List<Vertex[]> Faces, Color Inside)
{
    /// <summary>Sorts a mesh's triangles into the groups that hang together by their corners.</summary>
    public static List<MeshPart> AllOf(Mesh mesh, Color? inside)
    {
        var triangles = mesh.Vertices.ToArray().Chunk(3).ToArray();
        // Each triangle points toward the leader of its group, and a leader points to itself. At
        // first each is a group of its own.
        int[] leaders = [.. Enumerable.Range(0, triangles.Length)];
        Dictionary<(int, int, int), int> firstAt = [];
        // Corners are matched by rounded position alone, so differing normals or colours don't
        // part them. In a mesh 10 units across, the cells are 0.0001 wide.
        float grain = mesh.Bounds.Size.Length() * 1e-5f;
        for (int i = 0; i < triangles.Length; i++)
        {
            foreach (var corner in triangles[i])
            {
                var cell = Vector3.Round(corner.Position / grain);
                var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
                // A cell keeps the first triangle seen there. A later one with a corner in that
                // cell hangs its whole group under that triangle's group.
                if (!firstAt.TryAdd(key, i))
                    leaders[LeaderOf(i)] = LeaderOf(firstAt[key]);
            }
        }

        return [.. Enumerable.Range(0, triangles.Length)
            .GroupBy(LeaderOf, i => triangles[i])
            .Select(faces => new MeshPart([.. faces], inside ?? MainColor(faces).Darker(0.12f)))];

        int LeaderOf(int triangle)
        {
            // Each step also points the triangle at its leader's leader, which shortens later
            // walks.
            while (leaders[triangle] != triangle)
                triangle = leaders[triangle] = leaders[leaders[triangle]];
            return triangle;
        }
    }

    /// <summary>Adds what lies on each side of the plane, if anything does, to that side's list, with the cut closed.</summary>
    public void Split(Plane plane, List<MeshPart> behind, List<MeshPart> ahead)
    {
        List<Vertex[]> back = [], front = [];
        List<(Vector3 From, Vector3 To)> outline = [];
        foreach (var face in Faces)
        {
            // A corner exactly on the plane counts as behind. SplitFace has to use the same test,
            // or a face sent to it might show no crossing.
            int cornersAhead = 0;
            foreach (ref readonly var corner in face.AsSpan())
                cornersAhead += Plane.DotCoordinate(plane, corner.Position) > 0 ? 1 : 0;
            if (cornersAhead == 0)
                back.Add(face);
            else if (cornersAhead == face.Length)
                front.Add(face);
            else
                outline.Add(SplitFace(face, plane, back, front));
        }

        foreach (var patch in CrossSection.Fill(outline, plane))
        {
            back.Add(Array.ConvertAll(patch, point => new Vertex(point, plane.Normal, Inside)));
            // The reversal is done in place, so it must come after the back face has copied its
            // points. The front needs the opposite winding to face the other way.
            Array.Reverse(patch);
            front.Add(Array.ConvertAll(patch, point => new Vertex(point, -plane.Normal, Inside)));
        }

        if (back.Count > 0)
            behind.Add(this with { Faces = back });
        if (front.Count > 0)
            ahead.Add(this with { Faces = front });
    }

    /// <summary>
    /// A convex face crosses the plane twice: To is where its outline goes ahead and From where it
    /// comes back. A triangle with one corner ahead leaves a triangle in front and a four-cornered
    /// face behind.
    /// </summary>
    private static (Vector3 From, Vector3 To) SplitFace(Vertex[] face, Plane plane, List<Vertex[]> back, List<Vertex[]> front)
    {
        List<Vertex> behind = new(face.Length + 2), ahead = new(face.Length + 2);
        (Vector3 From, Vector3 To) edge = default;
        // Starting from the last corner brings in the edge that closes the face.
        var last = face[^1];
        float lastHeight = Plane.DotCoordinate(plane, last.Position);
        foreach (var corner in face)
        {
            float height = Plane.DotCoordinate(plane, corner.Position);
            if (height > 0 != lastHeight > 0)
            {
                // Always worked out from behind, so that the two faces at an edge find the very same point.
                var crossing = height > 0 ? Between(last, corner, lastHeight, height) : Between(corner, last, height, lastHeight);
                behind.Add(crossing);
                ahead.Add(crossing);
                (height > 0 ? ref edge.To : ref edge.From) = crossing.Position;
            }

            (height > 0 ? ahead : behind).Add(corner);
            (last, lastHeight) = (corner, height);
        }

        back.Add([.. behind]);
        front.Add([.. ahead]);
        return edge;
    }

    private static Vertex Between(in Vertex low, in Vertex high, float lowHeight, float highHeight)
    {
        // The low height is at most 0 and the high one above 0, so the divisor is never 0. Heights
        // of -1 and 3 give 0.25.
        float t = lowHeight / (lowHeight - highHeight);
        return new Vertex(
            Vector3.Lerp(low.Position, high.Position, t),
            Vector3.Lerp(low.Normal, high.Normal, t).Normalized(),
            low.Color == high.Color ? low.Color : Color.Lerp(low.Color, high.Color, t));
    }

    /// <summary>
    /// Finds the colour that covers the most area, counting each triangle under its first corner's
    /// colour. The cross product gives twice the area, which doesn't alter the ranking.
    /// </summary>
    private static Color MainColor(IEnumerable<Vertex[]> triangles)
    {
        Dictionary<Color, float> areas = [];
        foreach (var corners in triangles)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(areas, corners[0].Color, out _) +=
                Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length();
        }

        return areas.MaxBy(area => area.Value).Key;
    }
}
