namespace Ringshot.Game;

/// <summary>The resource folder in which the pool looks for a template.</summary>
public enum PoolType
{
    /// <summary>No folder: the name is the whole path.</summary>
    None,
    Bullet,
    Weapon,
    Object,
    Effect,
    Map,
}
