namespace Ringshot.Game;

/// <summary>The week of daily gifts. Once a day it opens by itself, and the current day's slot then takes its own reward.</summary>
public sealed class SignBoardPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/SignBoardPanel";
    public const string SignEvent = "DoSignIn";
    public const int DaysPerWeek = 7;

    private const string DayKey = "GA-SignIn";
    private const string TimesKey = "GA-SignInTimes";

    /// <summary>The current day's reward is to be taken. Otherwise the board is only shown.</summary>
    public bool IsCanSign;

    [NotCopied] private Button btn_close = null!;
    [NotCopied] private List<SignBoardTemplate> lis_temps = [];

    /// <summary>The index of the row to be taken next.</summary>
    [NotCopied] private int SignInDay;

    [NotCopied] private bool _isTaken;

    /// <summary>The slot that takes the day's reward, until its show starts.</summary>
    [NotCopied] private Node? _armedSlot;

    /// <summary>Whether the player has ever taken a reward of the board.</summary>
    public static bool HasEverSigned => Run.Current.Settings.GetInt(TimesKey) > 0;

    public static SignBoardPanel Open(bool canSign) =>
        PanelManager.Create<SignBoardPanel>(TemplatePath, Run.Current.Tree.Require("TopCanvas"), panel => panel.IsCanSign = canSign);

    /// <summary>Uses up the day's one opening with a reward. False if it was used already.</summary>
    public static bool TryTakeTodaysTurn()
    {
        var stored = Run.Current.Settings;
        if (stored.GetInt(GameArchives.SignBoardShownKey, 1) != 0)
            return false;
        stored.SetInt(GameArchives.SignBoardShownKey, 1);
        return true;
    }

    /// <summary>Draws the week, and arms the current day's slot if it may be taken.</summary>
    public void DoSign()
    {
        lis_temps = SignBoardTemplate.Lis();
        SignInDay = WithinTable(Run.Settings.GetInt(DayKey));
        int today = SignInDay % DaysPerWeek;
        var slots = Node.Require("lis");
        for (int i = 0; i < DaysPerWeek; i++)
        {
            var item = slots.Require($"item_{i}");
            ShowReward(item, lis_temps[SignInDay - today + i]);
            bool isArmed = i == today && IsCanSign;
            item.Require("sp_issignin").Active = i < today || isArmed;
            var events = item.Require<GuiAnimationEvent>();
            item.Require<Animator>().Enabled = events.Enabled = false;
            if (isArmed)
            {
                events.SetCallBackEvent(SignEvent, OnClickC);
                _armedSlot = item;
                StartSigning();
            }
        }
    }

    protected override void OnUpdate() => StartSigning();

    // After a boss level the board opens behind an advert break. The player is to see the day's reward being taken.
    private void StartSigning()
    {
        if (_armedSlot is null || AdvertMask.IsAdvertInTheWay)
            return;
        _armedSlot.Require<Animator>().Enabled = _armedSlot.Require<GuiAnimationEvent>().Enabled = true;
        _armedSlot = null;
    }

    protected override void SuperOnAwake()
    {
    }

    protected override void SuperOnStart()
    {
        btn_close = Node.OnClick("btn_close", OnClickClose);
        btn_close.Interactable = !IsCanSign;
        DoSign();
    }

    // A player who quits before the slot has paid keeps the day's turn.
    protected override void OnDestroy()
    {
        if (IsCanSign && !_isTaken)
            Run.Settings.SetInt(GameArchives.SignBoardShownKey, 0);
    }

    private static void ShowReward(Node item, SignBoardTemplate row)
    {
        switch (row.GiftType)
        {
            case "gun":
                PrizeCard.ShowGun(item, SkinTemplate.Require(row.UnclockGun));
                break;
            case "gold":
                PrizeCard.ShowAmount(item, row.AwardCount, GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, "gold"));
                break;
            case "gem":
                PrizeCard.ShowAmount(item, row.AwardCount, GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, "adsprice_02"));
                break;
        }
    }

    /// <summary>Takes the current day's reward.</summary>
    private void OnClickC()
    {
        _isTaken = btn_close.Interactable = true;
        var row = lis_temps[SignInDay];
        switch (row.GiftType)
        {
            case "gun":
                GameArchives.UnlockModel(row.UnclockGun, GunSources.SignBoard);
                break;
            case "gold":
                GemFlyPanel.Pay(gold: row.AwardCount);
                break;
            case "gem":
                GemFlyPanel.Pay(gems: row.AwardCount);
                break;
        }

        SignInDay = WithinTable(SignInDay + 1);
        var stored = Run.Settings;
        stored.SetInt(TimesKey, stored.GetInt(TimesKey) + 1);
        stored.SetInt(DayKey, SignInDay);
        stored.Flush();
    }

    /// <summary>After the last row the board goes back to the second week.</summary>
    private int WithinTable(int day) => day < lis_temps.Count ? Math.Max(day, 0) : DaysPerWeek;

    private void OnClickClose() => FadeOutAndDestroy();
}
