using System.Runtime.CompilerServices;

namespace Ringshot.Engine.Physics;

/// <summary>One piece of a cut mesh.</summary>
/// <param name="Center">Where the piece's origin lies in the space of the whole mesh.</param>
/// <param name="Shape">A rough hull of the piece, for it to tumble on.</param>
public sealed record CutPiece(Mesh Mesh, Vector3 Center, ColliderShape Shape);

/// <summary>
/// A mesh cut into pieces by slanting planes, with the cut faces closed. The mesh may be made of several solids that overlap,
/// and of flat decals. A cut never changes, so any number of models and runs can share it.
/// </summary>
public sealed class FractureCut
{
    public const int UsualCount = 14;

    private static readonly ConditionalWeakTable<Mesh, FractureCut> s_ofMesh = [];

    /// <param name="seed">The same seed gives the same pieces.</param>
    /// <param name="inside">The colour of the cut faces. By default each solid shows a shade of its own main colour.</param>
    public FractureCut(Mesh mesh, int count = UsualCount, int seed = 0, Color? inside = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        if (mesh.Bounds.Size == Vector3.Zero)
            throw new ArgumentException("An empty mesh can't be cut.", nameof(mesh));
        var random = new RandomSource(seed);
        List<Lump> lumps = [new Lump(MeshPart.AllOf(mesh, inside))];
        while (lumps.Count < count)
        {
            var longest = lumps.MaxBy(lump => lump.Length)!;
            lumps.Remove(longest);
            lumps.AddRange(longest.Split(random));
        }

        Pieces = [.. lumps.Select(lump => lump.ToPiece())];
    }

    public IReadOnlyList<CutPiece> Pieces { get; }

    /// <summary>The usual cut of a mesh, made once and shared.</summary>
    public static FractureCut Of(Mesh mesh) => s_ofMesh.GetValue(mesh, static mesh => new FractureCut(mesh));
}
