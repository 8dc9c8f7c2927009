using Engine;

namespace Game;

/// <summary>The party step's window: the shown party's members and supporter, paging, the repeat switch and go.</summary>
public class PartySelectWindow : UIWindow
{
    public Label? m_PartyNameText;
    public Label?[] m_MemberTexts = [];
    public Label? m_SupporterText;
    public Label? m_EnemyText;
    public Label? m_ActPointText;
    public Label? m_RepeatText;
    public ButtonEx? m_PrevButton;
    public ButtonEx? m_NextButton;
    public ButtonEx? m_RepeatButton;
    public ButtonEx? m_PositionEditButton;
    public ButtonEx? m_GoButton;
    public ButtonEx? m_BackButton;

    public Signal onPressGoQuest { get; } = new();

    public Signal<int> onPressChangeParty { get; } = new();

    public Signal onPressRepeat { get; } = new();

    public Signal onPressPositionEdit { get; } = new();

    public Signal onPressBack { get; } = new();

    /// <summary>Shows the party's members (name and level, or a gap), the supporter and the quest's lines.</summary>
    public void Setup(IPartyData _party, IUnitData? _supporter, PartySelectData _data)
    {
        if (m_PartyNameText != null)
            m_PartyNameText.Text = _party.partyName;
        var members = PartyDataUtility.GetPartyUnits(_party);
        for (var i = 0; i < m_MemberTexts.Length; i++)
        {
            if (m_MemberTexts[i] is not { } text)
                continue;
            text.Text = i < members.Count ? $"{UnitName(members[i])}  Lv{members[i].level}" : "―";
        }
        if (m_SupporterText != null)
            m_SupporterText.Text = _supporter == null ? "サポーター なし" : $"サポーター {UnitName(_supporter)}  Lv{_supporter.level}";
        if (m_EnemyText != null)
            m_EnemyText.Text = "敵: " + string.Join(" / ", _data.enemyList);
        if (m_ActPointText != null)
            m_ActPointText.Text = $"消費行動力 {BattleManager.ConvertActPoint(_data.actPoint, _data.questType)}  (所持 {Core.userDataManager.userData.act})";
        ShowRepeat(_data.preBattleData.enableRepeatBattle, _data.cleared);
    }

    /// <summary>The repeat switch: locked until the quest has been cleared.</summary>
    public void ShowRepeat(bool _on, bool _allowed)
    {
        if (m_RepeatText != null)
            m_RepeatText.Text = !_allowed ? "周回 ロック" : _on ? "周回 ON" : "周回 OFF";
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_GoButton?.OnPress.Bind(onPressGoQuest.Invoke);
        m_PrevButton?.OnPress.Bind(() => onPressChangeParty.Invoke(-1));
        m_NextButton?.OnPress.Bind(() => onPressChangeParty.Invoke(1));
        m_RepeatButton?.OnPress.Bind(onPressRepeat.Invoke);
        m_PositionEditButton?.OnPress.Bind(onPressPositionEdit.Invoke);
        m_BackButton?.OnPress.Bind(onPressBack.Invoke);
    }

    private static string UnitName(IUnitData _unit) =>
        Core.dataManager.unitMDatas?.ContainsKey(_unit.unitMId) == true ? Core.dataManager.GetUnitMData(_unit.unitMId).characterName : "";
}
