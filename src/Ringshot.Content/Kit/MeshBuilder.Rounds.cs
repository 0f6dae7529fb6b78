namespace Ringshot.Content.Kit;

// Shapes that are round about the y axis, or about a path.
public partial class MeshBuilder
{
    /// <summary>A profile spun about y. Its two ends are closed flat.</summary>
    public MeshBuilder Lathe(Color color, ReadOnlySpan<(float Radius, float Y)> profile, int sides = 12)
    {
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Circle(profile[i].Radius, profile[i].Y, sides);
        return Loft(color, rings);
    }

    /// <summary>A profile spun about y, in which each point colours the band that leads to it. Its ends are closed.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<(float Radius, float Y, Color Color)> profile, int sides = 12)
    {
        BeginPart();
        var last = Circle(0, profile[0].Y, sides);
        foreach (var (radius, y, color) in profile)
            Band(last, last = Circle(radius, y, sides), color);
        Band(last, Circle(0, profile[^1].Y, sides), profile[^1].Color);
        return FaceOutward();
    }

    public MeshBuilder Cylinder(Color color, float radius, float height, float bevel = 0, int sides = 12) =>
        Cone(color, radius, height, radius, bevel, sides);

    public MeshBuilder Cone(Color color, float radius, float height, float topRadius = 0, float bevel = 0, int sides = 12)
    {
        float y = height / 2;
        float low = MathF.Min(bevel, BevelRoom * MathF.Min(height, 2 * radius));
        float high = MathF.Min(bevel, BevelRoom * MathF.Min(height, 2 * topRadius));
        float slope = (topRadius - radius) / height;
        return Lathe(
            color,
            [(radius - low, -y), (radius + slope * low, low - y), (topRadius - slope * high, y - high), (topRadius - high, y)],
            sides);
    }

    /// <summary>A cylinder between two points, or a cone when it ends in another radius.</summary>
    public MeshBuilder Rod(
        Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, float bevel = 0, int sides = 8) =>
        Cone(color, radius, Vector3.Distance(from, to), endRadius ?? radius, bevel, sides)
            .Along(Axis.Z).Turn(Rotations.Look(to - from)).At((from + to) / 2);

    /// <summary>A cylinder with a hole right through it: a muzzle, a hoop, a tyre.</summary>
    public MeshBuilder Pipe(Color color, float radius, float bore, float height, float bevel = 0, int sides = 12)
    {
        bevel = MathF.Min(bevel, BevelRoom * MathF.Min(height, radius - bore));
        float y = height / 2;
        ReadOnlySpan<(float Radius, float Y)> wall =
            [(bore, -y), (radius - bevel, -y), (radius, bevel - y), (radius, y - bevel), (radius - bevel, y), (bore, y)];
        BeginPart();
        var last = Circle(bore, y, sides);
        foreach (var point in wall)
            Band(last, last = Circle(point.Radius, point.Y, sides), color);
        return FaceOutward();
    }

    /// <summary>A ball; <see cref="Scale(float, float, float)"/> makes it an egg or a lens.</summary>
    public MeshBuilder Sphere(Color color, float radius, int sides = 12) => Capsule(color, radius, 2 * radius, sides);

    /// <summary>The top half of a ball, standing on the origin.</summary>
    public MeshBuilder Dome(Color color, float radius, int sides = 12) => Lathe(color, QuarterCircle(radius, 0, sides), sides);

    /// <summary>A cylinder with round ends, which count toward its height.</summary>
    public MeshBuilder Capsule(Color color, float radius, float height, int sides = 12)
    {
        var top = QuarterCircle(radius, MathF.Max(0, height / 2 - radius), sides);
        return Lathe(color, [.. Enumerable.Reverse(top).Select(point => (point.Radius, -point.Y)), .. top], sides);
    }

    /// <summary>A level ring of round stock. With a sweep under 360 degrees it is an arc whose middle lies toward +z.</summary>
    public MeshBuilder Torus(Color color, float radius, float stockRadius, float sweep = 360, int segments = 16, int sides = 6)
    {
        var section = Circle(stockRadius, 0, sides);
        var rings = new Vector3[segments + 1][];
        for (int i = 0; i <= segments; i++)
        {
            var turn = Rotations.Euler(0, sweep * ((float)i / segments - 0.5f), 0);
            rings[i] = Array.ConvertAll(section, point => turn.Rotate(new Vector3(0, point.X, radius + point.Z)));
        }

        if (sweep < 360)
            return Loft(color, rings);
        BeginPart();
        for (int i = 0; i < segments; i++)
            Band(rings[i], rings[(i + 1) % segments], color);
        return FaceOutward();
    }

    /// <summary>Round stock bent along a path, thinning evenly if it ends in another radius: a hose, a horn, a fuse.</summary>
    public MeshBuilder Tube(Color color, ReadOnlySpan<Vector3> path, float radius, float? endRadius = null, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var across = Rotations.Look(path[1] - path[0]).Rotate(Vector3.UnitX);
        for (int i = 0, last = path.Length - 1; i <= last; i++)
        {
            var (before, point, after) = (path[Math.Max(i - 1, 0)], path[i], path[Math.Min(i + 1, last)]);
            var ahead = ((point - before).Normalized() + (after - point).Normalized()).Normalized();

            // Carrying one sideways direction along the path keeps the tube from twisting.
            across = (across - ahead * Vector3.Dot(across, ahead)).Normalized();
            var up = Vector3.Cross(ahead, across);
            var section = Circle(float.Lerp(radius, endRadius ?? radius, (float)i / last), 0, sides);
            rings[i] = Array.ConvertAll(section, corner => point + across * corner.X + up * corner.Z);
        }

        return Loft(color, rings);
    }

    /// <summary>
    /// A lumpy ball of 20 faces, or four times as many with each step of detail: a rock, a tree's crown, a cloud. Its corners
    /// lie in or out by up to <paramref name="lumps"/> of the radius.
    /// </summary>
    public MeshBuilder Blob(Color color, float radius, int seed = 0, float lumps = 0.12f, int detail = 1)
    {
        var random = new RandomSource(seed);
        var turn = Rotations.AboutAxis(random.Direction(), random.Range(0f, 360f));
        var corners = new Dictionary<Vector3, Vector3>();
        BeginPart();
        for (int i = 0; i < 10; i++)
        {
            // Ten corners zigzag round the waist; each pair on one side of it meets a pole.
            var (left, middle, right) = (Waist(i), Waist(i + 1), Waist(i + 2));
            if (i % 2 == 1)
                (left, right) = (right, left);
            Divide(left, middle, right, detail);
            Divide(left, right, Vector3.UnitY * MathF.Sign(left.Y), detail);
        }

        return FaceOutward();

        static Vector3 Waist(int i) =>
            new Vector3(MathF.Cos(i % 10 * MathF.Tau / 10), i % 2 - 0.5f, MathF.Sin(i % 10 * MathF.Tau / 10)).Normalized();

        void Divide(Vector3 a, Vector3 b, Vector3 c, int steps)
        {
            if (steps <= 0)
            {
                Triangle(Corner(a), Corner(b), Corner(c), color);
                return;
            }

            var (ab, bc, ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
            Divide(a, ab, ca, steps - 1);
            Divide(ab, b, bc, steps - 1);
            Divide(ca, bc, c, steps - 1);
            Divide(ab, bc, ca, steps - 1);
        }

        Vector3 Corner(Vector3 direction)
        {
            if (!corners.TryGetValue(direction, out var corner))
                corners[direction] = corner = turn.Rotate(direction) * radius * (1 + random.Range(-lumps, lumps));
            return corner;
        }
    }

    // Half a side's turn puts flats, not corners, toward the axes, so that four sides make a square post.
    private static Vector3[] Circle(float radius, float y, int sides)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 3);
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = new Vector3(sin * radius, y, -cos * radius);
        }

        return points;
    }

    private static (float Radius, float Y)[] QuarterCircle(float radius, float y, int sides)
    {
        var points = new (float, float)[Math.Max(2, sides / 4) + 1];
        for (int i = 0; i < points.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(0.5f * i / (points.Length - 1));
            points[i] = (cos * radius, y + sin * radius);
        }

        return points;
    }
}
