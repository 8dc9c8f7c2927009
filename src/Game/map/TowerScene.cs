namespace Game;

/// <summary>
/// The state of the Tower scene: it fetches the open tower and hands it to its controller; a request answered
/// "tower expired" (or a start after the period ended) shows the expired dialog and loads the tower anew.
/// </summary>
public partial class TowerScene : SceneState
{
    public enum TowerState
    {
        Loading = 0,
        SelectWait = 1,
        ErrorTowerReload = 2,
        CloseWait = 3,
    }

    private SubState? m_SubState;
    private CommonDialogController? m_Dialog;
    private CommonDialogWindowData? m_PendingDialog;

    public TowerScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
        // The controller's view comes from this template, kept loaded while the scene lives.
        LoadAsset(TowerController.TowerPath);
    }

    public TowerController? towerController { get; private set; }

    public TowerState towerState => (TowerState)(m_SubState?.GetState() ?? 0);

    public override void OnSceneState(SubState _subState)
    {
        m_SubState = _subState;
        switch ((TowerState)_subState.GetState())
        {
            case TowerState.Loading:
                if (!_subState.IsOnEnter())
                    return;
                towerController = new TowerController(this, refTransform);
                var parameter = new Parameter();
                parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
                {
                    var data = new TowerSelectData(www?.GetData<TowerConnection.Response.TowerData>() ?? throw new InvalidDataException("The tower answered without its record."));
                    towerController.Setup(data);
                    _subState.SetState((int)TowerState.SelectWait, true);
                });
                Core.httpManager.WWW(TowerConnection.Uri.TowerData, parameter, false, true);
                break;
            case TowerState.ErrorTowerReload:
                if (_subState.IsOnEnter())
                {
                    m_Dialog = (CommonDialogController)Core.uiWindowManager.CreateFrontWindowInstance(UIWindowType.ErrorDialogOk);
                    m_Dialog.Setup(m_PendingDialog ?? new CommonDialogWindowData());
                }
                if (m_Dialog is not { } dialog || !dialog.IsSelected())
                    return;
                _subState.SetState((int)TowerState.CloseWait);
                Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Tower, new SceneChangeRequest());
                dialog.Close();
                m_Dialog = null;
                break;
        }
    }

    /// <summary>The tower's period is over: the expired dialog, then the tower loads again.</summary>
    public void OnTowerExpired()
    {
        if (m_SubState == null || towerState == TowerState.ErrorTowerReload)
            return;
        m_PendingDialog = new CommonDialogWindowData { mainText = MiscText.GetText(TowerTextType.Expired) };
        m_SubState.SetState((int)TowerState.ErrorTowerReload, true);
    }

    /// <summary>Every request of the tower scene answered "tower expired" leads to the expired dialog.</summary>
    public override void SetUniqueConnectionCallBack(Parameter _parameter)
    {
        ArgumentNullException.ThrowIfNull(_parameter);
        _parameter.SetCallbackResult(ResponseStatus.ERROR_TOWER_EXPIRED, (_, _) => OnTowerExpired());
    }

    public override bool IsSetupReady() => IsLoadingDoneAll();

    public override void OnAbortRequest() { }
}
