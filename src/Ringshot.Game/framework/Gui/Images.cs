namespace Ringshot.Game;

/// <summary>Filling the images that a template leaves empty.</summary>
public static class Images
{
    /// <summary>Shows a sprite of the game atlas, and gives the image that sprite's size.</summary>
    public static void ShowAtOwnSize(this Image image, string sprite)
    {
        image.Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, sprite);
        image.UiNode.Size = image.Sprite?.Size ?? Vector2.Zero;
    }
}
