namespace Game;

/// <summary>The totals of a repeat battle: runs, act points spent and everything the won runs earned.</summary>
public sealed class RepeatBattleData
{
    public RepeatBattleData(string _questName, int _actPoint)
        : this(_questName, null, _actPoint)
    {
    }

    public RepeatBattleData(string _questName, IFriendUserData? _friendUserData, int _actPoint)
    {
        questName = _questName;
        friendUserData = _friendUserData;
        actPoint = _actPoint;
    }

    public string questName { get; set; }

    public IFriendUserData? friendUserData { get; set; }

    public int actPoint { get; set; }

    public int questCount { get; set; }

    public int sumAct { get; set; }

    public int sumExp { get; set; }

    public int sumMana { get; set; }

    public int sumGachaPoint { get; set; }

    public List<RewardData> rewardDataList { get; set; } = [];

    public void AddBattleCount() => questCount++;

    /// <summary>Adds one run's cost, after a discount campaign of the current quest kind.</summary>
    public void AddAct() => sumAct += Core.battleManager.ConvertActPoint(actPoint);

    public void UpdateResultWin(BattleResultData _result)
    {
        sumExp += _result.targetTotalExp - _result.currentTotalExp;
        sumMana += _result.manaPoint;
        sumGachaPoint += _result.gachaPoint;
        rewardDataList.AddRange(_result.receiveItems);
    }
}
