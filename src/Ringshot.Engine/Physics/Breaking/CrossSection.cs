/*
 * Works in two dimensions: Fill projects the edges onto two axes in the plane, Loops chains them
 * From to To into closed loops, and the finished patches are lifted back into space. A lone
 * convex, counter-clockwise loop is its own patch; anything else goes through Strips, which slices
 * it into pieces with level tops and bottoms. The direction of the edges matters, since a hole
 * stays open only if its loop runs against the one around it. One tolerance serves the joining,
 * the corner clean-up and the slicing.
 */
namespace Ringshot.Engine.Physics;

/// <summary>Fills the outline that a plane leaves in a mesh. It may be hollow, in several loops, or have gaps.</summary>
internal static class CrossSection
{
    /// <summary>Convex patches that cover the inside of the outline, facing along the plane's normal. A flat decal has none.</summary>
    public static List<Vector3[]> Fill(List<(Vector3 From, Vector3 To)> outline, Plane plane)
    {
        if (outline.Count < 2)
            return [];
        var origin = outline[0].From;
        // A cross product with a nearly parallel axis would come close to zero, so a steep normal
        // takes X instead of Y. Right cross up gives the normal, so counter-clockwise patches face
        // along it.
        var right = Vector3.Normalize(Vector3.Cross(plane.Normal, MathF.Abs(plane.Normal.Y) < 0.7f ? Vector3.UnitY : Vector3.UnitX));
        var up = Vector3.Cross(plane.Normal, right);
        var edges = outline.ConvertAll(edge => (From: Flat(edge.From), To: Flat(edge.To)));
        // Rounding errors grow with the coordinates, so the tolerance does too.
        float tolerance = 1e-5f * (origin.Length() + edges.Max(edge => edge.To.Length()));

        var loops = Loops(edges, tolerance);
        var patches = loops is [var only] && IsConvex(only) ? loops : Strips(loops, tolerance);
        return patches.ConvertAll(patch => patch.Select(point => origin + right * point.X + up * point.Y).ToArray());

        Vector2 Flat(Vector3 point) => new(Vector3.Dot(point - origin, right), Vector3.Dot(point - origin, up));
    }

    private static List<List<Vector2>> Loops(List<(Vector2 From, Vector2 To)> edges, float tolerance)
    {
        // Edges that meet are joined first. Only then are the gaps of an open surface bridged, each the shortest way.
        int[] next = new int[edges.Count];
        // Holds the edge that follows each edge, or -1. The endless last gap leaves none without a
        // follower, so every chain closes.
        Array.Fill(next, -1);
        List<int> unreached = [.. Enumerable.Range(0, edges.Count)];
        foreach (float gap in (ReadOnlySpan<float>)[0, tolerance, float.PositiveInfinity])
        {
            for (int edge = 0; edge < edges.Count; edge++)
            {
                if (next[edge] < 0)
                    next[edge] = TakeNearest(edges, unreached, edges[edge].To, gap);
            }
        }

        List<List<Vector2>> loops = [];
        for (int first = 0; first < edges.Count; first++)
        {
            List<Vector2> loop = [];
            // Clearing each link as it is followed ends the walk back at its start, and leaves an
            // empty loop for edges already used. Adding both ends turns a bridged gap into a
            // straight side.
            for (int edge = first; next[edge] >= 0; (next[edge], edge) = (-1, next[edge]))
                loop.AddRange(edges[edge].From, edges[edge].To);
            DropStraightCorners(loop, tolerance);
            if (loop.Count >= 3)
                loops.Add(loop);
        }

        return loops;
    }

    /// <summary>
    /// Removes the edge it returns from the unreached ones, so no edge follows two others. The
    /// search stops early at an exact match.
    /// </summary>
    private static int TakeNearest(List<(Vector2 From, Vector2 To)> edges, List<int> unreached, Vector2 point, float within)
    {
        var (nearest, best) = (-1, within * within);
        for (int i = 0; i < unreached.Count && (nearest < 0 || best > 0); i++)
        {
            float distance = Vector2.DistanceSquared(edges[unreached[i]].From, point);
            if (distance <= best)
                (nearest, best) = (i, distance);
        }

        if (nearest < 0)
            return -1;
        int edge = unreached[nearest];
        unreached.RemoveAt(nearest);
        return edge;
    }

    /// <summary>
    /// Removing a corner changes its neighbours' sides, so passes repeat until one removes nothing.
    /// Doubled points go too, their side having no length.
    /// </summary>
    private static void DropStraightCorners(List<Vector2> loop, float tolerance)
    {
        for (int before = -1; before != loop.Count;)
        {
            before = loop.Count;
            for (int i = loop.Count - 1; i >= 0 && loop.Count >= 3; i--)
            {
                var (a, b) = Sides(loop, i);
                // Cross product over longer side is how far the shorter side strays from the
                // longer one's line.
                if (MathF.Abs(Vector2.Cross(a, b)) <= tolerance * MathF.Max(a.Length(), b.Length()))
                    loop.RemoveAt(i);
            }
        }
    }

    private static (Vector2 In, Vector2 Out) Sides(List<Vector2> loop, int corner) =>
        (loop[corner] - loop[(corner + loop.Count - 1) % loop.Count], loop[(corner + 1) % loop.Count] - loop[corner]);

    // It only ever turns left, and goes round just once.
    private static bool IsConvex(List<Vector2> loop)
    {
        int peaks = 0;
        for (int i = 0; i < loop.Count; i++)
        {
            var (a, b) = Sides(loop, i);
            if (Vector2.Cross(a, b) < 0)
                return false;
            // A five-pointed star drawn in one stroke can turn left throughout, but has two peaks.
            peaks += a.Y > 0 && b.Y <= 0 ? 1 : 0;
        }

        return peaks == 1;
    }

    /// <summary>Cuts the loops into level strips at their corners, and keeps the stretches that they wind around.</summary>
    private static List<List<Vector2>> Strips(List<List<Vector2>> loops, float tolerance)
    {
        List<Side> sides = [.. loops.SelectMany(loop => loop.Select((point, i) => new Side(point, loop[(i + 1) % loop.Count])))];
        float[] levels = [.. sides.Select(side => side.From.Y).Order()];
        List<List<Vector2>> patches = [];
        Dictionary<(Side, Side), List<Vector2>> patchBetween = [];
        for (int i = 1; i < levels.Length; i++)
        {
            var (low, high) = (levels[i - 1], levels[i]);
            // Skipped slivers leave gaps no higher than the tolerance, which the patch growth
            // below accepts.
            if (high - low <= tolerance)
                continue;
            float middle = (low + high) / 2;
            // Level sides never qualify, so At doesn't divide by zero.
            var crossed = sides.FindAll(side => side.From.Y < middle != side.To.Y < middle);
            crossed.Sort((a, b) => a.At(middle).X.CompareTo(b.At(middle).X));
            for (int first = 0, last = 0, winding = 0; last < crossed.Count; last++)
            {
                // With a hole running the other way, the count goes -1, 0, -1, 0 and gives a patch
                // on either side of it.
                winding += crossed[last].To.Y > crossed[last].From.Y ? 1 : -1;
                if (winding != 0)
                    continue;
                var (left, right) = (crossed[first], crossed[last]);
                first = last + 1;

                // A patch grows upward for as long as it lies between the same two sides.
                if (patchBetween.TryGetValue((left, right), out var patch) && low - patch[2].Y <= tolerance)
                    (patch[2], patch[3]) = (right.At(high), left.At(high));
                else
                    patches.Add(patchBetween[(left, right)] = [left.At(low), right.At(low), right.At(high), left.At(high)]);
            }
        }

        // Must wait until all patches have grown, since growing relies on corners 2 and 3 being
        // the top ones.
        patches.ForEach(patch => DropStraightCorners(patch, tolerance));
        return patches.FindAll(patch => patch.Count >= 3);
    }

    /// <summary>
    /// A class, so that the dictionary keys compare by identity and not by coordinates.
    /// </summary>
    private sealed class Side(Vector2 from, Vector2 to)
    {
        public Vector2 From { get; } = from;

        public Vector2 To { get; } = to;

        public Vector2 At(float level) => new(float.Lerp(From.X, To.X, (level - From.Y) / (To.Y - From.Y)), level);
    }
}
