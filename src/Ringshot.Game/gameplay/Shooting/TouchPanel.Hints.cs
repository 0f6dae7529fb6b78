namespace Ringshot.Game;

// The hints for the first shot and the first god mode. Each comes back until the player has held a touch long enough.
public sealed partial class TouchPanel
{
    public const string FirstPlayKey = "GA-FirstPlayGame";
    public const string FirstGodModeKey = "GA-FirstPlayGame3";

    /// <summary>Says how to aim.</summary>
    [NotCopied] private Node teaching_0 = null!;

    /// <summary>Says how to fire.</summary>
    [NotCopied] private Node teaching_1 = null!;

    /// <summary>Says what to do in god mode.</summary>
    [NotCopied] private Node teaching_3 = null!;

    // Whether the hint is still to be completed, and whether the touch has been held long enough for that.
    [NotCopied] private bool IsFirstGame;
    [NotCopied] private bool TimeOK;

    // The same for god mode.
    [NotCopied] private bool IsFirstGame3;
    [NotCopied] private bool TimeOK3;

    private void FindHints()
    {
        teaching_0 = Node.Require(StringTemplate.TextOf("@1013"));
        teaching_1 = Node.Require(StringTemplate.TextOf("@1014"));
        teaching_3 = Node.Require("teaching_3");
    }

    private void LoadHints()
    {
        IsFirstGame = Run.Settings.GetInt(FirstPlayKey) == 0;
        IsFirstGame3 = Run.Settings.GetInt(FirstGodModeKey) == 0;
        teaching_0.Active = IsFirstGame;
    }

    private void StartHintTimers()
    {
        if (IsFirstGame)
        {
            TimeOK = false;
            CallLater(nameof(AchieveTips), 0.5f, AchieveTips);
        }

        if (IsFirstGame3 && IsGod)
        {
            TimeOK3 = false;
            CallLater(nameof(AchieveTips3), 2, AchieveTips3);
        }
    }

    private void AchieveTips() => (TimeOK, teaching_0.Active, teaching_1.Active) = (true, false, true);

    private void AchieveTips3() => (TimeOK3, teaching_3.Active) = (true, false);

    private void SettleHints()
    {
        if (IsFirstGame)
        {
            (teaching_0.Active, teaching_1.Active) = (!TimeOK, false);
            if (TimeOK)
            {
                // The timer of a later touch would bring the second hint back, with nothing left to hide it.
                CancelCalls(nameof(AchieveTips));
                IsFirstGame = false;
                StoreCompleted(FirstPlayKey);
            }
        }

        if (IsFirstGame3 && TimeOK3)
        {
            IsFirstGame3 = false;
            StoreCompleted(FirstGodModeKey);
        }
    }

    private void StoreCompleted(string key)
    {
        Run.Settings.SetInt(key, 1);
        Run.Settings.Flush();
    }
}
