namespace Game;

/// <summary>A binder: the bundle files of one catalogue under one root folder, at one priority.</summary>
public sealed class AssetFileBindData
{
    public string version = "";

    public string rootPath = "";

    /// <summary>An <see cref="AssetPriority"/> value.</summary>
    public int priority;

    /// <summary>The files by bundle name (case-sensitive).</summary>
    public Dictionary<string, AssetFileData>? fileDatabase = new(StringComparer.Ordinal);
}
