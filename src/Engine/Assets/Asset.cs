namespace Engine;

/// <summary>Something loaded from built-in resources or an asset bundle.</summary>
public abstract class Asset
{
    /// <summary>The path or name it was loaded under; its user may rename it (lookups go by path, never by this name).</summary>
    public string Name { get; set; } = "";

    /// <summary>True once the bundle it came from was unloaded together with its objects; it must not be used then.</summary>
    public bool IsUnloaded { get; private set; }

    /// <summary>Assets that belong to this one and load with it (the sprites of an atlas).</summary>
    public virtual IReadOnlyList<Asset> SubAssets => [];

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal void MarkUnloaded()
    {
        IsUnloaded = true;
        foreach (var sub in SubAssets)
            sub.MarkUnloaded();
    }
}
