namespace Ringshot.Game;

/// <summary>Makes every mesh see-through whose collider meets the upright capsule of this node's own collider.</summary>
public sealed class ExampleClass : Component
{
    private const float SeeThroughAlpha = 0.3f;

    /// <summary>Kept at the centre of the capsule's upper end.</summary>
    public Node? point1;

    /// <summary>Kept at the centre of the capsule's lower end.</summary>
    public Node? point2;

    [NotCopied] private readonly List<CastHit> _hits = [];

    protected override void OnUpdate()
    {
        if (Node.Get<Collider>() is not { Shape: CapsuleShape capsule } collider)
            return;
        var middle = Node.Position + collider.Center;
        var reach = Vector3.UnitY * (capsule.Height / 2 - capsule.Radius);
        point1.IfAlive()?.Position = middle + reach;
        point2.IfAlive()?.Position = middle - reach;
        Run.Physics.CastCapsule(middle + reach, middle - reach, capsule.Radius, Node.Right, _hits, 0);
        foreach (var hit in _hits)
        {
            if (hit.Node.Get<MeshView>() is { } view)
                view.Tint = view.Tint.WithAlpha(SeeThroughAlpha);
        }
    }
}
