namespace Ringshot.Game;

/// <summary>Sprites by atlas and name. The catalogue keeps each atlas, and the atlas each sprite, from its first use on.</summary>
public static class GuiAtlas
{
    private static readonly string[] sPaths = Array.ConvertAll(Enum.GetNames<AtlasType>(), name => $"UI/{name}");

    public enum AtlasType
    {
        Game,
        Parking,
        Icon,
    }

    /// <summary>The sprite, or null when the atlas has none of that name.</summary>
    public static Sprite? GetSprite(AtlasType type, string name) =>
        Run.Current.Resources.Require<SpriteAtlas>(sPaths[(int)type]).Find(name);
}
