namespace Ringshot.Content.Guns;

/// <summary>What dresses a gun up as a creature, an instrument or a piece of the sky.</summary>
internal static class GunOrnaments
{
    /// <summary>A bulging eye on each side, which looks outward so that it is seen from behind the gun too.</summary>
    public static MeshBuilder GoggleEyes(this MeshBuilder gun, float x, float y, float z, float radius) => gun
        .Add(new MeshBuilder()
            .Sphere(Color.White, radius, 10)
            .Sphere(Theme.Ink, radius * 0.58f, 8).At(radius * 0.58f, radius * 0.12f, 0))
        .At(x, y, z).Mirror(Axis.X);

    /// <summary>A flash of lightning about the origin, which strikes forward.</summary>
    public static MeshBuilder Lightning(this MeshBuilder gun, Color color, float length, float width) => gun
        .Profile(
            color,
            [(-0.5f, 0.2f), (0.1f, 0.2f), (0.02f, 0.04f), (0.5f, -0.1f), (-0.22f, -0.16f), (-0.13f, 0), (-0.5f, -0.02f)],
            1, 0.02f)
        .Scale(width, length, length);

    /// <summary>A six-sided shard that grows from a root and pales toward its point.</summary>
    public static MeshBuilder Shard(this MeshBuilder gun, Color color, Vector3 root, Vector3 point, float radius)
    {
        float length = Vector3.Distance(root, point);
        return gun.Lathe(color, [(radius * 0.7f, 0), (radius, length * 0.6f), (0, length)], sides: 6)
            .Gradient(color.Lighter(0.8f)).Along(Axis.Z).Turn(Rotations.Look(point - root)).At(root);
    }

    /// <summary>The flared mouth of a brass instrument, which ends at <paramref name="end"/>.</summary>
    public static MeshBuilder HornBell(this MeshBuilder gun, Color lip, float end, float y, float radius, float length) => gun
        .Lathe(
            [
                (radius * 0.26f, -length, GunParts.Brass), (radius * 0.36f, length * -0.55f, GunParts.Brass),
                (radius * 0.6f, length * -0.25f, GunParts.Brass), (radius * 0.94f, -0.05f, GunParts.Brass),
                (radius, -0.05f, lip), (radius, 0, lip), (radius * 0.86f, 0, lip),
                (radius * 0.3f, length * -0.3f, GunParts.Tip), (0, length * -0.3f, Theme.Ink),
            ],
            sides: 14)
        .Along(Axis.Z).At(0, y, end);

    /// <summary>A row of three finger buttons on stems that stand on the height y.</summary>
    public static MeshBuilder ValveKeys(this MeshBuilder gun, Color color, float z, float y) => gun
        .Lathe(
            [(0.025f, 0, GunParts.Steel), (0.025f, 0.09f, GunParts.Steel), (0.065f, 0.09f, color), (0.06f, 0.14f, color)], sides: 8)
        .At(0, y, z).Repeat(3, 0, 0, 0.16f);
}
