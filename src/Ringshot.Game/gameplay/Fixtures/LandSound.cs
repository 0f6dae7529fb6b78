namespace Ringshot.Game;

/// <summary>Gives a light haptic pulse when a body of the landing layer touches this node, and takes the body off that layer.</summary>
public sealed class LandSound : Component, IContactListener
{
    void IContactListener.OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Layer != Layers.Landing)
            return;
        contact.Other.Node.Layer = 0;
        GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Light);
    }
}
