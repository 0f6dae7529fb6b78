namespace Ringshot.Game;

/// <summary>Marks a border. It is inert: what crosses it is left alone.</summary>
public sealed class DestroyBorder : Component
{
    /// <summary>Has the form of <see cref="ColliderMessage.ED_TriggerEnter"/>, and does nothing.</summary>
    public static void OnColliderMessageEnter(Collider collider, ColliderMessage message)
    {
    }
}
