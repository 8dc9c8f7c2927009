namespace Game;

/// <summary>
/// The end of a lost or given-up quest battle: the defeat window, the loss reported without waiting for
/// its answer, a running repeat battle ended, and the way back to where the quest was chosen.
/// </summary>
public class BattleLoseState : ChildBehaviour, IBattleState
{
    public enum State
    {
        ConnectionWait = 0,
        CloseWait = 1,
        Close = 2,
        RepeatBattleResult = 3,
    }

    public BattleLoseState(BattleController _battleController, SceneObject? _transform)
        : base(_battleController, _transform)
    {
        battleController = _battleController;
        state.SetState((int)State.ConnectionWait);
    }

    public BattleController battleController { get; }

    /// <summary>The defeat window while it shows.</summary>
    public BattleLoseController? battleLose { get; private set; }

    /// <summary>The summary of a repeat battle that ended with this loss, while it shows.</summary>
    public RepeatBattleResultController? repeatBattleResult => m_RepeatBattleResult;

    private RepeatBattleResultController? m_RepeatBattleResult;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.ConnectionWait:
                battleLose = (BattleLoseController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleLose);
                battleLose.Setup();
                Send(Core.battleManager.currentQuestType);
                state.SetState((int)State.CloseWait, true);
                break;
            case State.CloseWait:
                if (battleLose?.IsSelected() == true)
                    state.SetState(Core.battleManager.repeatBattle ? (int)State.RepeatBattleResult : (int)State.Close, true);
                break;
            case State.RepeatBattleResult:
                if (RepeatBattleResultController.UpdateStep(state, ref m_RepeatBattleResult))
                    state.SetState((int)State.Close, true);
                break;
            case State.Close:
                if (state.IsOnEnter())
                {
                    battleLose?.Close();
                    battleLose = null;
                    Close(Core.battleManager.currentQuestType);
                }
                Kill();
                break;
        }
    }

    /// <summary>Reports the loss of the kind held and does not wait; kinds without a start send nothing.</summary>
    public void Send(QuestType _questType) =>
        BattleWinState.SendHeld(_questType, SendQuestBattleEnd, SendGardenQuestBattleEnd, SendPalaceBattleEnd, SendTowerBattleEnd, SendEventQuestBattleEnd);

    public void SendQuestBattleEnd() =>
        Report(BattleConnection.Uri.QuestEnd, new BattleConnection.Request.QuestEnd { _result = (int)BattleResult.Lose, _alive = alive });

    public void SendGardenQuestBattleEnd() =>
        Report(BattleConnection.Uri.GardenEnd, new BattleConnection.Request.GardenQuestEnd { _result = (int)BattleResult.Lose, _alive = alive });

    /// <summary>A palace loss reports nobody alive, survivors or not.</summary>
    public void SendPalaceBattleEnd() =>
        Report(BattleConnection.Uri.PalaceEnd, new BattleConnection.Request.PalaceQuestEnd { _result = (int)BattleResult.Lose });

    /// <summary>A tower loss reports nobody alive, survivors or not.</summary>
    public void SendTowerBattleEnd() =>
        Report(BattleConnection.Uri.TowerEnd, new BattleConnection.Request.TowerQuestEnd { _result = (int)BattleResult.Lose });

    public void SendEventQuestBattleEnd() =>
        Report(EventConnection.Uri.GetUri(EventUriType.EventQuestEnd, EventQuestBattle.EventId()), new EventConnection.Request.ConnectionEventQuestEnd { _result = (int)BattleResult.Lose, _alive = alive });

    private int alive => battleController.battleResultInfo.aliveCount;

    // The answer to a loss changes nothing on the client.
    private static void Report(string _path, object _record) => BattleWinState.Request(_path, _record, _ => { });

    /// <summary>Back to the map, the tower after a floor, or the event's screen after an event quest.</summary>
    public static void Close(QuestType _questType)
    {
        if (_questType == QuestType.Event)
        {
            EventQuestBattle.Close(false);
            return;
        }
        var target = _questType switch
        {
            QuestType.Tower => SceneChangeLocater.TargetScene.Tower,
            QuestType.Story or QuestType.Gargen or QuestType.Palace => SceneChangeLocater.TargetScene.Map,
            _ => (SceneChangeLocater.TargetScene?)null,
        };
        if (target is { } scene)
            Core.sequenceManager.ExecChangeScene(scene, new SceneChangeRequest());
    }
}
