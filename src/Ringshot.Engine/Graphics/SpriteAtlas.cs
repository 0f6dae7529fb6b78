namespace Ringshot.Engine.Graphics;

/// <summary>Sprites by name, each made when it is first asked for.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Lazy<Sprite>> _sprites = [];

    public IEnumerable<string> Names => _sprites.Keys;

    public SpriteAtlas Add(string name, Func<Sprite> recipe)
    {
        _sprites.Add(name, new Lazy<Sprite>(recipe));
        return this;
    }

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name)?.Value;
}
