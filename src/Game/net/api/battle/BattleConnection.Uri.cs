namespace Game;

/// <summary>The battle family of the server API: quest, garden, tower, palace and arena starts and ends, and the follow request.</summary>
public static partial class BattleConnection
{
    /// <summary>The battle endpoints: the server's base address followed by each path, built at first use.</summary>
    public static class Uri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string QuestStartInternal => P.QuestStartInternal;

        public static string QuestEndInternal => P.QuestEndInternal;

        public static string GardenStart => P.GardenStart;

        public static string GardenEnd => P.GardenEnd;

        public static string TowerStart => P.TowerStart;

        public static string TowerEnd => P.TowerEnd;

        public static string PalaceStart => P.PalaceStart;

        public static string PalaceEnd => P.PalaceEnd;

        public static string ArenaStart => P.ArenaStart;

        public static string ArenaRevengeStart => P.ArenaRevengeStart;

        public static string ArenaEnd => P.ArenaEnd;

        public static string TutorialStart => P.TutorialStart;

        public static string TutorialEnd => P.TutorialEnd;

        public static string FollowRequest => P.FollowRequest;

        private static Func<bool> s_tutorialCheck = () => false;

        /// <summary>
        /// Asked at every read of <see cref="QuestStart"/> and <see cref="QuestEnd"/>: true while the
        /// tutorial runs. The player data installs its own check.
        /// </summary>
        public static Func<bool> tutorialCheck
        {
            get => s_tutorialCheck;
            set => s_tutorialCheck = value ?? throw new ArgumentNullException(nameof(value));
        }

        /// <summary>The quest start, or the tutorial's first battle while the tutorial runs.</summary>
        public static string QuestStart => s_tutorialCheck() ? TutorialStart : QuestStartInternal;

        /// <summary>The quest end, or the tutorial's first battle result while the tutorial runs.</summary>
        public static string QuestEnd => s_tutorialCheck() ? TutorialEnd : QuestEndInternal;

        private sealed class Paths(string host)
        {
            public readonly string QuestStartInternal = host + "app/quest/start";
            public readonly string QuestEndInternal = host + "app/quest/end";
            public readonly string GardenStart = host + "app/garden/start";
            public readonly string GardenEnd = host + "app/garden/end";
            public readonly string TowerStart = host + "app/tower/start";
            public readonly string TowerEnd = host + "app/tower/end";
            public readonly string PalaceStart = host + "app/palace/start";
            public readonly string PalaceEnd = host + "app/palace/end";
            public readonly string ArenaStart = host + "app/arena/start";
            public readonly string ArenaRevengeStart = host + "app/arena/revenge";
            public readonly string ArenaEnd = host + "app/arena/end";
            public readonly string TutorialStart = host + "app/tutorial/first_battle_start";
            public readonly string TutorialEnd = host + "app/tutorial/first_battle_result";
            public readonly string FollowRequest = host + "app/friend/follow";
        }
    }
}
