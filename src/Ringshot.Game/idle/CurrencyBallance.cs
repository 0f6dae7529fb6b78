namespace Ringshot.Game;

/// <summary>Shows the silver balance on its node's text label, and keeps it up to date while it lives.</summary>
public sealed class CurrencyBallance : Component
{
    [NotCopied] private bool _isListening;

    /// <summary>Shows the balance now. Nothing happens when the node has no text label.</summary>
    public void UpdateBalance() => QvTools.SetText(Node, CurrencyController.GetTextBalance(0));

    protected override void OnStart()
    {
        UpdateBalance();
        CurrencyController.onBalanceChanged += UpdateBalance;
        _isListening = true;
    }

    protected override void OnDestroy()
    {
        if (_isListening)
            CurrencyController.onBalanceChanged -= UpdateBalance;
    }
}
