namespace Ringshot.Game;

/// <summary>Keeps the red dot of the button that opens the tasks.</summary>
public sealed class AchievementsBtn : Component
{
    protected override void OnStart() => RewardDot.Keep(this, Node.Require("newa"), interval: 5);
}
