namespace Ringshot.Game;

/// <summary>The cross-promotion: fetches the maker's other games once a run, and shows one of them in a slot when asked.</summary>
public sealed partial class WzMoreGame : Component
{
    public const string DefaultTemplate = "Prefabs/MoreGameTemplate";

    private WzMoreGameData? mMoreGameData;

    public static WzMoreGame Instance => Shared.Instance = Shared.Instance.IfAlive() ?? Create();

    private static State Shared => Run.Current.State<State>();

    /// <summary>The entries of a manifest that has arrived and is enabled.</summary>
    private IReadOnlyList<MoreGameInfo> Entries => mMoreGameData is { Enable: true } manifest ? manifest.Info : [];

    public static void Hide() => WzMoreGameView.LastMoreGameView?.Node.Destroy();

    /// <summary>Whether a game's picture is ready, and no slot is shown already.</summary>
    public bool CanShow() => WzMoreGameView.LastMoreGameView is null && Entries.Any(static entry => entry.Completed);

    public WzMoreGameView? Show(Node parent) => Show(DefaultTemplate, parent);

    /// <summary>Shows one of the games that are ready, drawn by priority, or nothing when it can't.</summary>
    public WzMoreGameView? Show(string templatePath, Node parent)
    {
        if (!CanShow() || WzUtils.Instantiate(templatePath, parent) is not { } slot)
            return null;
        var view = WzMoreGameView.AddTo(slot);
        var entry = Pick([.. Entries.Where(static entry => entry.Completed)]);
        view.SetInformation(entry.GifLocalPath, entry.Name, entry.Title, entry.ButtonText, entry.Url);
        return view;
    }

    private static WzMoreGame Create()
    {
        var node = Node.Create("__wz_moregame__");
        node.KeptAcrossScenes = true;
        return node.Add(new WzMoreGame { Host = Run.Current.Configuration.GetString(HostSetting) });
    }

    private MoreGameInfo Pick(List<MoreGameInfo> ready)
    {
        long draw = Run.Random.Below(ready.Sum(static entry => (long)entry.Priority));
        Run.Log.Info($"Current Random Priority:{draw}");
        long total = 0;
        foreach (var entry in ready)
        {
            total += entry.Priority;
            if (draw < total)
                return entry;
        }

        Run.Log.Warning("Error moregame random");
        return ready[0];
    }

    private sealed class State
    {
        public WzMoreGame? Instance { get; set; }
    }
}
