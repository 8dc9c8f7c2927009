namespace Game;

/// <summary>Where a binder's bundles come from; a higher value wins for a name several binders list.</summary>
public enum AssetPriority
{
    /// <summary>Bundles built into the app.</summary>
    StreamingAssets = 1,

    /// <summary>Bundles downloaded into the app's data folder.</summary>
    PersistentAssets = 2,

    TemporaryAssets = 3,
}

public static class AssetPriorityExtention
{
    public const int AssetPriorityNum = 3;

    private static readonly EnumNameTable<AssetPriority> s_table = new(
        (AssetPriority.StreamingAssets, "StreamingAssets"),
        (AssetPriority.PersistentAssets, "PersistentAssets"),
        (AssetPriority.TemporaryAssets, "TemporaryAssets"));

    public static string GetName(AssetPriority value) => s_table.GetName(value);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static AssetPriority GetEnumByName(string name) => s_table.GetEnumByName(name);
}
