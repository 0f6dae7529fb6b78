namespace Ringshot.Game;

/// <summary>A polygon in its node's xy plane. It takes no part in the physics, which knows only solids.</summary>
public sealed class FlatCollider : Component
{
    public Vector2[] Outline { get; set; } = [];
}
