namespace Ringshot.Game;

// The ways to start and clear a timer, for each type of callback. A callback that already has a timer gets a second one.
public sealed partial class TimerManager
{
    /// <summary>Calls back once, after <paramref name="delay"/> milliseconds.</summary>
    public void DoOnce(int delay, Handler? method) =>
        Create(inFrames: false, delay, null, Callback.Of(method));

    public void DoOnce<T1>(int delay, Handler<T1>? method, params object?[] args) =>
        Create(inFrames: false, delay, null, Callback.Of(method, args));

    public void DoOnce<T1, T2>(int delay, Handler<T1, T2>? method, params object?[] args) =>
        Create(inFrames: false, delay, null, Callback.Of(method, args));

    public void DoOnce<T1, T2, T3>(int delay, Handler<T1, T2, T3>? method, params object?[] args) =>
        Create(inFrames: false, delay, null, Callback.Of(method, args));

    /// <summary>Calls back after <paramref name="delay"/> milliseconds and then at each period, making up for any missed.</summary>
    public void DoLoop(int delay, int repeatRate, Handler? method) =>
        Create(inFrames: false, delay, repeatRate, Callback.Of(method));

    public void DoLoop<T1>(int delay, int repeatRate, Handler<T1>? method, params object?[] args) =>
        Create(inFrames: false, delay, repeatRate, Callback.Of(method, args));

    public void DoLoop<T1, T2>(int delay, int repeatRate, Handler<T1, T2>? method, params object?[] args) =>
        Create(inFrames: false, delay, repeatRate, Callback.Of(method, args));

    public void DoLoop<T1, T2, T3>(int delay, int repeatRate, Handler<T1, T2, T3>? method, params object?[] args) =>
        Create(inFrames: false, delay, repeatRate, Callback.Of(method, args));

    /// <summary>Calls back once, after <paramref name="delay"/> frames.</summary>
    public void DoFrameOnce(int delay, Handler? method) =>
        Create(inFrames: true, delay, null, Callback.Of(method));

    public void DoFrameOnce<T1>(int delay, Handler<T1>? method, params object?[] args) =>
        Create(inFrames: true, delay, null, Callback.Of(method, args));

    public void DoFrameOnce<T1, T2>(int delay, Handler<T1, T2>? method, params object?[] args) =>
        Create(inFrames: true, delay, null, Callback.Of(method, args));

    public void DoFrameOnce<T1, T2, T3>(int delay, Handler<T1, T2, T3>? method, params object?[] args) =>
        Create(inFrames: true, delay, null, Callback.Of(method, args));

    /// <summary>Calls back after <paramref name="delay"/> frames and then at each period.</summary>
    public void DoFrameLoop(int delay, int repeatRate, Handler? method) =>
        Create(inFrames: true, delay, repeatRate, Callback.Of(method));

    public void DoFrameLoop<T1>(int delay, int repeatRate, Handler<T1>? method, params object?[] args) =>
        Create(inFrames: true, delay, repeatRate, Callback.Of(method, args));

    public void DoFrameLoop<T1, T2>(int delay, int repeatRate, Handler<T1, T2>? method, params object?[] args) =>
        Create(inFrames: true, delay, repeatRate, Callback.Of(method, args));

    public void DoFrameLoop<T1, T2, T3>(int delay, int repeatRate, Handler<T1, T2, T3>? method, params object?[] args) =>
        Create(inFrames: true, delay, repeatRate, Callback.Of(method, args));

    /// <inheritdoc cref="Clear"/>
    public void ClearTimer(Handler? method) => Clear(method);

    public void ClearTimer<T1>(Handler<T1>? method) => Clear(method);

    public void ClearTimer<T1, T2>(Handler<T1, T2>? method) => Clear(method);

    public void ClearTimer<T1, T2, T3>(Handler<T1, T2, T3>? method) => Clear(method);

    /// <summary>A callback of any signature with its arguments, and the way to apply the one to the other.</summary>
    private readonly record struct Callback(Delegate? Method, object?[] Args, Action<Delegate, object?[]> Apply)
    {
        public static Callback Of(Handler? method) => new(method, [], static (call, _) => ((Handler)call)());

        public static Callback Of<T1>(Handler<T1>? method, object?[] args) =>
            new(method, args, static (call, a) => ((Handler<T1>)call)((T1)a[0]!));

        public static Callback Of<T1, T2>(Handler<T1, T2>? method, object?[] args) =>
            new(method, args, static (call, a) => ((Handler<T1, T2>)call)((T1)a[0]!, (T2)a[1]!));

        public static Callback Of<T1, T2, T3>(Handler<T1, T2, T3>? method, object?[] args) =>
            new(method, args, static (call, a) => ((Handler<T1, T2, T3>)call)((T1)a[0]!, (T2)a[1]!, (T3)a[2]!));

        public void Invoke() => Apply(Method!, Args);
    }
}
