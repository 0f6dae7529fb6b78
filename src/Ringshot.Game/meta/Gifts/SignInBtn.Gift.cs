/*
 * Opens a ready gift and moves the box on to the next one. OpenGift shows the prizes on a new
 * panel, whose clip calls PupupGift at the burst and CloseSignInGet at its end. The burst uses up
 * the gift, settles the gun at once and leaves gems and gold to DueRewards, which calls
 * OpenGemFlyPanel to pay them and start the next countdown. The run's shared State keeps every box
 * from opening a gift meanwhile.
 */
namespace Ringshot.Game;

// Opening a gift. The gift panel's clip leads through it, and it runs to its end even if the home screen goes meanwhile.
public sealed partial class SignInBtn
{
    public const string GiftPath = "UI/Prefabs/SignInGet";
    public const string GiftBurstEvent = nameof(PupupGift);
    public const string GiftClosedEvent = nameof(CloseSignInGet);

    private const string FirstGiftKey = "GA-SignInGift";
    private const float EffectSeconds = 2;
    private const float PayDelay = 0.5f;

    private static State Shared => Run.Current.State<State>();

    /// <summary>
    /// Both halves count, as the panel's end and the delayed payment come independently, and the
    /// stored level moves on only with the payment.
    /// </summary>
    private static bool IsGiftOpening => Shared.SignInGet.Exists() || Shared.IsPaymentDue;

    private SkinTemplate? GiftGun => SkinTemplate.Tem(mSignInTemplate.Gun);

    private static void CloseSignInGet() => Shared.SignInGet.IfAlive()?.Node.Destroy();

    private void OpenGift()
    {
        // A player who quits before the box has burst finds the gift waiting, and owes no second advert for it.
        Run.Settings.SetInt(PaidForKey, 1);
        mAdvertMark.Active = false;
        if (Run.IsQuitting)
            return;
        if (Run.Settings.GetInt(FirstGiftKey) == 0)
        {
            Run.Settings.SetInt(FirstGiftKey, 1);
            GameApplication.Instance.EngineAnalyticsCustom("SignInGift", "gift", 1);
        }

        var panel = WzUtils.InstantiateDump(GiftPath, Run.Tree.Require("Canvas"))!;
        ShowPrizes(panel);
        var events = Shared.SignInGet = panel.Require<GuiAnimationEvent>();
        events.SetCallBackEvent(GiftBurstEvent, PupupGift);
        events.SetCallBackEvent(GiftClosedEvent, CloseSignInGet);
    }

    private void ShowPrizes(Node panel)
    {
        var gun = GiftGun;
        bool isNew = gun is not null && !GameArchives.IsUnlockModel(gun.key);
        ShowAmount("prize_gem", mSignInTemplate.GemCount);
        // A gun the player already has is shown as gold: 100 gold and a gun worth 50 read 150,
        // which PupupGift pays as two separate sums.
        ShowAmount("prize_gold", mSignInTemplate.GoldCount + (isNew ? 0 : gun?.UnlockGetGold ?? 0));
        var card = panel.Require("prize_gun");
        card.Active = isNew;
        if (isNew)
            PrizeCard.ShowGun(card, gun!);

        void ShowAmount(string name, int amount)
        {
            var prize = panel.Require(name);
            prize.Active = amount > 0;
            PrizeCard.ShowAmount(prize, amount);
        }
    }

    /// <summary>The box bursts open.</summary>
    private void PupupGift()
    {
        // From here the gift is spent. A quit no longer brings it back, but DueRewards still pays
        // what is waiting.
        Run.Settings.SetInt(PaidForKey, 0);
        if (mSignInTemplate.GemCount > 0)
            Throw(PoolManager.Live.CreatePool("gift/gem", PoolType.Effect));
        if (mSignInTemplate.GoldCount > 0)
            Throw(PoolManager.Live.CreatePool("gift/gold", PoolType.Effect));
        SampleSound2D.PlayEffect("gift01");
        SampleSound2D.PlayEffect("gift02");
        // Must be set before PayAfter, which pays on the spot during a quit. In the other order
        // the flag would stay true after the payment.
        Shared.IsPaymentDue = true;
        DueRewards.PayAfter(PayDelay, OpenGemFlyPanel);

        if (GiftGun is not { } gun)
            return;
        if (GameArchives.IsUnlockModel(gun.key))
            GemFlyPanel.Pay(gold: gun.UnlockGetGold);
        else
            GameArchives.UnlockModel(gun, GunSources.GiftBox);

        static void Throw(Node effect)
        {
            effect.Position = Shared.SignInGet!.Node.Position;
            PoolManager.Live.RecyclePool(EffectSeconds, effect);
        }
    }

    private void OpenGemFlyPanel()
    {
        Shared.IsPaymentDue = false;
        // Paid before InitLevel, which swaps mSignInTemplate for the next gift's.
        GemFlyPanel.Pay(mSignInTemplate.GoldCount, mSignInTemplate.GemCount);
        // After 1015 this gives 1016, which SetLevel clamps back to 1015, so the last gift
        // repeats.
        Level++;
        InitLevel();
    }

    // It is the run's, so that the box of a later home screen can't open the same gift again.
    private sealed class State
    {
        public GuiAnimationEvent? SignInGet;
        public bool IsPaymentDue;
    }
}
