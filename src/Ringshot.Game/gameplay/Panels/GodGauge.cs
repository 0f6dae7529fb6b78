namespace Ringshot.Game;

/// <summary>The god button of a panel: its ring, its percentage, its glow and its hint.</summary>
public sealed class GodGauge(Node panel)
{
    private readonly Image sp_btn_god = panel.Require<Image>("btn_god");
    private readonly Label Tx_Dd = panel.Require<Label>("tx_jd");
    private readonly Node gunGod = panel.Require("gunGod");
    private readonly Node GuidanceGodPanel = panel.Require("GuidanceGodPanel");
    private int _percent = -1;

    /// <summary>Records that the player has found the button.</summary>
    public static void NoteUse() => Run.Current.Settings.SetInt("GA-GuidanceGodPanel", 1);

    /// <summary>Moves the ring to a score, at once or over some seconds. It glows from the moment the score is full.</summary>
    /// <param name="arrived">Runs at the end of a movement that no later one has cut short.</param>
    public void Show(float score, float seconds = 0, Action? arrived = null)
    {
        var tweens = Run.Current.Tweens;
        tweens.Kill(sp_btn_god);
        if (seconds > 0)
            tweens.To(() => sp_btn_god.FillAmount, Fill, score, seconds).OwnedBy(sp_btn_god).OnComplete(arrived);
        else
            Fill(score);
        gunGod.Active = score >= 1;
        HideHint();
    }

    public void HideHint() => GuidanceGodPanel.Active = false;

    /// <summary>Takes the whole button off its panel.</summary>
    public void Hide() => sp_btn_god.Node.Parent!.Parent!.Active = false;

    private void Fill(float amount)
    {
        sp_btn_god.FillAmount = amount;
        int percent = (int)(sp_btn_god.FillAmount * 100);
        if (percent != _percent)
            Tx_Dd.Text = $"{percent}%";
        _percent = percent;
    }
}
