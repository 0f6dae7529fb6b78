/*
 * Rasterises triangles on the CPU with a depth buffer. Each mesh has its back faces dropped and
 * its corners shaded, then its triangles are cut at the near plane, projected and passed to Fill,
 * which tests and writes pixel by pixel. Colors persists between calls, so a caller can paint a
 * background and layer several draws, whereas the depths start afresh with each public Draw.
 * ToPicture comes last, averaging the samples and turning premultiplied colours back to straight
 * alpha.
 */
using System.Runtime.CompilerServices;

namespace Ringshot.Engine.Graphics;

/// <summary>Premultiplied colours, in rows from the bottom up, and the drawing of meshes into them.</summary>
/// <remarks>Pictures are taken seldom, so the loops ask to be optimised at once and not when they have proved busy.</remarks>
internal sealed class Raster(int width, int height)
{
    /// <summary>
    /// The checked product throws on overflow, and as initialisers run in order, it does so before
    /// Colors repeats it unchecked.
    /// </summary>
    private readonly float[] _depths = new float[checked(width * height)];

    public int Width => width;

    public int Height => height;

    public Vector4[] Colors { get; } = new Vector4[width * height];

    /// <summary>Draws over what is there: the solid meshes, then those that blend, from far to near.</summary>
    public void Draw(IEnumerable<MeshView> views, Lens lens, Lighting lighting)
    {
        // Starting at Far makes the depth test in Fill drop whatever lies at or beyond the far
        // plane.
        Array.Fill(_depths, lens.Far);
        // Solid meshes get an infinite key and come first, so their depths are in place when
        // blended ones are tested. Blended meshes are sorted whole, by the distance to their
        // centre.
        foreach (var view in views.OrderByDescending(view => Blends(view) ? Distance(view) : float.PositiveInfinity))
            Draw(view, lens, lighting);

        float Distance(MeshView view) => Vector3.Distance(lens.Position, view.Node.ToWorldPoint(view.Mesh?.Bounds.Center ?? default));
    }

    /// <summary>The picture in which each pixel is the mean of a square of this many samples a side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Picture ToPicture(int samples = 1)
    {
        var picture = new Picture(width / samples, height / samples);
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                var sum = Vector4.Zero;
                for (int row = y * samples; row < (y + 1) * samples; row++)
                {
                    foreach (var color in Colors.AsSpan(row * width + x * samples, samples))
                        sum += color;
                }

                // Summing premultiplied colours keeps clear samples from tinting the mean: with
                // samples = 2, two opaque red and two clear ones sum to (2, 0, 0, 2), giving pure
                // red at alpha 2 / 4 = 0.5. A sum without alpha would divide by zero, so that
                // pixel keeps its zero bytes.
                if (sum.W > 0)
                    picture[x, y] = Color.FromVector(sum / sum.W).WithAlpha(sum.W / (samples * samples));
            }
        }

        return picture;
    }

    public static Vector4 Premultiplied(Vector4 color) => color.WithElement(3, 1) * color.W;

    // Crumbling is shown as fading.
    private static bool Blends(MeshView view) => view.Material.Translucent || view.Tint.A < 1 || view.Dissolve > 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(MeshView view, in Lens lens, in Lighting lighting)
    {
        // A node that is scaled to nothing has no inverse, and nothing to show.
        var toWorld = view.Node.WorldMatrix;
        if (view.Mesh is null || !Matrix4x4.Invert(toWorld, out var toLocal))
            return;
        // The inverse transpose keeps normals perpendicular to the surface under uneven scaling.
        var (toView, normalToWorld) = (toWorld * lens.ToView, Matrix4x4.Transpose(toLocal));
        // A mirroring scale reverses the winding of triangles, and this sign undoes that in the
        // facing test.
        float handedness = toWorld.GetDeterminant() < 0 ? -1 : 1;
        var tint = view.Tint.Faded(1 - view.Dissolve);
        var (fog, blends) = (view.Material.Fogged ? lighting.Fog : null, Blends(view));

        Span<Point> corners = stackalloc Point[3];
        Span<Point> shown = stackalloc Point[4];
        // Three vertices in turn form a triangle, so their count must be a multiple of three, or
        // the indexing throws.
        for (var vertices = view.Mesh.Vertices; !vertices.IsEmpty; vertices = vertices[3..])
        {
            for (int i = 0; i < 3; i++)
                corners[i].Position = Vector3.Transform(vertices[i].Position, toView);
            var first = corners[0].Position;
            var front = Vector3.Cross(corners[1].Position - first, corners[2].Position - first) * handedness;
            // The eye is the origin of view space, so first is also the ray toward the triangle.
            // Corners clockwise on the screen are kept: (0, 0, 5), (0, 1, 5), (1, 0, 5) give the
            // cross product (0, 0, -1) and a dot product of -5.
            if (Vector3.Dot(front, lens.Orthographic ? Vector3.UnitZ : first) >= 0)
                continue;

            for (int i = 0; i < 3; i++)
            {
                var (position, normal, color) = vertices[i];
                normal = Vector3.TransformNormal(normal, normalToWorld).Normalized();
                var towardEye = lens.TowardEye(Vector3.Transform(position, toWorld));
                corners[i].Color = lighting.Shade(color * tint, view.Material, normal, towardEye);
            }

            // Clipping comes before Project, which divides by z in perspective. It leaves 0, 3 or
            // 4 points, drawn as a fan around shown[0].
            int count = ClipNear(corners, lens.Near, shown);
            for (int i = 2; i < count; i++)
                Fill(Project(shown[0], lens), Project(shown[i - 1], lens), Project(shown[i], lens), fog, blends);
        }
    }

    private static int ClipNear(ReadOnlySpan<Point> corners, float near, Span<Point> shown)
    {
        int count = 0;
        for (int i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (from.Position.Z >= near)
                shown[count++] = from;
            if (from.Position.Z >= near == to.Position.Z >= near)
                continue;
            // The edge crosses the plane at t. With near = 1 and depths 0, 2, 2, two edges cross
            // at t = 0.5, and four points result.
            float t = (near - from.Position.Z) / (to.Position.Z - from.Position.Z);
            shown[count++] = new Point(Vector3.Lerp(from.Position, to.Position, t), Vector4.Lerp(from.Color, to.Color, t));
        }

        return count;
    }

    private Projected Project(in Point point, in Lens lens)
    {
        // Values divided by z run linearly across the screen, so Fill interpolates them and
        // divides by the interpolated weight to recover the true ones.
        float weight = lens.Orthographic ? 1 : 1 / point.Position.Z;
        var pixel = (point.Position.XY() * (weight * height / lens.HalfHeight) + new Vector2(width, height)) / 2;
        return new Projected(pixel, new Vector2(point.Position.Z, 1) * weight, point.Color * weight);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Projected low, Projected middle, Projected high, Fog? fog, bool blends)
    {
        if (low.Pixel.Y > middle.Pixel.Y)
            (low, middle) = (middle, low);
        if (middle.Pixel.Y > high.Pixel.Y)
            (middle, high) = (high, middle);
        if (low.Pixel.Y > middle.Pixel.Y)
            (low, middle) = (middle, low);

        // Rows have their centre at or above low and below high, so the edges given to AtLevel
        // have height and it does not divide by zero.
        for (int y = FirstPixel(low.Pixel.Y, height), top = FirstPixel(high.Pixel.Y, height); y < top; y++)
        {
            float level = y + 0.5f;
            var left = Projected.AtLevel(low, high, level);
            var right = level < middle.Pixel.Y ? Projected.AtLevel(low, middle, level) : Projected.AtLevel(middle, high, level);
            if (left.Pixel.X > right.Pixel.X)
                (left, right) = (right, left);

            // This is infinite when both ends meet, but then the loop below visits no pixel.
            float step = 1 / (right.Pixel.X - left.Pixel.X);
            for (int x = FirstPixel(left.Pixel.X, width), end = FirstPixel(right.Pixel.X, width); x < end; x++)
            {
                float t = (x + 0.5f - left.Pixel.X) * step;
                var weighted = Vector2.Lerp(left.Depth, right.Depth, t);
                float depth = weighted.X / weighted.Y;
                int index = y * width + x;
                if (depth >= _depths[index])
                    continue;
                var color = Vector4.Lerp(left.Color, right.Color, t) / weighted.Y;
                if (fog is { } air)
                    color = air.Over(color, depth);
                // Blended pixels are tested against the depths but leave them unchanged, so
                // blended triangles within one mesh mix in vertex order.
                if (blends)
                    Colors[index] = Premultiplied(color) + Colors[index] * (1 - color.W);
                else
                    (Colors[index], _depths[index]) = (color.WithElement(3, 1), depth);
            }
        }
    }

    // A pixel belongs to the triangle that holds its centre, so neighbours neither overlap nor leave a gap.
    private static int FirstPixel(float edge, int count) => (int)MathF.Ceiling(Math.Clamp(edge - 0.5f, 0, count));

    /// <summary>A shaded corner in view space.</summary>
    private record struct Point(Vector3 Position, Vector4 Color);

    /// <summary>A corner on the screen, with depth and colour weighted to run straight across it. Depth.Y is the weight.</summary>
    private readonly record struct Projected(Vector2 Pixel, Vector2 Depth, Vector4 Color)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Projected AtLevel(in Projected from, in Projected to, float level)
        {
            float t = (level - from.Pixel.Y) / (to.Pixel.Y - from.Pixel.Y);
            return new Projected(
                Vector2.Lerp(from.Pixel, to.Pixel, t), Vector2.Lerp(from.Depth, to.Depth, t), Vector4.Lerp(from.Color, to.Color, t));
        }
    }
}
