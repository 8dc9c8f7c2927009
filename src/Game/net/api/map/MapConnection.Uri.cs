namespace Game;

/// <summary>The map family of the server API: supporters, garden stages and stage treasure boxes.</summary>
public static partial class MapConnection
{
    /// <summary>The map endpoints, built at first use; the quest and garden starts go through the battle table.</summary>
    public static class Uri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string Map => P.Map;

        public static string Supporter => P.Supporter;

        public static string ReceiveMissionReward => P.ReceiveMissionReward;

        public static string Garden => P.Garden;

        public static string GardenRelease => P.GardenRelease;

        public static string QuestStart => P.QuestStart;

        public static string GardenStart => P.GardenStart;

        private sealed class Paths(string host)
        {
            public readonly string Map = host + "app/map";
            public readonly string Supporter = host + "app/map/supports";
            public readonly string ReceiveMissionReward = host + "app/map/receive_mission_rewards";
            public readonly string Garden = host + "app/garden";
            public readonly string GardenRelease = host + "app/garden/release";
            public readonly string QuestStart = host + "app/quest/start";
            public readonly string GardenStart = host + "app/garden/start";
        }
    }
}
