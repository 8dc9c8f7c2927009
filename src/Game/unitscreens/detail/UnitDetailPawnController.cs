namespace Game;

/// <summary>
/// The Pawn tab: drafts run on the working copy one press at a time and are sent together when the frame
/// asks (or before a class change), cut to the squad's maximum and to the real drafts held; a class change
/// along the tree is sent at once.
/// </summary>
public class UnitDetailPawnController : UnitDetailSubWindowController<UnitDetailPawnWindow>, IUnitDetailBatchTab
{
    public const int StateIdle = 0;
    public const int StateConnect = 1;
    public const int StateError = 2;
    public const int StateCloseWait = 3;

    public UnitDetailPawnController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    /// <summary>Drafts run on the working copy since the last send.</summary>
    public int pawnDraftCount { get; set; }

    /// <summary>A class change waits to be sent after the drafts.</summary>
    public bool isPawnCC { get; set; }

    /// <summary>The kind chosen in the tree; the current kind shows the draft view.</summary>
    public IPawnData? selectPawnData { get; private set; }

    public PawnDraftCommand? pawnDraftCommand { get; private set; }

    public PawnCCCommand? pawnCCCommand { get; private set; }

    /// <summary>The open passive description of the shown kind, else none.</summary>
    public UnitSkillDescriptionController? skillDescriptionController { get; private set; }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.UnitDetailPawnWindow);
    }

    public override void OnLoadedWindow(UnitDetailPawnWindow _window)
    {
        _window.onPressPawnAdd.Add(OnPawnAdd);
        _window.onPressPawnCC.Add(OnPawnCC);
        _window.onPressPawnSelect.Add(OnPawnSelect);
        _window.onPressPawnSkill.Add(OnPawnSkill);
        _window.onPullPawnSkill.Add(OnPawnSkillDescriptionClose);
        SetActive(requestActive);
    }

    public override void SetActive(bool _active)
    {
        if (!_active)
            OnPawnSkillDescriptionClose();
        if (ShowWindow(_active) && _active)
            SetupView();
    }

    public override void SetupUnitData(UnitDetailDispData _dispData, bool _active)
    {
        dispData = _dispData;
        selectPawnData = null;
        windowEntity?.ClearPawnResourceData();
        if (_active && windowEntity != null)
            SetupView();
    }

    public override void OnPrevUnit()
    {
        OnPawnSkillDescriptionClose();
        base.OnPrevUnit();
    }

    public override void OnNextUnit()
    {
        OnPawnSkillDescriptionClose();
        base.OnNextUnit();
    }

    /// <summary>While the buttons are off, the item icons open no item detail either.</summary>
    public override void SetButtonEnable(bool _enable)
    {
        if (windowEntity is { } view)
        {
            if (view.m_PawnAddItem != null)
                view.m_PawnAddItem.openableWindow = _enable;
            if (view.m_PawnCCItem != null)
                view.m_PawnCCItem.openableWindow = _enable;
        }
        base.SetButtonEnable(_enable);
    }

    /// <summary>The held skill button: the passive description of the kind shown (current or chosen in the tree).</summary>
    public void OnPawnSkill()
    {
        if (skillDescriptionController != null || windowEntity?.skillButton is not { } button || selectPawnData == null)
            return;
        var passive = UnitDataExtention.GetPassiveSkillData(selectPawnData.passiveSkillType);
        skillDescriptionController = (UnitSkillDescriptionController)CreateChildWindow(UIWindowType.UnitSkillDescription, null);
        skillDescriptionController.Setup(button.Owner, passive?.passiveSkillName ?? "", passive?.description ?? "", null, UnitSkillDescriptionWindow.PosType.Auto);
    }

    public void OnPawnSkillDescriptionClose()
    {
        skillDescriptionController?.Close();
        skillDescriptionController = null;
    }

    public bool NeedConnect() => pawnDraftCount > 0;

    protected override int IdleState => StateIdle;

    protected override int ErrorState => StateError;

    protected override int CloseWaitState => StateCloseWait;

    public void StartConnect() => ConnectPawnPowerUp();

    /// <summary>A kind pressed in the tree: its draft view when it is the current kind, else its class-change view.</summary>
    public void OnPawnSelect(IPawnData pawn)
    {
        if (!IsButtonEnable() || dispData == null || pawn.pawnId == selectPawnData?.pawnId)
            return;
        selectPawnData = pawn;
        SetupView();
    }

    public void OnPawnAdd()
    {
        if (!IsButtonEnable() || pawnDraftCommand == null || !pawnDraftCommand.Validate())
            return;
        pawnDraftCount++;
        pawnDraftCommand.Exec();
        windowEntity?.PawnDraft();
        SetupView();
    }

    public void OnPawnCC()
    {
        if (!IsButtonEnable() || pawnCCCommand == null || !pawnCCCommand.Validate() || !IsIdle())
            return;
        isPawnCC = true;
        StartConnect();
    }

    public override void UpdateIdle(SubState sub)
    {
        if (sub.IsState(StateError))
            UpdateError(sub);
    }

    private void SetupView()
    {
        if (dispData == null || windowEntity is not { } view)
            return;
        var unit = dispData.unitData;
        var current = Core.dataManager.GetPawnMData(unit.pawnId);
        selectPawnData ??= current;
        pawnDraftCommand = new PawnDraftCommand(dispData);
        pawnCCCommand = null;
        if (selectPawnData.pawnId == unit.pawnId)
        {
            view.SetupPawnData(dispData, pawnDraftCommand);
            return;
        }
        pawnCCCommand = new PawnCCCommand(dispData, PathTo(unit, selectPawnData.pawnId));
        view.SetupPawnCC(dispData, selectPawnData, pawnCCCommand);
        view.SetupPawnTree(dispData, selectPawnData);
    }

    /// <summary>The first tree row into the kind; the way back to the default kind has no row of its own.</summary>
    private static IPawnPathData PathTo(UnitData unit, int pawnId)
    {
        var rows = Core.dataManager.pawnPathDatas?.Values ?? [];
        return rows.FirstOrDefault(p => p.baseUnitId == unit.baseUnitId && p.child == pawnId)
            ?? new PawnPathData
            {
                baseUnitId = unit.baseUnitId,
                parent = unit.defaultPawnId,
                child = unit.defaultPawnId,
                pawnRank = PawnRank.First,
                itemId = (int)ItemId.SlashPawnGemS,
                itemNum = 0,
            };
    }

    private void ConnectPawnPowerUp()
    {
        var copy = dispData!;
        var real = Core.userDataManager.GetUnitData(copy.unitData.id)!;
        var from = real.pawnNum;
        var max = Core.dataManager.GetPawnMData(real.pawnId).pawnMaxNum;
        var target = Math.Min(from + pawnDraftCount, max);
        var held = Core.userDataManager.GetItemUserData((int)ItemId.Draft).amount;
        while (target > from && (UnitDataExtention.DraftCost(Core.dataManager.pawnDraftDatas?.GetValueOrDefault(real.pawnId), from, target) is not { } cost || held < cost))
            target--;
        pawnDraftCount = 0;
        if (target <= from)
        {
            if (isPawnCC)
            {
                ConnectPawnCC();
                return;
            }
            // Nothing the real data can pay: back to the real state, and the frame hears the end.
            Rebuild(copy);
            ReportConnect(true);
            return;
        }
        var parameter = new Parameter(new UnitEditConnection.Request.PawnPowerUp { unitId = copy.unitData.id, _amount = target - from });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<UnitEditConnection.Response.PawnPowerUp>();
            TakeReply(answer?.unitData, UnitDataAction.PawnNum, null, answer?.updateItems);
            if (isPawnCC)
            {
                ConnectPawnCC();
                return;
            }
            Rebuild(copy);
            ReportConnect(true);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => OnError(SystemTextType.PawnAddError));
        SetIdleState(StateConnect);
        Core.httpManager.WWW(UnitEditConnection.Uri.PowerUpPawn, parameter, true, !isPawnCC);
    }

    private void ConnectPawnCC()
    {
        var copy = dispData!;
        var pawnId = pawnCCCommand!.pawnPathData.child;
        isPawnCC = false;
        var parameter = new Parameter(new UnitEditConnection.Request.CCPawn { unitId = copy.unitData.id, pawnId = pawnId });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<UnitEditConnection.Response.CCPawn>();
            TakeReply(answer?.unitData, UnitDataAction.PawnCC, null, answer?.updateItems);
            windowEntity?.PawnCC();
            Rebuild(copy);
            // The frame may be waiting for this call too (a flush while it was in flight).
            ReportConnect(true);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => OnError(SystemTextType.PawnCCError));
        SetIdleState(StateConnect);
        Core.httpManager.WWW(UnitEditConnection.Uri.CCPawn, parameter, true, true);
    }

    private void Rebuild(UnitDetailDispData copy)
    {
        copy.SetupData(copy.unitData.id);
        selectPawnData = null;
        SetIdleState(StateIdle);
        if (windowEntity != null && requestActive)
            SetupView();
    }
}
