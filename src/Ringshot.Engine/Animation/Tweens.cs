namespace Ringshot.Engine.Animation;

/// <summary>A run's tweens. One made here has no owner, and runs to its end; see <see cref="TweenShortcuts"/> for those of nodes.</summary>
public sealed class Tweens
{
    private readonly Run _run;
    private readonly ActiveSet<Tween> _tweens = new();

    internal Tweens(Run run) => _run = run;

    public int Count => _tweens.Count;

    public Tween To(Func<float> get, Action<float> set, float to, float duration) => To(get, set, to, duration, float.Lerp);

    public Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) => To(get, set, to, duration, Vector2.Lerp);

    public Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) => To(get, set, to, duration, Vector3.Lerp);

    public Tween To(Func<Color> get, Action<Color> set, Color to, float duration) => To(get, set, to, duration, Color.Lerp);

    public Tween To<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix)
    {
        var tween = new Tween<T>(get, set, to, duration, mix);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Hands a number to <paramref name="set"/> as it goes from one value to another.</summary>
    public Tween Between(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Stops, without completing them, the tweens that have this as their target or their identifier.</summary>
    public void Kill(object? targetOrId)
    {
        foreach (var tween in _tweens)
        {
            if (targetOrId is not null && (targetOrId.Equals(tween.Id) || targetOrId.Equals(tween.Target)))
                tween.Kill();
        }
    }

    internal void Advance()
    {
        foreach (var tween in _tweens)
        {
            try
            {
                if (tween.IsActive)
                    tween.Advance(_run.Time);
            }
            catch (Exception exception)
            {
                tween.Kill();
                _run.Log.Exception(exception, tween.Target as Node ?? (tween.Target as Component)?.Node);
            }

            if (!tween.IsActive)
                _tweens.Remove(tween);
        }
    }
}
