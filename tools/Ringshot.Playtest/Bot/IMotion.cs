namespace Ringshot.Playtest;

/// <summary>Watches one thing of a level, and tells where it will be.</summary>
internal interface IMotion
{
    bool IsStill { get; }

    /// <summary>It has grown to its full size, and so has begun to move.</summary>
    bool IsGrown { get; }

    void Watch(GameTime time);

    /// <summary>How far a point on it will have moved in so many seconds. Null if that is left to chance.</summary>
    Vector3? Shift(Vector3 point, float seconds);
}
