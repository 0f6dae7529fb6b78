namespace Ringshot.Engine.Physics;

/// <summary>One chunk of a <see cref="Fracture"/>. It has no node until it is thrown.</summary>
public sealed class Chunk
{
    private readonly Fracture _owner;

    internal Chunk(Fracture owner, CutPiece piece) => (_owner, Piece) = (owner, piece);

    public CutPiece Piece { get; }

    /// <summary>Its node, from the break until it has gone.</summary>
    public Node? Loose { get => field.IfAlive(); internal set; }

    /// <summary>Where it is in the world: loose, or else in its place in the whole.</summary>
    public Vector3 Position => Loose?.Position ?? _owner.Whole.ToWorldPoint(Piece.Center);
}
