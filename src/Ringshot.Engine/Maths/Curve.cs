namespace Ringshot.Engine;

/// <summary>A value at a time, and the ease with which it is reached from the key before.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value that changes through keys, and holds before the first and after the last. It never changes once made.</summary>
public class Curve<T>
{
    private readonly Func<T, T, float, T> _mix;
    private readonly Keyframe<T>[] _keys;

    public Curve(Func<T, T, float, T> mix, params ReadOnlySpan<Keyframe<T>> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException("The keys of a curve go in order of time.", nameof(keys));
        }

        _mix = mix;
        _keys = [.. keys];
    }

    public T At(float time)
    {
        if (time < _keys[0].Time)
            return _keys[0].Value;
        for (int i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return _mix(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return _keys[^1].Value;
    }
}

/// <summary>A number over time: <c>new Curve((0, 0), (1, 5, Ease.OutQuad))</c>.</summary>
public sealed class Curve(params ReadOnlySpan<Keyframe<float>> keys) : Curve<float>(float.Lerp, keys);

/// <summary>A colour over time.</summary>
public sealed class Gradient(params ReadOnlySpan<Keyframe<Color>> keys) : Curve<Color>(Color.Lerp, keys);
