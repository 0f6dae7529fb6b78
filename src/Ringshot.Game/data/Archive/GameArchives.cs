namespace Ringshot.Game;

/// <summary>
/// The player archive: progress and economy over the stored settings, and the services that many panels share. Balances, guns,
/// levels and experience are flushed as they are written; everything else waits for the next flush.
/// </summary>
public sealed partial class GameArchives
{
    private readonly Run _run;

    private GameArchives(Run run) => _run = run;

    /// <summary>The object that keeps the reward cool-downs. Asking for it starts the archive.</summary>
    public static GameArchives Inst
    {
        get
        {
            Init();
            return Shared.Inst;
        }
    }

    private static State Shared => Run.Current.State<State>();

    private static StoredSettings Stored => Run.Current.Settings;

    private static DateTime Now => Run.Current.LocalNow;

    /// <summary>Starts the archive. Every scene calls it, and only a run's first call does anything.</summary>
    public static void Init()
    {
        if (Shared.IsInit)
            return;
        Shared.IsInit = true;
        InitSubscription();
        Login();
        InitInfo();
    }

    /// <summary>Whether the idle side-game takes the place of the home screen.</summary>
    public static bool IsParkingOpen() => Run.Current.Switches.IsOn(GameSwitches.Idle);

    /// <summary>Whether this is a build for testers.</summary>
    public static bool IsTestFlightPackage() => false;

    public static bool IsAndroidPackage() => true;

    public static bool IsDomesticAdChannel() => false;

    private static void InitInfo()
    {
        LoadProfile();
        LoadGuns();
        LoadBalances();
        UnclokReach();
    }

    private static void Save(string key, int value)
    {
        Stored.SetInt(key, value);
        Stored.Flush();
    }

    private static bool IsSet(string key) => Stored.GetInt(key) != 0;

    /// <summary>Sets a stored flag, and answers whether this call was the one to do so.</summary>
    private static bool TrySet(string key)
    {
        if (IsSet(key))
            return false;
        Stored.SetInt(key, 1);
        return true;
    }

    /// <summary>A sum that stops at the ends of the integers, so that a fortune never wraps around into a debt.</summary>
    private static int Sum(int value, long change) => int.CreateSaturating(value + change);

    /// <summary>What the archive holds in memory. Each topic's file declares its own share.</summary>
    private sealed partial class State
    {
        public readonly GameArchives Inst = new(Run.Current);
        public bool IsInit;
    }
}
