/*
 * Holds the answers to won quests, with one type for each kind of quest. Each wraps a
 * QuestResultData, the part they share, and the story, palace and tower answers add progress
 * records of their own. The wrappers have no common base and name the shared part differently, so
 * a caller picks the right property for its quest and can then handle the inner record in one way.
 */
namespace Game;

public static partial class BattleConnection
{
    public static partial class Responce
    {
        /// <summary>The answer of a won story or hard quest; one of the two progress records is set, by the difficulty.</summary>
        public sealed class QuestResult
        {
            /// <summary>
            /// A story win has this record and a hard win has the next one, so test for null before
            /// reading either.
            /// </summary>
            private StoryQuestProgress? m_StoryQuestProgress;
            /// <summary>
            /// The rule that one of the two is set is not enforced here: setting one does not clear
            /// the other.
            /// </summary>
            private HardQuestProgress? m_HardQuestProgress;
            private QuestResultData? m_QuestResultData;
            /// <summary>
            /// Only the story and hard answer has a mission record; the garden, palace and tower
            /// answers have no field for it.
            /// </summary>
            private QuestClearMission? m_QuestClearMission;

            public StoryQuestProgress? storyQuestProgress { get => m_StoryQuestProgress; set => m_StoryQuestProgress = value; }

            public HardQuestProgress? hardQuestProgress { get => m_HardQuestProgress; set => m_HardQuestProgress = value; }

            public QuestResultData? questResultData { get => m_QuestResultData; set => m_QuestResultData = value; }

            public QuestClearMission? questClearMission { get => m_QuestClearMission; set => m_QuestClearMission = value; }
        }

        /// <summary>The answer of a won garden quest.</summary>
        public sealed class GardenQuestResult
        {
            /// <summary>
            /// The garden answer has no progress record beside the shared result, so this is all it
            /// carries.
            /// </summary>
            private QuestResultData? m_GardenQuestResultData;

            public QuestResultData? gardenQuestResultData { get => m_GardenQuestResultData; set => m_GardenQuestResultData = value; }
        }

        /// <summary>The answer of a won palace quest.</summary>
        public sealed class PalaceQuestResult
        {
            private PalaceProgress? m_PalaceProgress;
            private QuestResultData? m_PalaceQuestResultData;

            public PalaceProgress? palaceProgress { get => m_PalaceProgress; set => m_PalaceProgress = value; }

            public QuestResultData? palaceQuestResultData { get => m_PalaceQuestResultData; set => m_PalaceQuestResultData = value; }
        }

        /// <summary>The answer of a won tower floor.</summary>
        public sealed class TowerQuestResult
        {
            private QuestResultData? m_TowerQuestResultData;
            private TowerProgress? m_TowerProgress;
            /// <summary>
            /// A reward separate from the items inside the shared result, so code that shows what
            /// was won has two places to read.
            /// </summary>
            private RewardData? m_TowerReward;

            public QuestResultData? towerQuestResultData { get => m_TowerQuestResultData; set => m_TowerQuestResultData = value; }

            public TowerProgress? towerProgress { get => m_TowerProgress; set => m_TowerProgress = value; }

            public RewardData? towerReward { get => m_TowerReward; set => m_TowerReward = value; }
        }

        /// <summary>The shared result of a won quest: level, experience, points, the supporter's player and the grant.</summary>
        public sealed class QuestResultData
        {
            private int m_UserLevel;
            private int m_Exp;
            private int m_ManaPoint;
            private int m_GachaPoint;
            /// <summary>
            /// False until set, so a value that was never filled in looks the same as a real false.
            /// </summary>
            private bool m_IsFollow;
            /// <summary>
            /// The tower and palace start requests name no supporter, so code that handles every
            /// kind of result must allow for null here.
            /// </summary>
            private FriendUserData? m_FriendUserData;
            /// <summary>
            /// The points, their maximum and their date describe one state and should be taken over
            /// together. The record does not hold the points to the maximum.
            /// </summary>
            private int m_ActPoint;
            private int m_MaxActPoint;
            private long m_ActPointDate;
            private ReceiveItemsData? m_ReceiveItemsData;

            public int userLevel { get => m_UserLevel; set => m_UserLevel = value; }

            public int exp { get => m_Exp; set => m_Exp = value; }

            public int manaPoint { get => m_ManaPoint; set => m_ManaPoint = value; }

            public int gachaPoint { get => m_GachaPoint; set => m_GachaPoint = value; }

            public bool isFollow { get => m_IsFollow; set => m_IsFollow = value; }

            public FriendUserData? friendUserData { get => m_FriendUserData; set => m_FriendUserData = value; }

            public int actPoint { get => m_ActPoint; set => m_ActPoint = value; }

            public int maxActPoint { get => m_MaxActPoint; set => m_MaxActPoint = value; }

            public long actPointDate { get => m_ActPointDate; set => m_ActPointDate = value; }

            public ReceiveItemsData? receiveItemsData { get => m_ReceiveItemsData; set => m_ReceiveItemsData = value; }
        }
    }
}
