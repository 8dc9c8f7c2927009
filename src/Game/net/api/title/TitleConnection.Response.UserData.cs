/*
 * Gathers the player's state into one record of plain, unchecked storage. TutorialConnectionData's
 * registration response holds this same type, so a member added or retyped here affects both login
 * and registration. Nothing turns a null array into an empty one, so a reader has to tell null,
 * meaning no array was set, from an array of length zero.
 */
namespace Game;

public static partial class TitleConnection
{
    public static partial class Response
    {
        /// <summary>The player's whole state at login: record, progress, items, units, gems, seen stories and missions.</summary>
        public sealed class ConnectionUserData
        {
            private UserData? m_UserData;
            private StoryProgress? m_ProgressData;
            private TowerProgress[]? m_TowerProgressDatas;
            private PalaceProgress[]? m_PalaceProgressDatas;
            /// <summary>
            /// The array properties hand out the stored array itself, not a copy, so replacing an
            /// element through one changes this record.
            /// </summary>
            private ItemUserData[]? m_ItemDatas;
            private UnitData[]? m_UnitDatas;
            private MagicGemData[]? m_MagicGemDatas;
            /// <summary>
            /// Despite its name, this holds BrowsedStoryData records rather than bare ids.
            /// </summary>
            private BrowsedStoryData[]? m_BrowsedStoryMId;
            private QuestClearMission[]? m_QuestClearMissions;
            /// <summary>
            /// Shares its element type with the normal-quest array above, so swapping the two would
            /// still compile; only the member name tells them apart.
            /// </summary>
            private QuestClearMission[]? m_HardQuestClearMissions;
            private MissionStageUserData[]? m_MissionStageUserDatas;
            /// <summary>
            /// As a plain bool it has no unset state and reads false until assigned.
            /// </summary>
            private bool m_IsExistLoginBonus;

            public UserData? userData { get => m_UserData; set => m_UserData = value; }

            public StoryProgress? progressData { get => m_ProgressData; set => m_ProgressData = value; }

            public TowerProgress[]? towerProgressDatas { get => m_TowerProgressDatas; set => m_TowerProgressDatas = value; }

            public PalaceProgress[]? palaceProgressDatas { get => m_PalaceProgressDatas; set => m_PalaceProgressDatas = value; }

            public ItemUserData[]? itemDatas { get => m_ItemDatas; set => m_ItemDatas = value; }

            public UnitData[]? unitDatas { get => m_UnitDatas; set => m_UnitDatas = value; }

            public MagicGemData[]? magicGemDatas { get => m_MagicGemDatas; set => m_MagicGemDatas = value; }

            public BrowsedStoryData[]? browsedStoryMId { get => m_BrowsedStoryMId; set => m_BrowsedStoryMId = value; }

            public QuestClearMission[]? questClearMissions { get => m_QuestClearMissions; set => m_QuestClearMissions = value; }

            public QuestClearMission[]? hardQuestClearMissions { get => m_HardQuestClearMissions; set => m_HardQuestClearMissions = value; }

            public MissionStageUserData[]? missionStageUserDatas { get => m_MissionStageUserDatas; set => m_MissionStageUserDatas = value; }

            public bool isExistLoginBonus { get => m_IsExistLoginBonus; set => m_IsExistLoginBonus = value; }
        }
    }
}
