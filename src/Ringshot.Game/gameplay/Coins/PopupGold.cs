namespace Ringshot.Game;

/// <summary>Throws coins and gems from a point of the world. Each calls back as it goes, and pays only if told to.</summary>
public static class PopupGold
{
    private const float CoinScale = 0.7f;

    public static List<Gold> Popup(int count, Vector3 vector3, ED_2Param<Gold, int>? callback, bool isAdd) =>
        Split(count, unit => CreateOneGold(unit, vector3, callback, isAdd));

    public static List<Gold> CreateGem(int count, Vector3 vector3, ED_2Param<Gold, int>? callback, bool isAdd) =>
        Split(count, unit => Throw(Take("gold/PopupGem"), Gold.GemType, unit, vector3, callback, isAdd));

    public static Gold CreateOneGold(int goldUnit, Vector3 vector3, ED_2Param<Gold, int>? callback, bool isAdd) =>
        Throw(Take("gold/PopupGold"), Gold.CoinType, goldUnit, vector3, callback, isAdd);

    /// <summary>Splits an amount into coins of 1, 10, 100 or 1000. The remainder is left out.</summary>
    public static void GetUnit(int count, out int unitcount, out int unit)
    {
        unit = count switch { < 10 => 1, < 100 => 10, < 1000 => 100, _ => 1000 };
        unitcount = count / unit;
    }

    private static List<Gold> Split(int amount, Func<int, Gold> throwOne)
    {
        var (coins, unit) = (amount, 1);
        if (GameArchives.IsParkingOpen())
            GetUnit(amount, out coins, out unit);
        return [.. Enumerable.Repeat(unit, Math.Max(coins, 0)).Select(throwOne)];
    }

    private static Gold Take(string name) => PoolManager.Live.CreatePool(name, PoolType.Object).Require<Gold>();

    private static Gold Throw(Gold coin, int type, int unit, Vector3 from, ED_2Param<Gold, int>? callback, bool isAdd)
    {
        (coin.Node.Position, coin.Node.LocalScale) = (from, new Vector3(CoinScale));
        coin.ED_OnHide += callback;
        coin.Activate(unit, type, isAdd, isfallVanish: true);

        // Up and across the screen, whichever way the rig faces.
        var random = coin.Run.Random;
        var direction = new Vector3(random.Range(-1f, 1f), random.Range(1.6f, 3f), 0).Normalized();
        direction = GameScene.instance?.Tran_Art.ToWorldDirection(direction) ?? direction;
        coin.Node.Require<Body>().Velocity = direction * random.Range(3, 15);
        return coin;
    }
}
