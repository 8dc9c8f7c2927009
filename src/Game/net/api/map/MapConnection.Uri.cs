namespace Game;

/// <summary>The map family of the server API: supporters, garden stages and stage treasure boxes.</summary>
public static partial class MapConnection
{
    /// <summary>The map endpoints, built at first use; the quest and garden starts go through the battle table.</summary>
    public static class Uri
    {
        private static readonly ApiTable s_table = new();

        public static string Map => s_table.Unused("app/map");

        public static string Supporter => s_table.Get("app/map/supports");

        public static string ReceiveMissionReward => s_table.Post("app/map/receive_mission_rewards");

        public static string Garden => s_table.Get("app/garden");

        public static string GardenRelease => s_table.Post("app/garden/release");

        public static string QuestStart => s_table.Unused("app/quest/start");

        public static string GardenStart => s_table.Unused("app/garden/start");
    }
}
