namespace Ringshot.Game;

/// <summary>Greys the button on its node out while the player is VIP.</summary>
public abstract class NonVipButton : Component
{
    protected override void OnStart()
    {
        var button = Node.Require<Button>();
        CallRepeating(nameof(NonVipButton), 0, 1, () => button.Interactable = !GameArchives.IsVip());
    }
}

/// <summary>The menu's way to the subscription offer.</summary>
public sealed class GiftBtn : NonVipButton
{
    protected override void OnStart()
    {
        Node.Require<Image>("icon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, "vip_03");
        base.OnStart();
    }
}

/// <summary>The menu's button that restores purchases. The menu binds its tap.</summary>
public sealed class RestoreBtn : NonVipButton;
