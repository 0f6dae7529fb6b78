namespace Ringshot.Game;

/// <summary>Effects that are taken from the pool for a moment, and go back by themselves.</summary>
public static class PassingEffect
{
    private const int LifeMilliseconds = 2000;

    /// <summary>Shows the effect of that name at a world point for two scaled seconds.</summary>
    public static Node Show(string name, Vector3 point)
    {
        var pool = PoolManager.Live;
        var effect = pool.CreatePool(name, PoolType.Effect);
        effect.Position = point;
        TimerManager.Live.DoOnce(LifeMilliseconds, () => pool.RecycleObj(effect));
        return effect;
    }
}
