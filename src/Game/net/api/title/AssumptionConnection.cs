namespace Game;

/// <summary>The account-link family of the server API: the link state, linking, overwriting and merging with the ID service.</summary>
public static partial class AssumptionConnection
{
    /// <summary>The account-link endpoints, built at first use.</summary>
    public static class AssumptionConnectionUri
    {
        private static readonly ApiTable s_table = new();

        public static string AssumptionCheckUri => s_table.Get("app/assumption/check");

        public static string AssumptionLinkUri => s_table.Post("app/assumption/link");

        public static string AssumptionOverWrite => s_table.Post("app/assumption/overwrite");

        public static string AssumptionOrsende => s_table.Post("app/assumption/merge");
    }
}
