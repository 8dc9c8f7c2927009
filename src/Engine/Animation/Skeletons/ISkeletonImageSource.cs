namespace Engine;

/// <summary>Where a skeleton's attachment images come from: atlas regions or textures by name.</summary>
public interface ISkeletonImageSource
{
    /// <summary>The texture and its part (texture coordinates in 0..1, origin top left) for a region name or texture path.</summary>
    bool TryGetImage(string name, out Texture texture, out Rect uv);
}
