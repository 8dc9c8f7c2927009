namespace Game;

/// <summary>The unit-rebirth endpoint: the base address with an empty path, built at first use.</summary>
public static class UnitChangeRebirthConnectionUri
{
    private static Paths? s_paths;

    private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

    public static string UnitChangeRebirth => P.UnitChangeRebirth;

    private sealed class Paths(string host)
    {
        public readonly string UnitChangeRebirth = host + "";
    }
}
