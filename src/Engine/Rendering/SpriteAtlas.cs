namespace Engine;

/// <summary>Named sprites cut from shared textures; names are looked up ignoring case.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly List<Sprite> _sprites = [];
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.OrdinalIgnoreCase);

    public SpriteAtlas(string name = "") => Name = name;

    public IReadOnlyList<Sprite> Sprites => _sprites;

    public int Count => _sprites.Count;

    /// <summary>Adds a sprite; a second sprite whose name differs only in case is refused.</summary>
    public void Add(Sprite sprite)
    {
        if (!_byName.TryAdd(sprite.Name, sprite))
            throw new ArgumentException($"The atlas '{Name}' already holds a sprite named '{_byName[sprite.Name].Name}'.", nameof(sprite));
        _sprites.Add(sprite);
    }

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? GetSprite(string name) => _byName.GetValueOrDefault(name);

    public bool TryGetSprite(string name, out Sprite sprite)
    {
        sprite = GetSprite(name)!;
        return sprite != null;
    }
}
