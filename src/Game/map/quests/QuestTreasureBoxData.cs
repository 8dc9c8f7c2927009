namespace Game;

/// <summary>A map stage's box as the box view shows it, with the player's record of it.</summary>
public sealed class QuestTreasureBoxData : ITreasureBoxData
{
    public QuestTreasureBoxData(IMissionStageData _data, IMissionStageUserData? _userData)
    {
        data = _data;
        isGot = _userData?.isGot == true;
    }

    public IMissionStageData data { get; }

    public int id => data.id;

    public int count => data.count;

    public RewardType rewardType => (RewardType)data.rewardType;

    public int rewardId => data.rewardId;

    public int amount => data.amount;

    public bool isGot { get; set; }

    public int eventId => -1;
}
