namespace Game;

/// <summary>What the result window shows of a won battle, taken before the answer is applied to the player.</summary>
public sealed class BattleResultData
{
    public BattleResultData()
    {
    }

    /// <summary>The answer's totals against the player's state as it is now, so build it before applying the answer.</summary>
    public BattleResultData(BattleConnection.Responce.QuestResultData _data, int _starNum, BattleRecorder? _recorder)
    {
        var manager = Core.userDataManager;
        var user = manager.userData;
        currentLevel = user.countryLevel;
        targetLevel = _data.userLevel;
        currentTotalExp = manager.GetTotalExp();
        targetTotalExp = _data.exp;
        currentExp = user.countryExp;
        manaPoint = _data.manaPoint - user.manaPoint;
        gachaPoint = _data.gachaPoint - user.gachaPoint;
        receiveItems = [.. (_data.receiveItemsData?.ToRewardData() ?? []).Where(r => r.rewardType is not (RewardType.GachaPoint or RewardType.ManaPoint))];
        missionStar = _starNum;
        battleRecord = _recorder;
    }

    public int currentLevel { get; set; }

    public int targetLevel { get; set; }

    public int currentTotalExp { get; set; }

    public int targetTotalExp { get; set; }

    public int currentExp { get; set; }

    public int manaPoint { get; set; }

    public int gachaPoint { get; set; }

    public RewardData[] receiveItems { get; set; } = [];

    /// <summary>0 to 3 stars, or -1 for a quest kind without clear missions.</summary>
    public int missionStar { get; set; } = -1;

    public BattleRecorder? battleRecord { get; set; }

    public bool HasMissionStar() => missionStar >= 0;
}
