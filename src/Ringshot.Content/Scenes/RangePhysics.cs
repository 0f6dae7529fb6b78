namespace Ringshot.Content.Scenes;

/// <summary>Makes things fall briskly, since a level waits for its last coin, and onto the floor alone.</summary>
internal sealed class RangePhysics : Component
{
    protected override void OnCreate()
    {
        Run.Physics.Gravity = new Vector3(0, -22, 0);
        Run.Physics.Layers.MeetOnly(LayerMask.LooseLayer, LayerMask.Of(Layers.Floor));
    }
}
