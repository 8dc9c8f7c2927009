namespace Game;

/// <summary>
/// The unit detail screen: one owned unit (or a list to page through) with its working copy, the header
/// and the tabs. Batches a tab collected are sent before the tab changes, the page turns or the screen
/// closes, and the frame waits for the tab's report; any failure closes the screen.
/// </summary>
public partial class UnitDetailController : UIOneWindowController<UnitDetailWindow>, IMagicGemObserver, IUnitDetailConnectObserver, IUnitDataObserver
{
    public const string SupportUnitErrorMessage = "サポートユニット設定でエラーが発生しました";

    // The support-unit request's answer changes nothing: the unit was set when it was pressed.
    private static Action<TvWWW?, ResponseStatus>? s_supportUnitAnswered;

    /// <summary>The detail's own idle states.</summary>
    public enum State
    {
        Init = 0,
        SubTutorial = 1,
        Idle = 2,
        ConnectSub = 3,
        Close = 4,
    }

    public enum ConnectResult
    {
        None = 0,
        Success = 1,
        Failure = 2,
    }

    public enum ConnectNext
    {
        ChangeMode = 0,
        PrevUnit = 1,
        NextUnit = 2,
    }

    public UnitDetailController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public PowerUpHeader? powerupHeader { get; private set; }

    public UnitDetailDispData? dispData { get; private set; }

    public IList<IUnitData>? unitList { get; private set; }

    public IUnitData? selectUnitData { get; private set; }

    public UnitDetailMode unitDetailMode { get; private set; }

    public UnitDetailMode nextUnitDetailMode { get; private set; }

    public UnitDetailInfoController? infoController { get; private set; }

    public UnitDetailEvoController? evoController { get; private set; }

    public UnitDetailPawnController? pawnController { get; private set; }

    public UnitDetailMagicGemController? magicGemController { get; private set; }

    /// <summary>The open gem detail popup, or none.</summary>
    public MagicGemDetailController? magicGemDetail { get; private set; }

    /// <summary>The gem slots beside the gem tab, made with that tab.</summary>
    public EquipMagicGemController? equipMagicGem { get; private set; }

    /// <summary>The dimming overlay while the gem tab sells, or none.</summary>
    public FilterController? filter { get; private set; }

    /// <summary>Gem icon images (large art) for the slots.</summary>
    public MagicGemIconResources magicGemIconImages { get; } = new();

    /// <summary>Gem icon frames (icon art) for the gem list.</summary>
    public MagicGemIconResources magicGemIconFrames { get; } = new();

    /// <summary>The open illustration viewer, or none.</summary>
    public UnitIllustController? unitIllust { get; private set; }

    public ConnectResult connectResult { get; private set; }

    public ConnectNext connectNext { get; private set; }

    /// <summary>The slots of the illustration ring: the unit shown and its two neighbours in the list.</summary>
    public enum UnitIllustType
    {
        Current = 0,
        Prev = 1,
        Next = 2,
        Max = 3,
    }

    /// <summary>The illustration ring, made on first load.</summary>
    public Dictionary<UnitIllustType, ManagedResource>? unitIllustDatas { get; private set; }

    /// <summary>The preloaded illustration of the evolved unit, or none.</summary>
    public ManagedMaterial? unitEvoIllustData { get; private set; }

    /// <summary>Opens on the unit; with a list of two or more, previous and next page through it.</summary>
    public void Setup(IUnitData _unitData, IList<IUnitData>? _unitList)
    {
        ArgumentNullException.ThrowIfNull(_unitData);
        unitList = _unitList;
        selectUnitData = _unitData;
        dispData = new UnitDetailDispData(_unitData.id);
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.UnitDetailWindow);
        CreateHeader();
    }

    public override void OnLoadedWindow(UnitDetailWindow _window)
    {
        var count = unitList?.Count ?? 0;
        var index = count >= 2 ? Math.Max(0, unitList!.IndexOf(selectUnitData!)) : 0;
        LoadUnitIllustResource(UnitIllustType.Current, dispData!.unitData.resourceID);
        _window.Setup(dispData, unitIllustDatas![UnitIllustType.Current], count, index);
        _window.onChangeUnitDetailMode.Add(OnChangeUnitDetailMode);
        _window.onPressUnitIllust.Add(OnPressUnitIllust);
        _window.onPressUnitFavorite.Add(v => OnPressUnitFavorite(v.UnitId, v.Value));
        _window.onPressSupportUnit.Add(OnPressSupportUnit);
        _window.onPressPrev.Add(OnPressPrev);
        _window.onPrevUnit.Add(OnPrevUnit);
        _window.onPressNext.Add(OnPressNext);
        _window.onNextUnit.Add(OnNextUnit);
        _window.onChangeUnit.Add(OnChangeUnit);
        _window.SetInteractableCanvasGroup(true);
        magicGemIconImages.LoadMagicGemResource(this, false);
        magicGemIconFrames.LoadMagicGemResource(this, true);
        // The tabs sit under the window's anchor, so they are made once it exists.
        CreateTab(UnitDetailMode.Info);
        if (count >= 2)
        {
            LoadUnitIllustResource(UnitIllustType.Prev, unitList![Wrap(index - 1)].resourceID);
            LoadUnitIllustResource(UnitIllustType.Next, unitList[Wrap(index + 1)].resourceID);
        }
    }

    /// <summary>A tab reports the end of its call.</summary>
    public void Notify(bool _success) => connectResult = _success ? ConnectResult.Success : ConnectResult.Failure;

    /// <summary>The evolved illustration replaces the old one when the evolution is shown.</summary>
    public void Notify(IUnitData _unitData, UnitDataAction _action)
    {
        if (_action != UnitDataAction.EvoDisp || dispData == null || !ReferenceEquals(_unitData, dispData.unitData))
            return;
        // The preloaded evolved picture becomes the shown unit's slot of the ring.
        if (unitEvoIllustData != null && unitIllustDatas != null)
        {
            unitIllustDatas[UnitIllustType.Current].Release();
            unitIllustDatas[UnitIllustType.Current] = unitEvoIllustData;
        }
        unitEvoIllustData = null;
        windowEntity?.SetupUnitData(dispData, unitIllustDatas?[UnitIllustType.Current]);
    }

    /// <summary>Loads the picture of a unit into a slot of the ring, releasing what the slot held.</summary>
    public void LoadUnitIllustResource(UnitIllustType _type, int _resourceID)
    {
        unitIllustDatas ??= new Dictionary<UnitIllustType, ManagedResource>
        {
            [UnitIllustType.Current] = new(),
            [UnitIllustType.Prev] = new(),
            [UnitIllustType.Next] = new(),
        };
        unitIllustDatas[_type].Release();
        var handle = new ManagedResource();
        handle.LoadAsync<Material>(this, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}Mat", UIAssetPath.UnitIllustFolder, _resourceID), LoadType.Single);
        unitIllustDatas[_type] = handle;
    }

    // Any index mapped cyclically into the list.
    private int Wrap(int index) => NumExtension.CalLimitLoop(index, 0, unitList!.Count);

    /// <summary>Preloads the illustration of the form the unit evolves into.</summary>
    public void LoadUnitEvoIllustResource(int _resourceID)
    {
        unitEvoIllustData?.Release();
        unitEvoIllustData = new ManagedMaterial();
        unitEvoIllustData.LoadAsync(this, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}Mat", UIAssetPath.UnitIllustFolder, _resourceID), false);
    }

    public override void UpdateIdle(SubState sub)
    {
        switch ((State)sub.GetState())
        {
            case State.Init:
                if (Tab(unitDetailMode) is not UIWindowController tab || !tab.HasUIFlag(UIControlFlag.UISetupComplete))
                    break;
                infoController?.SetButtonEnable(true);
                sub.SetState((int)AfterTabChange(), true);
                break;
            case State.SubTutorial:
                UpdateSubTutorial(sub);
                break;
            case State.Idle:
                if (connectResult == ConnectResult.Failure)
                    sub.SetState((int)State.Close, true);
                break;
            case State.ConnectSub:
                switch (connectResult)
                {
                    case ConnectResult.Failure:
                        sub.SetState((int)State.Close, true);
                        break;
                    case ConnectResult.Success:
                        switch (connectNext)
                        {
                            case ConnectNext.NextUnit:
                                sub.SetState((int)State.Idle, true);
                                windowEntity?.TurnNext();
                                break;
                            case ConnectNext.PrevUnit:
                                sub.SetState((int)State.Idle, true);
                                windowEntity?.TurnPrev();
                                break;
                            default:
                                sub.SetState((int)State.Idle, true);
                                OnChangeUnitDetailMode(nextUnitDetailMode);
                                break;
                        }
                        break;
                }
                break;
            case State.Close:
                if (CanClose())
                    Close();
                break;
        }
    }

    public bool IsState(State state) => updateState?.IsState((int)state) == true;

    /// <summary>The help pages of the tab on show while they run, else none.</summary>
    public SubTutorialState? subTutorialState { get; private set; }

    /// <summary>The help pages of each tab.</summary>
    public SubTutorialType GetSubTutorialType() => unitDetailMode switch
    {
        UnitDetailMode.Evo => SubTutorialType.UnitEvo,
        UnitDetailMode.Pawn => SubTutorialType.UnitPawn,
        UnitDetailMode.MagicGem => SubTutorialType.UnitMagicGem,
        _ => SubTutorialType.UnitInfo,
    };

    // A tab shown for the first time shows its help pages first.
    private State AfterTabChange() => Core.tutorialManager.IsSubTutorialFlag(GetSubTutorialType()) ? State.Idle : State.SubTutorial;

    // The tab's help after half a second; the tabs and the tab's buttons wait until its pages close.
    private void UpdateSubTutorial(SubState sub)
    {
        if (sub.IsOnEnter())
        {
            var help = subTutorialState = new SubTutorialState();
            var mode = unitDetailMode;
            help.Setup(GetSubTutorialType(), 0.5f);
            help.subTutorialBegin.Add(() =>
            {
                windowEntity?.SetEnableSubWindowToggle(false);
                SetButtonEnableSubWindow(mode, false);
            });
            help.subTutorialEnd.Add(() =>
            {
                windowEntity?.SetEnableSubWindowToggle(true);
                SetButtonEnableSubWindow(mode, true);
                subTutorialState = null;
                sub.SetState((int)State.Idle, true);
            });
        }
        subTutorialState?.UpdateState(sub);
    }

    /// <summary>The header's close: a pending batch is sent first, then the screen closes once the tab rests.</summary>
    public void OnCloseUnitDetail()
    {
        if (!IsState(State.Idle))
            return;
        StartConnectSubWindow();
        updateState!.SetState((int)State.Close, true);
    }

    /// <summary>True while the current tab rests, in its idle or its close-wait state.</summary>
    public bool CanClose() => Tab(unitDetailMode) is not { } tab || tab.IsIdle() || tab.IsCloseWait();

    /// <summary>A tap on the illustration opens the viewer in place of the header.</summary>
    public void OnPressUnitIllust(IUnitData _data)
    {
        if (!IsState(State.Idle) || unitDetailMode == UnitDetailMode.MagicGem || unitIllust != null)
            return;
        unitIllust = (UnitIllustController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitIllust);
        unitIllust.onClosedWindow.Add(OnCloseUnitIllust);
        unitIllust.Setup(_data);
        powerupHeader?.Close();
        powerupHeader = null;
    }

    public void OnCloseUnitIllust()
    {
        unitIllust?.Close();
        unitIllust = null;
        CreateHeader();
    }

    public void OnPressUnitFavorite(int _unitId, bool _val)
    {
        if (!IsState(State.Idle))
        {
            if (windowEntity?.m_FavoriteToggle is { } toggle)
                ToggleUtility.SetDispToggleIsOn(toggle, !_val);
            return;
        }
        if (_val)
            PlayerPrefsController.SaveHomeTopUnitId(_unitId);
        else
            PlayerPrefsController.DeleteHomeTopUnitId();
    }

    /// <summary>
    /// Makes the shown unit the support unit at once and tells the server; an error answer takes the scene's
    /// default way back, which reloads the player's data.
    /// </summary>
    public void OnPressSupportUnit(int _unitId)
    {
        if (!IsState(State.Idle))
            return;
        var command = new SupportUnitSetCommand(_unitId);
        if (!command.Validate())
            throw new InvalidOperationException(SupportUnitErrorMessage);
        var parameter = new Parameter(new SupportUnitConnection.Request.ChangeSupportUnit { unitId = _unitId });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, s_supportUnitAnswered ??= (_, _) => { });
        Core.httpManager.WWW(SupportUnitConnection.Uri.ChangeSupportUnit, parameter, false, true);
        command.Exec();
        windowEntity?.SetSupportUnitButton(windowEntity.IsSupportUnit());
    }

    /// <summary>The gem tab's overlays: the sell filter, and the gem detail popup in place of the header.</summary>
    public void Notify(IMagicGemData _magicGemData, MagicGemDataAction _action)
    {
        switch (_action)
        {
            case MagicGemDataAction.StateSell:
                filter ??= (FilterController)CreateChildWindow(UIWindowType.Filter, windowEntity?.subWindowChild);
                filter.Setup(new Color(0f, 0f, 0f, 0.5f));
                windowEntity?.SetEnableSubWindowToggle(false);
                break;
            case MagicGemDataAction.StateEquip:
                if (filter != null)
                {
                    filter.Close(!filter.HasUIFlag(UIControlFlag.UISetupComplete));
                    filter = null;
                }
                windowEntity?.SetEnableSubWindowToggle(true);
                break;
            case MagicGemDataAction.Select:
                if (magicGemController?.isSellMode == true || magicGemDetail != null || _magicGemData == null || dispData == null)
                    break;
                powerupHeader?.Close();
                powerupHeader = null;
                var popup = (MagicGemDetailController)CreateChildWindow(UIWindowType.MagicGemDetail, null);
                popup.Setup(_magicGemData, dispData);
                popup.onCloseEvent.Add(_ =>
                {
                    if (ReferenceEquals(magicGemDetail, popup))
                        magicGemDetail = null;
                    CreateHeader();
                    windowEntity?.SetEnableSubWindowToggle(true);
                });
                magicGemDetail = popup;
                windowEntity?.SetEnableSubWindowToggle(false);
                break;
        }
    }

    private void CreateHeader()
    {
        powerupHeader = (PowerUpHeader)CreateChildWindow(UIWindowType.PowerUpHeader, null);
        powerupHeader.Setup(dispData!);
        powerupHeader.onPressHeaderClose.Add(OnCloseUnitDetail);
    }

}
