namespace Ringshot.Game;

/// <summary>Names the two breakable parts of a model that is shield and lock in one. It does nothing by itself.</summary>
public sealed class ShieldControl : Component
{
    public BrokenControl? sBrokenControlMain;

    public BrokenControl? sBrokenControlUnlock;
}
