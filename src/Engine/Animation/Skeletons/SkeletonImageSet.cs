namespace Engine;

/// <summary>A plain name-to-image table for skeleton attachments.</summary>
public sealed class SkeletonImageSet : ISkeletonImageSource
{
    private readonly Dictionary<string, (Texture Texture, Rect Uv)> _images = new(StringComparer.Ordinal);

    /// <summary>Adds or replaces an image; without <paramref name="uv"/> the whole texture is used.</summary>
    public SkeletonImageSet Add(string name, Texture texture, Rect? uv = null)
    {
        _images[name] = (texture, uv ?? new Rect(0f, 0f, 1f, 1f));
        return this;
    }

    /// <summary>Adds every sprite of an atlas under its name, as the region names of attachments.</summary>
    public SkeletonImageSet AddAtlas(Atlas atlas)
    {
        var t = atlas.Texture;
        foreach (var sprite in atlas.Sprites)
        {
            var r = sprite.Rect;
            Add(sprite.Name, t, new Rect(r.X / t.Width, r.Y / t.Height, r.Width / t.Width, r.Height / t.Height));
        }
        return this;
    }

    public bool TryGetImage(string name, out Texture texture, out Rect uv)
    {
        if (_images.TryGetValue(name, out var image))
        {
            (texture, uv) = image;
            return true;
        }
        texture = null!;
        uv = default;
        return false;
    }
}
