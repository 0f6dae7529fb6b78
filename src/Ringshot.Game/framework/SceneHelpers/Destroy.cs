namespace Ringshot.Game;

/// <summary>Destroys its node a while after it was made.</summary>
public sealed class Destroy : Component
{
    /// <summary>In seconds of game time.</summary>
    public float lifetime = 2;

    protected override void OnCreate() => Node.Destroy(lifetime);
}
