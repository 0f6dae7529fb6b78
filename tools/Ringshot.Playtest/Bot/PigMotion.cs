using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>A pig flies straight, and rebounds from the edges of its rectangle.</summary>
internal sealed class PigMotion(ObjectGoldenPig pig) : IMotion
{
    public bool IsStill => false;

    /// <summary>A pig can be hit at its full size from its first frame on.</summary>
    public bool IsGrown => pig.LocaScreenCorners.Length > 0;

    public void Watch(GameTime time)
    {
        // Its body tells how it moves, so there is nothing to remember.
    }

    public Vector3? Shift(Vector3 point, float seconds)
    {
        if (pig.LocaScreenCorners is not [var topLeft, _, _, var bottomRight])
            return null;
        var from = pig.ScenePrefab.LocalPosition;
        var to = from + pig.Node.ToLocalDirection(pig.Ri_ScenePrefab.Velocity) * seconds;
        var edge = Vector3.Clamp(to, Vector3.Min(topLeft, bottomRight), Vector3.Max(topLeft, bottomRight));
        return pig.Node.ToWorldDirection((edge - (to - edge) - from) with { Z = 0 });
    }
}
