namespace Game;

/// <summary>The tower family of the server API.</summary>
public static partial class TowerConnection
{
    /// <summary>The tower endpoints, built at first use.</summary>
    public static class Uri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string TowerData => P.TowerData;

        public static string Available => P.Available;

        private sealed class Paths(string host)
        {
            public readonly string TowerData = host + "app/tower";
            public readonly string Available = host + "app/tower/available";
        }
    }
}
