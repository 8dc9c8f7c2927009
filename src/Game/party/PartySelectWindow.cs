namespace Game;

/// <summary>
/// The party step's window: the shown party's members and supporter, the quest's enemies and cost, paging through
/// the parties (cursors and one toggle per party), the repeat switch with its lock, the enemy list, the position
/// editor and go.
/// </summary>
public class PartySelectWindow : UIWindow
{
    public Label? m_PartyNameText;
    public Label?[] m_MemberTexts = [];
    public Label? m_SupporterText;
    public Label? m_EnemyText;
    public Label? m_ActPointText;
    public SceneObject? m_PartySelectObj;
    public ToggleGroup? m_ToggleGroup;
    public TemplateDocument? m_TogglePrefab;
    // The cursors: the previous and the next party, wrapping round.
    public ButtonEx? m_PrevButton;
    public ButtonEx? m_NextButton;
    public SceneObject? m_RepeatBattleLock;
    public ButtonEx? m_RepeatBattleLockButton;
    public ToggleEx? m_RepeatBattleToggle;
    public ButtonEx? m_EnemyDetailButton;
    public ButtonEx? m_PositionEditButton;
    public ButtonEx? m_GoButton;
    public ButtonEx? m_BackButton;

    private readonly List<ToggleEx> m_ToggleList = [];

    public OnPressGoQuest m_OnPressGoQuest { get; } = new();

    public OnPressPositionEdit m_OnPressPositionEdit { get; } = new();

    public OnPressEnemyDetail m_OnPressEnemyDetail { get; } = new();

    public OnPressChangeParty m_OnPressChangeParty { get; } = new();

    public OnPressRepeatBattleLock m_OnPressRepeatBattleLock { get; } = new();

    public OnChangeRepeatBattleToggle m_OnChangeRepeatBattleToggle { get; } = new();

    public Signal onPressBack { get; } = new();

    /// <summary>The toggles made for the parties, one each, in their order.</summary>
    public IReadOnlyList<ToggleEx> toggleList => m_ToggleList;

    /// <summary>Where the shown party stands among the parties.</summary>
    public int index { get; private set; }

    public IPartyData[] data { get; private set; } = [];

    /// <summary>Repeat battle is allowed (the quest was cleared).</summary>
    public bool repeatBattle { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_GoButton?.OnPress.Bind(OnPressGoQuest);
        m_PositionEditButton?.OnPress.Bind(OnPressPositionEdit);
        m_EnemyDetailButton?.OnPress.Bind(OnPressEnemyDetail);
        m_PrevButton?.OnPress.Bind(OnPressLeftCursor);
        m_NextButton?.OnPress.Bind(OnPressRightCursor);
        m_RepeatBattleLockButton?.OnPress.Bind(OnPressRepeatBattleLock);
        m_RepeatBattleToggle?.ValueChanged.Add(OnValueChangedRepeatBattle);
        m_BackButton?.OnPress.Bind(onPressBack.Invoke);
    }

    /// <summary>The paging (hidden for a single party) with the shown party's toggle on, and the repeat switch off, locked unless allowed.</summary>
    public void Setup(IPartyData _currentParty, IPartyData[] _data, bool _repeatBattleEnable)
    {
        data = _data;
        index = Math.Max(0, Array.FindIndex(_data, p => ReferenceEquals(p, _currentParty)));
        foreach (var made in m_ToggleList)
            made.Owner.Destroy();
        m_ToggleList.Clear();
        m_PartySelectObj?.SetActive(_data.Length > 1);
        if (_data.Length > 1 && m_TogglePrefab != null && m_ToggleGroup != null)
        {
            for (var i = 0; i < _data.Length; i++)
            {
                var toggle = World.Templates.InstantiateAs<ToggleEx>(m_TogglePrefab, m_ToggleGroup.Owner);
                toggle.Group = m_ToggleGroup;
                ToggleUtility.NumberPage(toggle, i);
                toggle.SetOnSilently(i == index);
                var id = i;
                toggle.ValueChanged.Add(on => OnPressToggle(on, id));
                m_ToggleList.Add(toggle);
            }
            LayoutToggles();
        }
        repeatBattle = _repeatBattleEnable;
        m_RepeatBattleLock?.SetActive(!_repeatBattleEnable);
        if (m_RepeatBattleToggle != null)
        {
            m_RepeatBattleToggle.SetOnSilently(false);
            m_RepeatBattleToggle.Interactable = _repeatBattleEnable;
        }
    }

    /// <summary>Shows the party's members (name and level, or a gap), the supporter and the quest's enemies and cost.</summary>
    public void ShowParty(IPartyData _party, IUnitData? _supporter, PartySelectData _data)
    {
        m_PartyNameText.SetText(_party.partyName);
        var members = PartyDataUtility.GetPartyUnits(_party);
        for (var i = 0; i < m_MemberTexts.Length; i++)
        {
            if (m_MemberTexts[i] is not { } text)
                continue;
            text.Text = i < members.Count ? $"{UnitName(members[i])}  Lv{members[i].level}" : "―";
        }
        m_SupporterText.SetText(_supporter == null ? "サポーター なし" : $"サポーター {UnitName(_supporter)}  Lv{_supporter.level}");
        // A no-break space holds each enemy's level to its type: the line wraps between enemies only.
        m_EnemyText.SetText("敵: " + string.Join(" / ", _data.enemyDataList.Select(e => $"Lv{e.level}\u00A0{UnitTypeLabel.Of(e.unitType)}")));
        m_EnemyDetailButton?.Owner.SetActive(_data.enemyDataList.Count > 0);
        m_ActPointText.SetText($"消費行動力 {BattleManager.ConvertActPoint(_data.actPoint, _data.questType)}  (所持 {Core.userDataManager.userData.act})");
    }

    public void OnPressToggle(bool _b, int _id)
    {
        if (!_b || _id < 0 || _id >= data.Length)
            return;
        index = _id;
        m_OnPressChangeParty.Invoke(data[_id]);
    }

    public void OnPressLeftCursor() => Page(index - 1);

    public void OnPressRightCursor() => Page(index + 1);

    public void OnPressGoQuest() => m_OnPressGoQuest.Invoke();

    public void OnPressPositionEdit() => m_OnPressPositionEdit.Invoke();

    public void OnPressEnemyDetail() => m_OnPressEnemyDetail.Invoke();

    public void OnPressRepeatBattleLock()
    {
        if (!repeatBattle)
            m_OnPressRepeatBattleLock.Invoke();
    }

    public void OnValueChangedRepeatBattle(bool _val)
    {
        if (repeatBattle)
            m_OnChangeRepeatBattleToggle.Invoke(_val);
    }

    // The toggle of the wrapped index is switched on, which raises the party change.
    private void Page(int _index)
    {
        var n = data.Length;
        if (n <= 1)
            return;
        var at = ((_index % n) + n) % n;
        if (at < m_ToggleList.Count)
            m_ToggleList[at].IsOn = true;
        else
            OnPressToggle(true, at);
    }

    // The dots side by side, centred in their group.
    private void LayoutToggles()
    {
        const float pitch = 36f;
        for (var i = 0; i < m_ToggleList.Count; i++)
        {
            if (m_ToggleList[i].GetComponent<UiRect>() is { } rect)
                rect.AnchoredPosition = new System.Numerics.Vector2((i - (m_ToggleList.Count - 1) / 2f) * pitch, 0f);
        }
    }

    private static string UnitName(IUnitData _unit) =>
        Core.dataManager.unitMDatas?.ContainsKey(_unit.unitMId) == true ? Core.dataManager.GetUnitMData(_unit.unitMId).characterName : "";
}
