namespace Ringshot.Game;

// The callbacks of timers. The arguments of the generic ones are given when the timer is made.
public delegate void Handler();

public delegate void Handler<T1>(T1 first);

public delegate void Handler<T1, T2>(T1 first, T2 second);

public delegate void Handler<T1, T2, T3>(T1 first, T2 second, T3 third);
