namespace Ringshot.Engine.Animation;

/// <summary>One property of one node over the time of a clip.</summary>
internal abstract class Track
{
    /// <summary>Hands the curve to the animator's channel for that property, adding the channel at its first use.</summary>
    public abstract void Drive(Node root, List<Channel> channels);
}

/// <summary>An animator's hold on one property. It lets go, and puts back what it found, when no clip drives it any more.</summary>
internal abstract class Channel
{
    /// <summary>Drops the curve, and remembers the pose from which the next state fades in.</summary>
    public abstract void Release();

    public abstract void Write(float time, float fade);
}

internal sealed class Track<TTarget, TValue>(string nodeName, Property<TTarget, TValue> property, Curve<TValue> curve) : Track
    where TTarget : class, IMortal
{
    public override void Drive(Node root, List<Channel> channels)
    {
        var node = nodeName.Length == 0 ? root : root.Require(nodeName);
        var target = node as TTarget ?? node.Require<TTarget>();
        foreach (var channel in channels)
        {
            if (channel is PropertyChannel held && held.Target == target && ReferenceEquals(held.Property, property))
            {
                held.Follow(curve);
                return;
            }
        }

        var added = new PropertyChannel(target, property);
        channels.Add(added);
        added.Follow(curve);
    }

    private sealed class PropertyChannel(TTarget target, Property<TTarget, TValue> property) : Channel
    {
        private Curve<TValue>? _curve;
        private bool _holding;
        private TValue _rest = default!;
        private TValue _fadeFrom = default!;
        private TValue _written = default!;

        public TTarget Target => target;

        public Property<TTarget, TValue> Property => property;

        public void Follow(Curve<TValue> next)
        {
            if (!_holding)
                _rest = _fadeFrom = _written = property.Get(target);
            (_curve, _holding) = (next, true);
        }

        public override void Release() => (_curve, _fadeFrom) = (null, _written);

        public override void Write(float time, float fade)
        {
            if (!_holding || !target.IsAlive)
                return;
            var value = _curve is null ? _rest : property.Offset is { } offset ? offset(_rest, _curve.At(time)) : _curve.At(time);
            _written = fade < 1 ? property.Mix(_fadeFrom, value, fade) : value;
            _holding = _curve is not null || fade < 1;
            property.Set(target, _written);
        }
    }
}
