using System.Globalization;

namespace Game;

/// <summary>
/// The matching screen: the player's arena parties one at a time (name, power, members) with paging, the
/// way to the party screens, and the rival view from which the battle starts.
/// </summary>
public class ArenaMatchingWindow : UIWindow
{
    public enum State
    {
        Idle = 0,
        SlideRight = 1,
        SlideLeft = 2,
        Formation = 3,
        BattleStart = 4,
        Closed = 5,
        NoPvpParty = 6,
    }

    /// <summary>The arena parties one toggle each, as many as the arena's party limit allows.</summary>
    public const int ToggleCount = 10;

    public Label? m_PartyName;
    public Label? m_PowerText;
    public ArenaRibalView? m_ArenaRibalView;

    /// <summary>The party display's template, laid under <see cref="m_PartyUnitWindowParent"/> anew for each party shown.</summary>
    public TemplateDocument? m_PartyUnitWindowPrefab;
    public SceneObject? m_PartyUnitWindowParent;
    public ToggleEx[] m_ToggleList = [];
    public SceneObject? m_ToggleObject;
    public ButtonEx? m_RightCursolObject;
    public ButtonEx? m_LeftCursolObject;
    public ButtonEx? m_FormationButton;

    /// <summary>Where the party stage of the formation editor is placed; the scene's "formation_parent" when left unset.</summary>
    public SceneObject? m_FormationObjectParent;

    /// <summary>The window's own group, hidden while the formation editor runs.</summary>
    public UiGroup? m_CanvasGroup;

    /// <summary>The scene's background, hidden with the window while the party stage is shown.</summary>
    public Image? m_BgImage;

    private readonly List<IPartyData> m_PvpPartyDatas = [];
    private readonly List<int> m_PvpPartyIdxs = [];
    private ArenaTopWindow.OnPressEvent? m_OnClosedWindow;
    private ArenaTopWindow.OnPressEvent? m_OnStartBattle;
    private ArenaTopWindow.OnPressEvent? m_SetHeader;
    private ArenaTopWindow.OnPressEvent? m_CloseHeader;
    private CommonDialogController? m_CommonDialogController;
    private SubState? m_State;
    private PreBattleController? m_PreBattle;
    private IScreenEffect? m_Fader;

    public IReadOnlyList<IPartyData> pvpPartyDatas => m_PvpPartyDatas;

    public IPartyData? nowSelectPartyData { get; private set; }

    public int nowPartyIdx { get; private set; }

    public IArenaData? arenaData { get; private set; }

    public ArenaEnemyData[] m_NowMatchingData { get; private set; } = [];

    public bool isNoParty { get; private set; }

    /// <summary>The party the formation editor shows (its back tells which one it ended on).</summary>
    public int formationPartyId { get; private set; }

    /// <summary>The formation editor's party step, while it runs.</summary>
    public PreBattleController? preBattleController => m_PreBattle;

    /// <summary>The fade around the formation editor, while it runs.</summary>
    public IScreenEffect? fader => m_Fader;

    public State windowState => (State)(m_State?.GetState() ?? 0);

    /// <summary>The party display shown now (the one sliding in, once the old one has slid out).</summary>
    public ArenaPartyUnitWindow? m_PartyUnitWindowEntity { get; private set; }

    public ArenaTopWindow.OnPressEvent onClosedWindow => m_OnClosedWindow ??= new ArenaTopWindow.OnPressEvent();

    public ArenaTopWindow.OnPressEvent onStartBattle => m_OnStartBattle ??= new ArenaTopWindow.OnPressEvent();

    public ArenaTopWindow.OnPressEvent setHeader => m_SetHeader ??= new ArenaTopWindow.OnPressEvent();

    public ArenaTopWindow.OnPressEvent closeHeader => m_CloseHeader ??= new ArenaTopWindow.OnPressEvent();

    public void Setup(IBehaviour parent, IArenaData data, ArenaEnemyData[] enemyDatas)
    {
        Attach(parent);
        Open();
        arenaData = data;
        var scene = Owner.World.Scenes.Active;
        m_BgImage ??= scene?.Find("bg_canvas/bg_case")?.GetComponent<Image>();
        m_FormationObjectParent ??= scene?.Find("formation_parent");
        SetupPvpPartyDatas();
        var current = Core.userDataManager.GetCurrentParty(PartyCategory.PVP);
        nowSelectPartyData = m_PvpPartyDatas.FirstOrDefault(p => p.id == current?.id);
        if (nowSelectPartyData == null && m_PvpPartyDatas.Count > 0)
        {
            nowSelectPartyData = m_PvpPartyDatas[0];
            new PartySelectChangeCommand(nowSelectPartyData).Exec();
        }
        if (nowSelectPartyData == null)
        {
            isNoParty = true;
            return;
        }
        nowPartyIdx = m_PvpPartyIdxs.IndexOf(checked((int)nowSelectPartyData.id));
        for (var i = 0; i < m_ToggleList.Length; i++)
            m_ToggleList[i].Owner.SetActive(i < m_PvpPartyDatas.Count);
        m_NowMatchingData = enemyDatas;
        m_ArenaRibalView?.Setup(this, this, data, enemyDatas);
        SetPartyView();
        SetPartyUnitView(true);
    }

    /// <summary>Only while idle.</summary>
    public bool IsIdle() => m_State != null && m_State.IsState((int)State.Idle);

    public override void OnUIUpdate(SubState subState)
    {
        m_State = subState;
        switch (windowState)
        {
            case State.Idle:
                if (!subState.IsOnEnter())
                    break;
                if (isNoParty)
                    subState.SetState((int)State.NoPvpParty, true);
                else
                    SetTogglesInteractable(true);
                break;
            case State.SlideRight:
            case State.SlideLeft:
                UpdateSlide(subState, windowState == State.SlideLeft);
                break;
            case State.Formation:
                UpdateFormation(subState);
                break;
            case State.BattleStart:
                if (subState.IsOnEnter())
                    onStartBattle.Invoke();
                break;
            case State.Closed:
                if (subState.IsOnEnter())
                    onClosedWindow.Invoke();
                break;
            case State.NoPvpParty:
                UpdateNoPvpParty(subState);
                break;
        }
    }

    public void OnPressLeft() => PressPaging(false);

    public void OnPressToggle1(bool on) => OnPressToggle(0, on);

    public void OnPressToggle2(bool on) => OnPressToggle(1, on);

    public void OnPressToggle3(bool on) => OnPressToggle(2, on);

    public void OnPressToggle4(bool on) => OnPressToggle(3, on);

    public void OnPressToggle5(bool on) => OnPressToggle(4, on);

    public void OnPressToggle6(bool on) => OnPressToggle(5, on);

    public void OnPressToggle7(bool on) => OnPressToggle(6, on);

    public void OnPressToggle8(bool on) => OnPressToggle(7, on);

    public void OnPressToggle9(bool on) => OnPressToggle(8, on);

    public void OnPressToggle10(bool on) => OnPressToggle(9, on);

    /// <summary>
    /// Shows the party of toggle <paramref name="idx"/>: the shown one slides out toward the side the new one
    /// lies on and the new one slides in; the shown party's own toggle does nothing.
    /// </summary>
    public void ChangePartyForToggle(int idx)
    {
        if (idx == nowPartyIdx || idx < 0 || idx >= m_PvpPartyDatas.Count || !IsIdle())
            return;
        var before = nowPartyIdx;
        nowPartyIdx = idx;
        nowSelectPartyData = m_PvpPartyDatas[idx];
        new PartySelectChangeCommand(nowSelectPartyData).Exec();
        SetPartyView();
        m_State!.SetState(idx < before ? (int)State.SlideRight : (int)State.SlideLeft, true);
    }

    public void OnPressRight() => PressPaging(true);

    public void OnPressFormation()
    {
        if (!IsIdle())
            return;
        SetTogglesInteractable(false);
        m_State!.SetState((int)State.Formation, true);
    }

    /// <summary>The formation editor's back: the party it ended on.</summary>
    public void ChangeCurrentPartyId(int _partyId) => formationPartyId = _partyId;

    /// <summary>Shows the window and the scene's background, taking input, or hides both while the party stage is shown.</summary>
    public void SetActiveFormation(bool _active)
    {
        (m_CanvasGroup ?? canvasGroup)?.SetActiveCanvasGroup(_active);
        if (m_BgImage != null)
            m_BgImage.Enabled = _active;
    }

    /// <summary>Called by the rival view once the server has started the battle.</summary>
    public void StartBattle() => m_State?.SetState((int)State.BattleStart, true);

    public void SetupPvpPartyDatas()
    {
        m_PvpPartyDatas.Clear();
        m_PvpPartyIdxs.Clear();
        foreach (var (_, party) in Core.userDataManager.GetPartyDatas() ?? Enumerable.Empty<KeyValuePair<int, IPartyData>>())
        {
            if (party.partyType != (int)PartyCategory.PVP)
                continue;
            m_PvpPartyDatas.Add(party);
            m_PvpPartyIdxs.Add(checked((int)party.id));
        }
    }

    /// <summary>The next or previous arena party, wrapping at the ends; it becomes the current arena party.</summary>
    public void SetPartyIdx(bool next)
    {
        var count = m_PvpPartyDatas.Count;
        if (count == 0)
            return;
        nowPartyIdx = next ? (nowPartyIdx + 1) % count : (nowPartyIdx - 1 + count) % count;
        nowSelectPartyData = m_PvpPartyDatas[nowPartyIdx];
        new PartySelectChangeCommand(nowSelectPartyData).Exec();
    }

    public void SetPartyView()
    {
        var party = nowSelectPartyData;
        m_PartyName.SetText(party?.partyName ?? "");
        m_PowerText.SetText(party == null ? "" : PartyDataUtility.CreatePartyStatusData(party).power.ToString(CultureInfo.InvariantCulture));
        if (party == null)
            return;
        var many = m_PvpPartyDatas.Count > 1;
        m_RightCursolObject?.Owner.SetActive(many);
        m_LeftCursolObject?.Owner.SetActive(many);
        m_ToggleObject?.SetActive(many);
        if (nowPartyIdx >= 0 && nowPartyIdx < m_ToggleList.Length)
            m_ToggleList[nowPartyIdx].IsOn = true;
    }

    /// <summary>A new display of the selected party slides in: toward the left when <paramref name="right"/>, else toward the right.</summary>
    public void SetPartyUnitView(bool right)
    {
        if (m_PartyUnitWindowPrefab == null || m_PartyUnitWindowParent == null || nowSelectPartyData == null)
            return;
        var display = World.Templates.InstantiateAs<ArenaPartyUnitWindow>(m_PartyUnitWindowPrefab, m_PartyUnitWindowParent);
        m_PartyUnitWindowEntity = display;
        display.Setup(this, nowSelectPartyData);
        display.OpenSlide(right);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_RightCursolObject?.OnPress.Bind(OnPressRight);
        m_LeftCursolObject?.OnPress.Bind(OnPressLeft);
        m_FormationButton?.OnPress.Bind(OnPressFormation);
        Action<bool>[] handlers =
        [
            OnPressToggle1, OnPressToggle2, OnPressToggle3, OnPressToggle4, OnPressToggle5,
            OnPressToggle6, OnPressToggle7, OnPressToggle8, OnPressToggle9, OnPressToggle10,
        ];
        for (var i = 0; i < Math.Min(m_ToggleList.Length, handlers.Length); i++)
            m_ToggleList[i].ValueChanged.Add(handlers[i]);
    }

    private void PressPaging(bool next)
    {
        if (!IsIdle())
            return;
        SetPartyIdx(next);
        SetPartyView();
        m_State!.SetState(next ? (int)State.SlideRight : (int)State.SlideLeft, true);
    }

    private void OnPressToggle(int idx, bool on)
    {
        if (on)
            ChangePartyForToggle(idx);
    }

    // The shown display slides out to the state's side; once it is gone the new one slides in from the other.
    private void UpdateSlide(SubState subState, bool toLeft)
    {
        var child = subState.GetChild();
        if (child.IsState(0))
        {
            if (child.IsOnEnter())
            {
                SetTogglesInteractable(false);
                if (!ArenaPartyUnitWindow.IsGone(m_PartyUnitWindowEntity))
                    m_PartyUnitWindowEntity!.CloseSlide(toLeft);
            }
            if (ArenaPartyUnitWindow.IsGone(m_PartyUnitWindowEntity))
                child.SetState(1, true);
            return;
        }
        if (child.IsOnEnter())
            SetPartyUnitView(toLeft);
        if (ArenaPartyUnitWindow.IsGone(m_PartyUnitWindowEntity) || m_PartyUnitWindowEntity!.IsOpenAnimationEnd())
            subState.SetState((int)State.Idle, true);
    }

    // The formation editor inside the screen: a fade, the arena party step on the party stage, a fade back to the
    // screen with the party the editor ended on shown and current.
    private void UpdateFormation(SubState subState)
    {
        var child = subState.GetChild();
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                {
                    closeHeader.Invoke();
                    m_Fader = Core.screenEffectManager.Create(ScreenEffectType.Fade, false, null);
                }
                if (m_Fader?.IsOpened() != false)
                    child.SetState(1, true);
                break;
            case 1:
                if (child.IsOnEnter())
                {
                    formationPartyId = checked((int)(nowSelectPartyData?.id ?? 0));
                    m_PreBattle?.Kill();
                    m_PreBattle = new PreBattleController(this, m_FormationObjectParent ?? Owner);
                }
                var step = child.GetChild();
                if (m_PreBattle!.ArenaPartySettingState(step, formationPartyId, m_FormationObjectParent, ChangeCurrentPartyId, SetActiveFormation, m_Fader, null)
                    != PreBattleController.PartySettingResult.Back)
                    break;
                if (!ArenaPartyUnitWindow.IsGone(m_PartyUnitWindowEntity))
                    m_PartyUnitWindowEntity!.Owner.Destroy();
                m_PartyUnitWindowEntity = null;
                m_Fader = Core.screenEffectManager.Create(ScreenEffectType.Fade, false, null);
                child.SetState(2, true);
                break;
            case 2:
                if (m_Fader?.IsOpened() != false)
                    child.SetState(3, true);
                break;
            case 3:
                if (!UIWindowController.IsGone(m_PreBattle?.partySelectConctoller))
                    break;
                SetActiveFormation(true);
                m_Fader?.Close();
                child.SetState(4, true);
                break;
            case 4:
                if (m_Fader != null && !m_Fader.IsClosed() && !m_Fader.IsKilled())
                    break;
                m_Fader = null;
                m_PreBattle?.Kill();
                m_PreBattle = null;
                SetupPvpPartyDatas();
                nowSelectPartyData = m_PvpPartyDatas.FirstOrDefault(p => p.id == formationPartyId) ?? m_PvpPartyDatas.FirstOrDefault();
                nowPartyIdx = Math.Max(0, m_PvpPartyDatas.IndexOf(nowSelectPartyData!));
                SetPartyUnitView(true);
                SetActiveFormation(true);
                setHeader.Invoke();
                SetPartyView();
                subState.SetState((int)State.Idle, true);
                break;
        }
    }

    private void SetTogglesInteractable(bool on)
    {
        foreach (var toggle in m_ToggleList)
            toggle.Interactable = on;
    }

    private void UpdateNoPvpParty(SubState subState)
    {
        var child = subState.GetChild();
        if (!child.IsState(0))
            return;
        if (ArenaTopController.NoPvpPartyDeclined(child, ref m_CommonDialogController))
            subState.SetState((int)State.Closed, true);
    }
}
