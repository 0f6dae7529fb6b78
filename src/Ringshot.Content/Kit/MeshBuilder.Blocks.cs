namespace Ringshot.Content.Kit;

// Shapes with straight sides. A bevel is cut back to what the shape has room for.
public partial class MeshBuilder
{
    private const float BevelRoom = 0.45f;

    public MeshBuilder Box(Color color, float width, float height, float depth, float bevel = 0)
    {
        bevel = MathF.Min(bevel, BevelRoom * MathF.Min(width, MathF.Min(height, depth)));
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        var (innerX, innerY, innerZ) = (x - bevel, y - bevel, z - bevel);
        return Loft(color, [Ring(innerX, -y, innerZ), Ring(x, -innerY, z), Ring(x, innerY, z), Ring(innerX, y, innerZ)]);

        Vector3[] Ring(float right, float level, float back) =>
        [
            new(right, level, -innerZ), new(right, level, innerZ), new(innerX, level, back), new(-innerX, level, back),
            new(-right, level, innerZ), new(-right, level, -innerZ), new(-innerX, level, -back), new(innerX, level, -back),
        ];
    }

    /// <summary>A box between two points: a rail, a brace, a strut. Its width stays level.</summary>
    public MeshBuilder Beam(Color color, Vector3 from, Vector3 to, float width, float height, float bevel = 0) =>
        Box(color, width, height, Vector3.Distance(from, to), bevel).Turn(Rotations.Look(to - from)).At((from + to) / 2);

    /// <summary>A ramp that rises toward +z.</summary>
    public MeshBuilder Wedge(Color color, float width, float height, float depth, float bevel = 0) =>
        Profile(color, [(-depth / 2, -height / 2), (depth / 2, -height / 2), (depth / 2, height / 2)], width, bevel);

    /// <summary>
    /// A slab cut to an outline as seen from the front, which may be concave and run either way round. The bevel must be
    /// less than half the outline's narrowest place.
    /// </summary>
    public MeshBuilder Extrude(Color color, ReadOnlySpan<(float X, float Y)> outline, float depth, float bevel = 0)
    {
        bevel = MathF.Min(bevel, BevelRoom * depth);
        var edge = Polygon.Anticlockwise(outline);
        var face = Polygon.Inset(edge, bevel);
        float z = depth / 2;
        return Loft(color, [Ring(face, -z), Ring(edge, bevel - z), Ring(edge, z - bevel), Ring(face, z)], Polygon.Triangles(face));

        static Vector3[] Ring(Vector2[] points, float z) => Array.ConvertAll(points, point => point.WithZ(z));
    }

    /// <summary>An <see cref="Extrude"/> of an outline as seen from the side, with +z to the right: a stock, a grip, a fin.</summary>
    public MeshBuilder Profile(Color color, ReadOnlySpan<(float Z, float Y)> outline, float width, float bevel = 0) =>
        Extrude(color, outline, width, bevel).Turn(0, -90, 0);

    /// <summary>
    /// An open sheet of ground over a rectangle of x and z, in cells of about the given size. Its inner corners are shifted
    /// at random to hide the grid, and each face is coloured by its centre and normal.
    /// </summary>
    public MeshBuilder Ground(
        Vector2 from, Vector2 to, float cellSize, Func<float, float, float> height, Func<Vector3, Vector3, Color> color, int seed = 0)
    {
        var random = new RandomSource(seed);
        var (min, size) = (Vector2.Min(from, to), Vector2.Abs(to - from));
        var (columns, rows) = ((int)MathF.Ceiling(size.X / cellSize), (int)MathF.Ceiling(size.Y / cellSize));
        BeginPart();
        var near = Row(0);
        for (int row = 1; row <= rows; row++)
        {
            var far = Row(row);
            for (int i = 0; i < columns; i++)
            {
                bool rising = random.Chance(0.5f);
                Triangle(near[i], far[i], rising ? far[i + 1] : near[i + 1], default);
                Triangle(rising ? near[i] : far[i], far[i + 1], near[i + 1], default);
            }

            near = far;
        }

        return Paint(color);

        Vector3[] Row(int row)
        {
            var points = new Vector3[columns + 1];
            for (int column = 0; column <= columns; column++)
            {
                var point = min + size * new Vector2(Shifted(column, columns), Shifted(row, rows));
                points[column] = new Vector3(point.X, height(point.X, point.Y), point.Y);
            }

            return points;
        }

        // From a quarter of a cell on, a face could fold over its neighbour.
        float Shifted(int line, int last) => (line + (line > 0 && line < last ? random.Range(-0.24f, 0.24f) : 0)) / last;
    }
}
