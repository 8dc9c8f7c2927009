namespace Game;

/// <summary>The story endpoint, built at first use.</summary>
public static class StoryConnectionUri
{
    private static Paths? s_paths;

    private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

    public static string StoryDataUri => P.StoryDataUri;

    private sealed class Paths(string host)
    {
        public readonly string StoryDataUri = host + "app/story";
    }
}
