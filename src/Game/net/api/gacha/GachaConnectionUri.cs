namespace Game;

/// <summary>The gacha endpoints, built at first use.</summary>
public static class GachaConnectionUri
{
    private static Paths? s_paths;

    private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

    public static string GachaSceneDataUri => P.GachaSceneDataUri;

    public static string GachaRollUri => P.GachaRollUri;

    public static string GachaBoxReset => P.GachaBoxReset;

    private sealed class Paths(string host)
    {
        public readonly string GachaSceneDataUri = host + "app/gacha";
        public readonly string GachaRollUri = host + "app/gacha/roll";
        public readonly string GachaBoxReset = host + "app/gacha/box_reset";
    }
}
