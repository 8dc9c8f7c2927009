namespace Game;

/// <summary>The archive endpoint, built at first use.</summary>
public static class ArchiveConnectionUri
{
    private static readonly ApiTable s_table = new();

    public static string ArchiveSceneDataUri => s_table.Get("app/archive");
}
