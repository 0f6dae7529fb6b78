namespace Ringshot.Game;

/// <summary>The number of bullets left on a panel, and the three small bullets beside it.</summary>
public sealed class BulletCounter
{
    private const int Icons = 3;

    private readonly Label tx_count;
    private readonly Node[] Lis_Bulletb;

    public BulletCounter(Node panel)
    {
        tx_count = panel.Require<Label>(nameof(tx_count));
        Lis_Bulletb = [.. Enumerable.Range(0, Icons).Select(i => tx_count.Node.Require($"bulletb_{i}"))];
    }

    public void Show(int count)
    {
        bool isUnlimited = count == GameScene.UnlimitedBullets;
        tx_count.Text = isUnlimited ? "∞" : $"x{count}";
        for (int i = 0; i < Icons; i++)
            Lis_Bulletb[i].Active = isUnlimited || i < count;
    }

    /// <summary>Lets the number swell for a moment, as it does at a shot.</summary>
    public void Bump()
    {
        var number = tx_count.Node;
        Run.Current.Tweens.Kill(number);
        number.TweenScale(1.2f, 0.1f).OnComplete(() => number.TweenScale(1, 0.1f));
    }

    /// <summary>Takes the whole counter off its panel.</summary>
    public void Hide() => tx_count.Node.Parent!.Active = false;
}
