namespace Game;

/// <summary>The support-unit family of the server API: the player's own support unit and another player's.</summary>
public static partial class SupportUnitConnection
{
    /// <summary>The support-unit endpoints, built at first use.</summary>
    public static class Uri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string ChangeSupportUnit => P.ChangeSupportUnit;

        public static string UnitDetail => P.UnitDetail;

        private sealed class Paths(string host)
        {
            public readonly string ChangeSupportUnit = host + "app/unit/change_support";
            public readonly string UnitDetail = host + "app/data/support_unit";
        }
    }
}
