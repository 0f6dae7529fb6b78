namespace Ringshot.Game;

/// <summary>Offers what the colliders of its node touch as events.</summary>
public sealed class ColliderMessage : Component, IContactListener
{
    /// <summary>What the node is, for those who hear of it.</summary>
    public ColliderType mColliderType;

    /// <summary>Any contact.</summary>
    public ED_2Param<Contact, ColliderMessage>? ED_CollisionTag;

    /// <summary>A contact with a node that has a relay too. It comes before <see cref="ED_CollisionTag"/>.</summary>
    public ED_2Param<Contact, ColliderMessage>? ED_CollisionEnter;

    public ED_2Param<Collider, ColliderMessage>? ED_TriggerEnter;

    public enum ColliderType
    {
        None,
        Player,
        EveryMan,
        AIMan,
        Heeler,
    }

    void IContactListener.OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Get<ColliderMessage>() is not null)
            ED_CollisionEnter?.Invoke(contact, this);
        ED_CollisionTag?.Invoke(contact, this);
    }

    void IContactListener.OnTriggerEnter(Collider other) => ED_TriggerEnter?.Invoke(other, this);
}
