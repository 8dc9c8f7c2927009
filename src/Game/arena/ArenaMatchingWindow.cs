using System.Globalization;
using Engine;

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

    public Label? m_PartyName;
    public Label? m_PowerText;
    public Label[] m_UnitNames = [];

    /// <summary>The party's units as figures, slot by slot beside their names.</summary>
    public ArenaUnitAnimation[] m_Skeletons = [];
    public SceneObject? m_NoUnit;
    public ArenaRibalView? m_ArenaRibalView;
    public ButtonEx? m_RightCursolObject;
    public ButtonEx? m_LeftCursolObject;
    public ButtonEx? m_FormationButton;

    private readonly List<IPartyData> m_PvpPartyDatas = [];
    private readonly List<int> m_PvpPartyIdxs = [];
    private ArenaTopWindow.OnPressEvent? m_OnClosedWindow;
    private ArenaTopWindow.OnPressEvent? m_OnStartBattle;
    private ArenaTopWindow.OnPressEvent? m_SetHeader;
    private ArenaTopWindow.OnPressEvent? m_CloseHeader;
    private CommonDialogController? m_CommonDialogController;
    private SubState? m_State;

    public IReadOnlyList<IPartyData> pvpPartyDatas => m_PvpPartyDatas;

    public IPartyData? nowSelectPartyData { get; private set; }

    public int nowPartyIdx { get; private set; }

    public IArenaData? arenaData { get; private set; }

    public ArenaEnemyData[] m_NowMatchingData { get; private set; } = [];

    public bool isNoParty { get; private set; }

    public State windowState => (State)(m_State?.GetState() ?? 0);

    public ArenaTopWindow.OnPressEvent onClosedWindow => m_OnClosedWindow ??= new ArenaTopWindow.OnPressEvent();

    public ArenaTopWindow.OnPressEvent onStartBattle => m_OnStartBattle ??= new ArenaTopWindow.OnPressEvent();

    public ArenaTopWindow.OnPressEvent setHeader => m_SetHeader ??= new ArenaTopWindow.OnPressEvent();

    public ArenaTopWindow.OnPressEvent closeHeader => m_CloseHeader ??= new ArenaTopWindow.OnPressEvent();

    public void Setup(IBehaviour parent, IArenaData data, ArenaEnemyData[] enemyDatas)
    {
        Attach(parent);
        Open();
        arenaData = data;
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
        m_NowMatchingData = enemyDatas;
        m_ArenaRibalView?.Setup(this, this, data, enemyDatas);
        SetPartyView();
    }

    /// <summary>Only while idle.</summary>
    public bool IsIdle() => m_State != null && m_State.IsState((int)State.Idle);

    public override void OnUIUpdate(SubState subState)
    {
        m_State = subState;
        switch (windowState)
        {
            case State.Idle:
                if (subState.IsOnEnter() && isNoParty)
                    subState.SetState((int)State.NoPvpParty, true);
                break;
            case State.SlideRight:
            case State.SlideLeft:
                SetPartyView();
                subState.SetState((int)State.Idle, true);
                break;
            case State.Formation:
                if (subState.IsOnEnter())
                {
                    closeHeader.Invoke();
                    ArenaTopController.ToFormation();
                }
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

    public void OnPressRight() => PressPaging(true);

    public void OnPressFormation()
    {
        if (IsIdle())
            m_State!.SetState((int)State.Formation, true);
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
        SetText(m_PartyName, party?.partyName ?? "");
        SetText(m_PowerText, party == null ? "" : PartyDataUtility.CreatePartyStatusData(party).power.ToString(CultureInfo.InvariantCulture));
        var many = m_PvpPartyDatas.Count > 1;
        m_RightCursolObject?.Owner.SetActive(many);
        m_LeftCursolObject?.Owner.SetActive(many);
        var units = party == null ? [] : PartyDataUtility.GetPartyUnits(party);
        m_NoUnit?.SetActive(units.Count == 0);
        for (var i = 0; i < m_UnitNames.Length; i++)
        {
            var shown = i < units.Count;
            m_UnitNames[i].Owner.SetActive(shown);
            if (shown)
                m_UnitNames[i].Text = (units[i] as UnitData)?.characterName ?? "";
        }
        for (var i = 0; i < m_Skeletons.Length; i++)
        {
            var unit = i < units.Count ? units[i] as UnitData : null;
            m_Skeletons[i].Owner.SetActive(unit != null);
            if (unit != null)
                m_Skeletons[i].Setup(this, unit.resourceID);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_RightCursolObject?.OnPress.Bind(OnPressRight);
        m_LeftCursolObject?.OnPress.Bind(OnPressLeft);
        m_FormationButton?.OnPress.Bind(OnPressFormation);
    }

    private void PressPaging(bool next)
    {
        if (!IsIdle())
            return;
        SetPartyIdx(next);
        m_State!.SetState(next ? (int)State.SlideRight : (int)State.SlideLeft, true);
    }

    private void UpdateNoPvpParty(SubState subState)
    {
        var child = subState.GetChild();
        if (!child.IsState(0))
            return;
        if (child.IsOnEnter())
            m_CommonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogDesideCancel, MiscText.GetText(ArenaTextType.NoPvpParty));
        if (m_CommonDialogController?.IsAccepted() == true)
        {
            m_CommonDialogController.Close();
            child.SetState(1, true);
            ArenaTopController.ToFormation();
        }
        else if (m_CommonDialogController?.IsRefused() == true)
        {
            m_CommonDialogController.Close();
            subState.SetState((int)State.Closed, true);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
