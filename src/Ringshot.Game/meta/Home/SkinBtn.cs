namespace Ringshot.Game;

/// <summary>Keeps the gun shop's button from a beginner.</summary>
public sealed class SkinBtn : Component
{
    protected override void OnStart()
    {
        bool isGated = WzUtils.GetLanguage() == ConfigManager.Chinese || GameArchives.IsAndroidPackage();
        CallRepeating(nameof(SkinBtn), 0, 1, () => Node.Active = !isGated || GameArchives.LevelIndex > HomePanel.LastBeginnerLevel);
    }
}
