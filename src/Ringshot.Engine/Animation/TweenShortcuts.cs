/*
 * Each shortcut wraps one property in a getter and a setter, hands them to `Tweens.To`, which adds
 * the tween to the run's set, and ties the result to the object it changes. That tie lets
 * `Tweens.Kill` find the tween by that object. Starting another tween on the same property doesn't
 * stop the earlier one.
 */
namespace Ringshot.Engine.Animation;

/// <summary>Tweens in the current run whose target is the node or component that they change. Turns take the shortest way.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// Looked up at each call, so a tween joins whichever run is current when it is started.
    /// </summary>
    private static Tweens Tweens => Run.Current.Tweens;

    public static Tween TweenPosition(this Node node, Vector3 to, float duration) =>
        Tweens.To(() => node.Position, value => node.Position = value, to, duration).OwnedBy(node);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float duration) =>
        Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, to, duration).OwnedBy(node);

    /// <summary>
    /// `Tweens.To` has no overload for quaternions, so the mix is passed explicitly.
    /// </summary>
    public static Tween TweenRotation(this Node node, Quaternion to, float duration) =>
        Tweens.To(() => node.Rotation, value => node.Rotation = value, to, duration, Quaternion.Slerp).OwnedBy(node);

    public static Tween TweenLocalRotation(this Node node, Quaternion to, float duration) =>
        Tweens.To(() => node.LocalRotation, value => node.LocalRotation = value, to, duration, Quaternion.Slerp).OwnedBy(node);

    /// <summary>
    /// A target of 2 becomes (2, 2, 2), so unequal axes end up equal.
    /// </summary>
    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        Tweens.To(() => node.LocalScale, value => node.LocalScale = value, to, duration).OwnedBy(node);

    public static Tween TweenAnchoredPosition(this UiNode node, Vector2 to, float duration) =>
        Tweens.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, duration).OwnedBy(node);

    /// <summary>
    /// The owner is the group itself, so killing by its node won't match this tween.
    /// </summary>
    public static Tween TweenAlpha(this Group group, float to, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, to, duration).OwnedBy(group);

    public static Tween TweenAlpha(this Element element, float to, float duration) =>
        Tweens.To(() => element.Alpha, value => element.Alpha = value, to, duration).OwnedBy(element);

    public static Tween TweenFieldOfView(this Camera camera, float to, float duration) =>
        Tweens.To(() => camera.FieldOfView, value => camera.FieldOfView = value, to, duration).OwnedBy(camera);
}
