namespace Game;

/// <summary>The archive endpoint, built at first use.</summary>
public static class ArchiveConnectionUri
{
    private static Paths? s_paths;

    private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

    public static string ArchiveSceneDataUri => P.ArchiveSceneDataUri;

    private sealed class Paths(string host)
    {
        public readonly string ArchiveSceneDataUri = host + "app/archive";
    }
}
