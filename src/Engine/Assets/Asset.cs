namespace Engine;

/// <summary>Something loaded from built-in resources or an asset bundle.</summary>
public abstract class Asset
{
    /// <summary>The path or name it was loaded under.</summary>
    public string Name { get; internal set; } = "";
}
