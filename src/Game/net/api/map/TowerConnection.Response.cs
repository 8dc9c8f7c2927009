namespace Game;

public static partial class TowerConnection
{
    /// <summary>Response records of the tower family.</summary>
    public static partial class Response
    {
        /// <summary>A tower: its stage data, its quests and the friends' records in it.</summary>
        public sealed class TowerData
        {
            private TowerStageData? m_TowerStageData;
            private TowerQuestMData[]? m_TowerQuestMData;
            private TowerFriendRecordData[]? m_FriendRecordDatas;

            public TowerStageData? towerStageData { get => m_TowerStageData; set => m_TowerStageData = value; }

            public TowerQuestMData[]? towerQuestMData { get => m_TowerQuestMData; set => m_TowerQuestMData = value; }

            public TowerFriendRecordData[]? friendRecordDatas { get => m_FriendRecordDatas; set => m_FriendRecordDatas = value; }
        }
    }
}
