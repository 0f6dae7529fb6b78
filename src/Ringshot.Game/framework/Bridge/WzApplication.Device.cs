namespace Ringshot.Game;

// The device, and what leads out of the game.
public abstract partial class WzApplication
{
    public event Action? onInstallShortcutSuccess;

    /// <summary>The strength of a haptic pulse.</summary>
    public enum TapticImpactType
    {
        Light,
        Medium,
        Heavy,
    }

    /// <summary>The device's identifier.</summary>
    public abstract string udid { get; }

    /// <summary>Gives a haptic pulse, unless the player has switched them off.</summary>
    public abstract void TapticImpact(TapticImpactType tapticImpactType);

    public abstract void QuitApp();

    public abstract void SendEmail(string subject, string recipients, string emailBody);

    public abstract void RateByUrl();

    public abstract bool CanRateInGame();

    public abstract void RateInGame();

    /// <summary>Whether the platform has a page of more games, which <see cref="MoreGameClick"/> opens.</summary>
    public abstract bool IsNeedShowMoreGame();

    public abstract void MoreGameClick();

    public virtual void OnMiniMoreGameClick(string url) => Run.Log.Info($"{nameof(OnMiniMoreGameClick)} {url}");

    public virtual bool IsInstallShortcut() => true;

    public virtual void InstallShortcut()
    {
    }

    private void callback_didInstallShortcut() => onInstallShortcutSuccess?.Invoke();
}
