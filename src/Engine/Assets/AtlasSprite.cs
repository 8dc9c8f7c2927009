namespace Engine;

/// <summary>A named rectangle of an atlas texture, in pixels from its top-left corner.</summary>
public sealed class AtlasSprite : Asset
{
    internal AtlasSprite(Atlas atlas, string name, Rect rect)
    {
        Atlas = atlas;
        Name = name;
        Rect = rect;
    }

    public Atlas Atlas { get; }

    public Texture Texture => Atlas.Texture;

    public Rect Rect { get; }
}
