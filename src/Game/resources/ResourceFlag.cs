namespace Game;

/// <summary>The flags of a cache entry.</summary>
[Flags]
public enum ResourceFlag
{
    None = 0,

    /// <summary>Survives a cache clear that excludes permanent entries.</summary>
    Permenent = 1,

    /// <summary>Loads from the app's built-in resources instead of an asset bundle.</summary>
    LocalResource = 2,

    /// <summary>Reserved.</summary>
    HoldAssetBundle = 4,

    /// <summary>Held by managed handles, which keep its reference count.</summary>
    Managed = 8,

    /// <summary>Requested without <see cref="Managed"/>.</summary>
    ManagedByResourceManager = 16,
}
