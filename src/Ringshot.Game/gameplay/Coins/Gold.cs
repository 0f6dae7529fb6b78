namespace Ringshot.Game;

/// <summary>A pooled coin or gem, which pays when it has landed on the floor.</summary>
public sealed class Gold : Component, IContactListener, IRunListener
{
    public const int CoinType = 1;
    public const int GemType = 2;

    /// <summary>The seconds after which a coin that has met no floor counts as landed, since the level waits for it.</summary>
    public const float LongestFlight = 4;

    /// <summary>Vanishes at once on landing; otherwise it lies there for a second.</summary>
    public bool isFallVanish;

    [NotCopied] public bool IsLand;

    /// <summary>The coin is live: thrown, and not yet back in the pool.</summary>
    [NotCopied] public bool IsCanHide;

    /// <summary>Raised with the coin and its worth, just before it returns to the pool.</summary>
    public ED_2Param<Gold, int>? ED_OnHide;

    /// <summary>Whether it credits the player.</summary>
    public bool IsAdd = true;

    /// <summary>What it is worth.</summary>
    public int GoldUnit = 1;

    public int GoldType = CoinType;

    /// <summary>The "+N" that it has left behind.</summary>
    [NotCopied] private Node? Effect;

    [NotCopied] private bool _isOwed;

    public void Activate(int goldUnit, int type, bool isAdd, bool isfallVanish)
    {
        (GoldUnit, GoldType, IsAdd, isFallVanish) = (goldUnit, type, isAdd, isfallVanish);
        (IsCanHide, _isOwed) = (true, true);
        Node.Require<Collider>().Enabled = true;
        CallLater(nameof(Land), LongestFlight, Land);
    }

    public void Vanish()
    {
        if (!_isOwed)
            return;

        // The coin may be thrown and land again before the effect of its last landing has been given back.
        RecycleEffect();
        Effect = PoolManager.Live.CreatePool(FormattableString.Invariant($"score/+{GoldUnit}"), PoolType.Effect);
        Effect.Position = Node.Position;
        CallLater(nameof(RecycleEffect), 2, RecycleEffect);

        Pay();
        Node.Require<Animator>().Play("hide");
        CallLater(nameof(RecycleSelf), 0.1f, RecycleSelf);
    }

    /// <summary>Pays now and returns to the pool, without raising <see cref="ED_OnHide"/>.</summary>
    public void Collect()
    {
        ED_OnHide = null;
        Pay();
        RecycleSelf();
    }

    public void RecycleEffect()
    {
        CancelCalls(nameof(RecycleEffect));
        PoolManager.Live.RecycleObj(Effect);
        Effect = null;
    }

    public void RecycleSelf()
    {
        if (!IsCanHide)
            return;

        // Delayed calls go on in the pool, and would act on the coin's next throw.
        foreach (string call in (ReadOnlySpan<string>)[nameof(Land), nameof(Vanish), nameof(RecycleSelf)])
            CancelCalls(call);
        ED_OnHide?.Invoke(this, GoldUnit);
        ED_OnHide = null;
        (IsLand, IsCanHide, _isOwed) = (false, false, false);
        PoolManager.Live.RecycleObj(Node);
    }

    void IContactListener.OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Layer == Layers.Floor)
            Land();
    }

    void IRunListener.OnQuit() => Pay();

    private void Land()
    {
        if (!IsCanHide || IsLand)
            return;
        IsLand = true;
        SampleSound2D.PlayEffect("goldD");
        if (isFallVanish)
            Vanish();
        else
            CallLater(nameof(Vanish), 1, Vanish);
    }

    private void Pay()
    {
        bool pays = _isOwed && IsAdd;
        _isOwed = false;
        if (pays && GoldType == CoinType)
            GameArchives.AddGold(GoldUnit);
        else if (pays)
            GameArchives.AddGem(GoldUnit);
    }
}
