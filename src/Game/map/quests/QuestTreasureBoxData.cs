namespace Game;

/// <summary>A map stage's box as the box view shows it, with the player's record of it.</summary>
public sealed class QuestTreasureBoxData : ITreasureBoxData
{
    public QuestTreasureBoxData(MissionStageViewData _data)
    {
        data = _data;
        isGot = _data.missionUserData?.isGot == true;
    }

    public MissionStageViewData data { get; }

    public int id => data.missionData.id;

    public int count => data.missionData.count;

    public RewardType rewardType => (RewardType)data.missionData.rewardType;

    public int rewardId => data.missionData.rewardId;

    public int amount => data.missionData.amount;

    public bool isGot { get; set; }

    public int eventId => -1;
}
