using System.Globalization;

namespace Ringshot.Game;

/// <summary>
/// The gold balance on the hub, which covers the home screen's counter: the shop, the boosts and the bounty tickets are paid in
/// gold, and the hub's gifts pay it.
/// </summary>
public sealed class HubGoldCount : Component
{
    private const float RefreshInterval = 0.1f;

    [NotCopied] private int? _shown;

    protected override void OnStart()
    {
        Refresh();
        CallRepeating(nameof(Refresh), RefreshInterval, RefreshInterval, Refresh);
    }

    private void Refresh()
    {
        int gold = GameArchives.GoldCount;
        if (_shown == gold)
            return;
        _shown = gold;
        QvTools.SetText(Node, gold.ToString(CultureInfo.InvariantCulture));
    }
}
