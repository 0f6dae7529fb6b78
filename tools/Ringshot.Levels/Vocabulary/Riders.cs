namespace Ringshot.Levels;

/// <summary>A lock that rides along with the piece that it locks.</summary>
public static class Riders
{
    /// <summary>
    /// Behind a shield with one lock, so far from it. A lock that stands still goes along with its piece once that is set
    /// gliding or swinging, so set it going after this.
    /// </summary>
    public static ObjectRecord LockedBeside(this ObjectRecord piece, float right, float up) =>
        piece.Shielded(Pieces.Lock(new Vector3(piece.LinePos + new Vector2(right, up), piece.ObjZ)));
}
