namespace Game;

/// <summary>The account-link family of the server API: the link state, linking, overwriting and merging with the ID service.</summary>
public static partial class AssumptionConnection
{
    /// <summary>The account-link endpoints, built at first use.</summary>
    public static class AssumptionConnectionUri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string AssumptionCheckUri => P.AssumptionCheckUri;

        public static string AssumptionLinkUri => P.AssumptionLinkUri;

        public static string AssumptionOverWrite => P.AssumptionOverWrite;

        public static string AssumptionOrsende => P.AssumptionOrsende;

        private sealed class Paths(string host)
        {
            public readonly string AssumptionCheckUri = host + "app/assumption/check";
            public readonly string AssumptionLinkUri = host + "app/assumption/link";
            public readonly string AssumptionOverWrite = host + "app/assumption/overwrite";
            public readonly string AssumptionOrsende = host + "app/assumption/merge";
        }
    }
}
