namespace Game;

/// <summary>The battle family of the server API: quest, garden, tower, palace and arena starts and ends, and the follow request.</summary>
public static partial class BattleConnection
{
    /// <summary>The battle endpoints: the server's base address followed by each path, built at first use.</summary>
    public static class Uri
    {
        private static readonly ApiTable s_table = new();

        public static string QuestStartInternal => s_table.Post("app/quest/start");

        public static string QuestEndInternal => s_table.Post("app/quest/end");

        public static string GardenStart => s_table.Post("app/garden/start");

        public static string GardenEnd => s_table.Post("app/garden/end");

        public static string TowerStart => s_table.Post("app/tower/start");

        public static string TowerEnd => s_table.Post("app/tower/end");

        public static string PalaceStart => s_table.Post("app/palace/start");

        public static string PalaceEnd => s_table.Post("app/palace/end");

        public static string ArenaStart => s_table.Post("app/arena/start");

        public static string ArenaRevengeStart => s_table.Post("app/arena/revenge");

        public static string ArenaEnd => s_table.Post("app/arena/end");

        public static string TutorialStart => s_table.Post("app/tutorial/first_battle_start");

        public static string TutorialEnd => s_table.Post("app/tutorial/first_battle_result");

        public static string FollowRequest => s_table.Post("app/friend/follow");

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
    }
}
