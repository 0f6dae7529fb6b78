/*
 * Compares the typed text with the configured code and, on a match, pays the gold, unlocks the gun
 * and fades out. A flag in the stored settings limits this to one redemption, and both refusals
 * show a tip and leave the panel open for another try.
 */
namespace Ringshot.Game;

/// <summary>Takes the gift code, which pays gold and a gun once.</summary>
public sealed class AttentionPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/AttentionPanel";

    private const string RedeemedKey = "GA-pirnakshigehaoyouxi";
    private const string GunKey = "1004";
    private const int Gold = 1000;

    /// <summary>Raised at the end of the fade-out.</summary>
    public ED_Void? ED_OnClickClose;

    /// <summary>What the player has typed.</summary>
    [NotCopied] private string CDKEY = "";

    protected override void SuperOnAwake()
    {
        // Updated when editing ends, not at each keystroke; Redeem sees the last finished entry.
        Node.Require<InputField>("InputField").EditEnded += text => CDKEY = text;
        Node.OnClick("Btn_ok", Redeem);
        Node.OnClick("Btn_close", Close);
    }

    protected override void SuperOnStart()
    {
    }

    private void Redeem()
    {
        if (Run.Settings.GetInt(RedeemedKey) == 1)
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1053"));
            return;
        }

        if (CDKEY != Run.Configuration.GetString("GiftCode"))
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1052"));
            return;
        }

        // Looked up before the flag is stored, so a failed lookup cannot use up the code without a
        // reward.
        var gun = SkinTemplate.Require(GunKey);
        Run.Settings.SetInt(RedeemedKey, 1);
        GameArchives.AddGold(Gold);
        GameArchives.UnlockModel(gun, GunSources.GiftCode);
        PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1051"));
        Close();
    }

    private void Close() => FadeOutAndDestroy(() => ED_OnClickClose?.Invoke());
}
