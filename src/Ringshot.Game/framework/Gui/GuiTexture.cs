namespace Ringshot.Game;

/// <summary>Pictures that lie outside the atlases, by name; null for one that doesn't exist.</summary>
public static class GuiTexture
{
    public static Picture? Getexture(string name) => Load($"UI/Texture/{name}");

    public static Picture? GetFlagTexture(string name) => Load($"UI/Textures/Flag/{name}");

    public static Picture? GetLineTexture(string name) => Load($"UI/Texture/Line/{name}");

    public static Picture? GetPenTexture(string name) => Load($"UI/Texture/Pen/{name}");

    private static Picture? Load(string path) => Run.Current.Resources.Load<Picture>(path);
}
