namespace Game;

/// <summary>
/// The end of an arena battle, one machine for its three outcomes: the result window waits while the
/// outcome goes to "app/arena/end", the answer's battle points and grant are applied, the window shows its
/// figures, and leaving it goes back to the arena.
/// </summary>
public abstract class ArenaBattleEndState : ChildBehaviour, IBattleState
{
    public enum State
    {
        Connection = 0,
        ResultUI = 1,
        Close = 2,
    }

    protected ArenaBattleEndState(BattleController _battleController, SceneObject? _transform)
        : base(_battleController, _transform)
    {
        battleController = _battleController;
        state.SetState((int)State.Connection);
    }

    public BattleController battleController { get; }

    public ArenaBattleResultController? battleResult => m_BattleResult;

    private ArenaBattleResultController? m_BattleResult;

    public ArenaBattleResultData? battleResultData { get; private set; }

    /// <summary>The result sent: 1 win, 0 loss, 2 draw.</summary>
    protected abstract int result { get; }

    protected abstract UIWindowType resultWindowType { get; }

    /// <summary>The player's characters alive at the end, as the battle flow counted them when the fight ended.</summary>
    protected virtual int alive => battleController.battleResultInfo.aliveCount;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Connection:
                if (state.IsOnEnter())
                {
                    OnEnterConnection();
                    m_BattleResult = (ArenaBattleResultController)Core.uiWindowManager.CreateWindowInstance(resultWindowType);
                    m_BattleResult.Setup();
                    Send();
                }
                break;
            case State.ResultUI:
                if (state.IsOnEnter())
                    battleResult?.SetResultData(battleResultData!);
                if (UISelectController<ArenaBattleResultWindow>.TakeSelected(ref m_BattleResult))
                    state.SetState((int)State.Close, true);
                break;
            case State.Close:
                if (state.IsOnEnter())
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Arena, new SceneChangeRequest());
                Kill();
                break;
        }
    }

    /// <summary>The answer applied: battle points and their clock, then the grant as a whole.</summary>
    public static void ApplyArenaResultData(BattleConnection.Responce.ArenaResult _answer)
    {
        new BpOverwriteCommand(_answer.battlePoint, _answer.battlePointDate).Exec();
        new ReceiveItemsOperator(_answer.receiveItemsData).Exec();
    }

    protected virtual void OnEnterConnection() { }

    private void Send()
    {
        var parameter = new Parameter(new BattleConnection.Request.ArenaEnd { _result = result, _alive = alive });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<BattleConnection.Responce.ArenaResult>() is not { } answer)
                return;
            battleResultData = ArenaBattleResultData.Create(answer, Core.userDataManager.userData.manaPoint, battleController.recorder, battleController.enemyRecorder);
            ApplyArenaResultData(answer);
            if (!IsKilled())
                state.SetState((int)State.ResultUI, true);
        });
        Core.httpManager.WWW(BattleConnection.Uri.ArenaEnd, parameter, false, true);
    }
}
