namespace Ringshot.Engine.Physics;

/// <summary>Two colliders touching, as one of them sees it.</summary>
/// <param name="Normal">The unit vector from the other collider toward one's own.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>
/// A component that hears what the colliders of its node touch, after each physics step and while it is running. Both
/// nodes are told. At least one of the two has to be moved by a <see cref="Body"/>, and their layers have to meet.
/// </summary>
public interface IContactListener
{
    /// <summary>Two solid colliders have begun to touch.</summary>
    void OnContactEnter(Contact contact)
    {
    }

    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>They still overlap, at each later step.</summary>
    void OnTriggerStay(Collider other)
    {
    }
}
