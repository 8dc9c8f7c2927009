namespace Game;

public static partial class MapConnection
{
    /// <summary>Response records of the map family.</summary>
    public static partial class Response
    {
        /// <summary>The supporters offered before a quest.</summary>
        public sealed class Supports
        {
            private Supporter[]? m_SupporterList;

            public Supporter[]? supporterList { get => m_SupporterList; set => m_SupporterList = value; }
        }

        /// <summary>A supporting player with his unit, and whether he is a friend.</summary>
        public sealed class Supporter
        {
            private FriendUserData? m_FriendUserData;
            private bool m_Friend;

            public FriendUserData? friendUserData { get => m_FriendUserData; set => m_FriendUserData = value; }

            public bool friend { get => m_Friend; set => m_Friend = value; }
        }

        /// <summary>The garden stages opened with a key and still open.</summary>
        public sealed class GardenStage
        {
            private GardenStageData[]? m_GardenStageDatas;

            public GardenStageData[]? gardenStageDatas { get => m_GardenStageDatas; set => m_GardenStageDatas = value; }
        }

        /// <summary>An opened garden stage and its open period.</summary>
        public sealed class GardenStageData
        {
            private int m_GardenId;
            private TimeData? m_StartTime;
            private TimeData? m_EndTime;

            public int gardenStageId { get => m_GardenId; set => m_GardenId = value; }

            public TimeData? startTime { get => m_StartTime; set => m_StartTime = value; }

            public TimeData? endTime { get => m_EndTime; set => m_EndTime = value; }
        }

        /// <summary>The stage just opened and the release item's stack.</summary>
        public sealed class GardenRelease
        {
            private GardenStageData? m_GardenStageData;
            private ItemUserData? m_UpdateItem;

            public GardenStageData? gardenStageData { get => m_GardenStageData; set => m_GardenStageData = value; }

            public ItemUserData? updateItem { get => m_UpdateItem; set => m_UpdateItem = value; }
        }

        /// <summary>The box's grant and its new state.</summary>
        public sealed class ReceiveMissionReward
        {
            private ReceiveItemsData? m_ReceiveItemsData;
            private MissionStageUserData? m_MissionStageUserData;

            public ReceiveItemsData? receiveItemsData { get => m_ReceiveItemsData; set => m_ReceiveItemsData = value; }

            public MissionStageUserData? missionStageUserData { get => m_MissionStageUserData; set => m_MissionStageUserData = value; }
        }
    }
}
