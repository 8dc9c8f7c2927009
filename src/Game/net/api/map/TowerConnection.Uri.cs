namespace Game;

/// <summary>The tower family of the server API.</summary>
public static partial class TowerConnection
{
    /// <summary>The tower endpoints, built at first use.</summary>
    public static class Uri
    {
        private static readonly ApiTable s_table = new();

        public static string TowerData => s_table.Get("app/tower");

        public static string Available => s_table.Unused("app/tower/available");
    }
}
