namespace Game;

/// <summary>The support-unit family of the server API: the player's own support unit and another player's.</summary>
public static partial class SupportUnitConnection
{
    /// <summary>The support-unit endpoints, built at first use.</summary>
    public static class Uri
    {
        private static readonly ApiTable s_table = new();

        public static string ChangeSupportUnit => s_table.Post("app/unit/change_support");

        public static string UnitDetail => s_table.Post("app/data/support_unit");
    }
}
