namespace Ringshot.Game;

/// <summary>Destroys its node once the particle effect on it has nothing left to show.</summary>
public sealed class AutoDestructParticleSystem : Component
{
    private const float SecondsBetweenLooks = 0.5f;

    /// <summary>Called just before the node is destroyed.</summary>
    public ED_Void? DestroyCall;

    /// <summary>Makes an effect from its template at a point of the world.</summary>
    public static Particles Generate(string particlepath, Vector3 positionInWorld) => Make(particlepath, null, positionInWorld);

    /// <summary>Makes an effect from its template on a node, and on that node's layer.</summary>
    /// <param name="justoneInGameobject">First moves the node's children to the root, so that the effect is its only one.</param>
    public static Particles Generate(Node parent, string particlepath, bool justoneInGameobject)
    {
        if (justoneInGameobject)
        {
            foreach (var child in parent.Children.ToArray())
                child.SetParent(null);
        }

        var effect = Make(particlepath, parent, Vector3.Zero);
        effect.Node.Layer = parent.Layer;
        return effect;
    }

    protected override void OnEnable() => StartRoutine(DestroyWhenDone());

    protected override void OnDisable() => StopRoutines();

    private static Particles Make(string path, Node? parent, Vector3 localPosition)
    {
        var node = Run.Current.Resources.Require<Template>(path).CopyLoose();
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (localPosition, Quaternion.Identity, Vector3.One);
        node.GetOrAdd<AutoDestructParticleSystem>();
        return Run.Current.Tree.Add(node, parent).Require<Particles>();
    }

    private IEnumerable<Wait> DestroyWhenDone()
    {
        do
            yield return Wait.Seconds(SecondsBetweenLooks);
        while (Node.Require<Particles>().IsPlaying);

        Node.Destroy();
        DestroyCall?.Invoke();
    }
}
