namespace Game;

/// <summary>
/// The Pawn tab's window: the kinds of the unit's class-change tree (the default kind, then each change in
/// table order), the draft view of the current kind and the class-change view of another.
/// </summary>
public partial class UnitDetailPawnWindow : UIWindow
{
    public Label? m_TitleText;
    public PawnParamViewData? m_PawnParam;
    public PawnParamViewData? m_PawnAddParam;
    public SceneObject? m_DraftEffect;
    public SceneObject? m_CCEffect;
    public ButtonEx? m_SkillButton;
    public SceneObject? m_LoadingObject;
    public SceneObject? m_PawnAdd;
    public SceneObject? m_PawnMax;
    public PawnUseItemIcon? m_PawnAddItem;
    public ButtonEx? m_PawnAddButton;
    public SceneObject? m_PawnCC;
    public SceneObject? m_PawnCCFree;
    public PawnUseItemIcon? m_PawnCCItem;
    public ButtonEx? m_PawnCCButton;

    /// <summary>The free change's own button (the template's press of the free group).</summary>
    public ButtonEx? m_PawnCCFreeButton;

    /// <summary>The held skill button asks for the shown kind's passive description.</summary>
    public sealed class OnPressPawnSkill : Signal
    {
    }

    /// <summary>The skill button let go: the description closes.</summary>
    public sealed class OnPullPawnSkill : Signal
    {
    }

    private readonly Signal m_OnPressPawnAdd = new();
    private readonly Signal m_OnPressPawnCC = new();
    private readonly OnPressPawnSelect m_OnPressPawnSelect = new();
    private readonly OnPressPawnSkill m_OnPressPawnSkill = new();
    private readonly OnPullPawnSkill m_OnPullPawnSkill = new();
    private readonly List<ManagedSkeleton> m_PawnResourceList = [];
    private int _figureId;
    private int _draftEffectFrames;
    private int _ccEffectFrames;

    public Signal onPressPawnAdd => m_OnPressPawnAdd;

    public Signal onPressPawnCC => m_OnPressPawnCC;

    /// <summary>A kind of the tree was pressed.</summary>
    public sealed class OnPressPawnSelect : Signal<IPawnData>
    {
    }

    public OnPressPawnSelect onPressPawnSelect => m_OnPressPawnSelect;

    /// <summary>The held skill button asks for the shown kind's passive description; its release for closing it.</summary>
    public OnPressPawnSkill onPressPawnSkill => m_OnPressPawnSkill;

    public OnPullPawnSkill onPullPawnSkill => m_OnPullPawnSkill;

    public ButtonEx? skillButton => m_SkillButton;

    public SceneObject? loadingObject => m_LoadingObject;

    /// <summary>The skeletons of the unit's pawn tree, loaded ahead so that a kind chosen in the tree shows at once.</summary>
    public IReadOnlyList<ManagedSkeleton> pawnResourceList => m_PawnResourceList;

    public void SetupPawnDraft(UnitDetailDispData _dispData, PawnDraftCommand _command)
    {
        var unit = _dispData.unitData;
        PreLoadPawnData(unit);
        m_TitleText.SetText("現在の兵士");
        m_PawnParam?.Setup(new PawnParam(unit));
        m_PawnAddParam?.SetActive(false);
        ShowFigure(unit.GetPawnData());
        var max = _command.IsMaxNum();
        m_PawnCC?.SetActive(false);
        m_PawnCCFree?.SetActive(false);
        m_PawnCCItem?.Owner.SetActive(false);
        m_PawnMax?.SetActive(max);
        m_PawnAdd?.SetActive(!max);
        if (m_PawnAddItem != null && Core.dataManager.itemMDatas?.GetValueOrDefault((int)ItemId.Draft) is { } draft)
        {
            // The drafts the next pawn costs; at the maximum the item without a count, greyed.
            m_PawnAddItem.Owner.SetActive(true);
            m_PawnAddItem.Setup(max ? new ItemParam(draft) : new ItemParam(draft, _command.GetNextDraft()));
            m_PawnAddItem.SetEnable(!max);
        }
        m_PawnAddButton?.SetEnable(_command.Validate());
    }

    public void SetupPawnCC(UnitDetailDispData _dispData, IPawnData _pawn, PawnCCCommand _command)
    {
        var unit = _dispData.unitData;
        PreLoadPawnData(unit);
        var held = unit.GetPawnHistory(_pawn.pawnId);
        var pawn = new PawnParam(_pawn, held?.pawnNum ?? _pawn.pawnMinNum);
        m_TitleText.SetText("クラスチェンジ後の兵士");
        m_PawnParam?.Setup(pawn);
        m_PawnAddParam?.SetupDifference(new PawnParam(unit), pawn);
        ShowFigure(_pawn);
        m_PawnAdd?.SetActive(false);
        m_PawnMax?.SetActive(false);
        m_PawnAddItem?.Owner.SetActive(false);
        var free = _command.IsCCAlready();
        m_PawnCCFree?.SetActive(free);
        m_PawnCC?.SetActive(!free);
        var use = _command.GetConsumeData();
        if (m_PawnCCItem != null)
        {
            m_PawnCCItem.Owner.SetActive(true);
            if (free && Core.dataManager.itemMDatas?.GetValueOrDefault((int)use.id) is { } pathItem)
            {
                // Free for a kind led before: the path's item without a count, marked as not needed.
                m_PawnCCItem.Setup(new ItemParam(pathItem));
                m_PawnCCItem.SetActiveNoNeed(true);
            }
            else
            {
                // The player's stack over the number needed.
                var item = _dispData.ccItemList.Find(i => i.id == (int)use.id) ?? new ItemUserData((int)use.id, 0);
                m_PawnCCItem.Setup(new ItemParam(item, use.useNum));
                m_PawnCCItem.SetEnable(true);
            }
        }
        m_PawnCCButton?.SetEnable(_command.Validate());
    }

    public void OnSelectTreePawn(IPawnData _pawn) => m_OnPressPawnSelect.Invoke(_pawn);

    public void OnPressPawnAdd() => m_OnPressPawnAdd.Invoke();

    public void OnPressPawnCC() => m_OnPressPawnCC.Invoke();

    public void OnPressPassiveDetail() => m_OnPressPawnSkill.Invoke();

    public void OnPullPassiveDetail() => m_OnPullPawnSkill.Invoke();

    /// <summary>The draft feedback: a short flash of the effect object.</summary>
    public void PawnDraft()
    {
        _draftEffectFrames = 20;
        m_DraftEffect?.SetActive(true);
    }

    /// <summary>The class-change feedback: its effect object shows for a moment.</summary>
    public void PawnCC()
    {
        _ccEffectFrames = 40;
        m_CCEffect?.SetActive(true);
    }

    /// <summary>The class-change effect has played: it hides.</summary>
    public void OnCCEffectEnd() => m_CCEffect?.SetActive(false);

    /// <summary>The current kind's draft view with the tree built for it.</summary>
    public void SetupPawnData(UnitDetailDispData _dispData, PawnDraftCommand _command)
    {
        SetupPawnTree(_dispData, Core.dataManager.GetPawnMData(_dispData.unitData.pawnId));
        SetupPawnDraft(_dispData, _command);
    }

    /// <summary>The loading mark in place of the pawn's figure, or the figure once loaded.</summary>
    public void SetLoading(bool _begin)
    {
        m_LoadingObject?.SetActive(_begin);
        m_PawnParam?.m_PawnSkeletonView?.Owner.SetActive(!_begin);
    }

    /// <summary>Loads the skeletons of the unit's default kind and of every kind its tree leads to, once.</summary>
    public void PreLoadPawnData(IUnitData _unit)
    {
        if (m_PawnResourceList.Count > 0)
            return;
        foreach (var kind in TreeKinds(_unit))
        {
            var handle = new ManagedSkeleton();
            handle.LoadAsync(this, UnitSimpleDetailWindow.SkeletonPath(kind.resourceID));
            m_PawnResourceList.Add(handle);
        }
    }

    public void ClearPawnResourceData()
    {
        foreach (var handle in m_PawnResourceList)
            handle.Release();
        m_PawnResourceList.Clear();
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (_draftEffectFrames > 0 && --_draftEffectFrames == 0)
            m_DraftEffect?.SetActive(false);
        if (_ccEffectFrames > 0 && --_ccEffectFrames == 0)
            OnCCEffectEnd();
        if (m_PawnParam is { } view)
            SetLoading(!view.pawnAnime.IsLoadingDone());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_PawnAddButton?.OnPress.Bind(OnPressPawnAdd);
        m_PawnCCButton?.OnPress.Bind(OnPressPawnCC);
        m_PawnCCFreeButton?.OnPress.Bind(OnPressPawnCC);
        foreach (var item in treeItems)
            item.onPressPawnCCSelect.Add(OnSelectTreePawn);
        // Held, the button shows the kind's passive description until the finger is lifted.
        m_SkillButton?.BindHold(OnPressPassiveDetail, OnPullPassiveDetail);
        m_DraftEffect?.SetActive(false);
        m_CCEffect?.SetActive(false);
    }

    // The shown kind's figure, loaded again only when the kind changes; the skill button only for a kind with a passive skill.
    private void ShowFigure(IPawnData? _pawn)
    {
        m_SkillButton?.Owner.SetActive(_pawn != null && UnitDataExtention.GetPassiveSkillData(_pawn.passiveSkillType) != null);
        if (_pawn == null || m_PawnParam is not { } view || view.m_PawnSkeletonView == null || (_figureId == _pawn.resourceID && view.pawnAnime.resource != null))
            return;
        _figureId = _pawn.resourceID;
        view.pawnAnime.LoadAsync(this, UnitSimpleDetailWindow.SkeletonPath(_pawn.resourceID));
        SetLoading(true);
    }

    // The unit's default kind, then each kind its tree leads to, in table order.
    private static List<IPawnData> TreeKinds(IUnitData unit)
    {
        var kinds = new List<IPawnData>();
        var pawns = Core.dataManager.pawnDatas;
        void Add(int id)
        {
            if (pawns != null && pawns.TryGetValue(id, out var kind) && !kinds.Exists(k => k.pawnId == id))
                kinds.Add(kind);
        }
        Add(unit.defaultPawnId);
        foreach (var row in Core.dataManager.pawnPathDatas?.Values ?? [])
        {
            if (row.baseUnitId == unit.baseUnitId)
                Add(row.child);
        }
        return kinds;
    }
}
