namespace Ringshot.Game;

/// <summary>The idle player's level, and the bar of experience that merges fill.</summary>
public sealed class ParkingLevel : Component
{
    /// <summary>The full width of the bar.</summary>
    public const float BarWidth = 155;

    [NotCopied] public ParkingLevelTemplate? parkingLevelTemplate;

    public Label levelTxt => Node.Require<Label>("levelTxt");

    public UiNode levelProgress => (UiNode)Node.Require("levelProgress");

    /// <summary>Adds experience. A level's worth or more moves to the next level, one at most.</summary>
    public void UpdateProgress(int point)
    {
        var row = parkingLevelTemplate ??= RowOf(ParkingPlayerPrefs.GetPlayerLevel());
        int xp = ParkingPlayerPrefs.GetXPPoint() + point;
        int max = Math.Max(row?.LevelMaxExp ?? 1, 1);

        // Past the last level the bar stays full, and the experience waits.
        if (xp >= max && RowOf(ParkingPlayerPrefs.GetPlayerLevel() + 1) is not null)
        {
            LevelUp();
            xp -= max;
        }

        ParkingPlayerPrefs.SetXPPoint(xp);
        levelProgress.Size = new Vector2(Math.Min(xp, max) / (float)max * BarWidth, levelProgress.Size.Y);
    }

    /// <summary>Moves to the next level, whose gift the hub offers.</summary>
    public void LevelUp()
    {
        if (RowOf(ParkingPlayerPrefs.GetPlayerLevel() + 1) is not { } row)
            return;
        parkingLevelTemplate = row;
        ParkingController.instance?.ShowLevelBonus(row);
        ParkingPlayerPrefs.SetPlayerLevel(row.ParkingLevel);
        QvTools.SetText(levelTxt, row.ParkingLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void OnStart()
    {
        parkingLevelTemplate = RowOf(ParkingPlayerPrefs.GetPlayerLevel());
        if (parkingLevelTemplate is { } row)
        {
            QvTools.SetText(levelTxt, row.ParkingLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The gift of this level was not taken. The hub hides its dialogs as it starts, which may come after this.
            if (ParkingPlayerPrefs.GetUnlockLevelGift() < row.ParkingLevel)
                CallLater(nameof(ParkingController.ShowLevelBonus), 0, () => ParkingController.instance?.ShowLevelBonus(row));
        }

        UpdateProgress(0);
    }

    private static ParkingLevelTemplate? RowOf(int level) => ParkingLevelTemplate.Tem(level.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
