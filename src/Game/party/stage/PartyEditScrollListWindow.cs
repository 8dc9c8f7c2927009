using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The row of party cards of one category, the blank "new party" card last while the category has room,
/// with the story and arena tabs and the back button. Each card renames its party in place, opens or deletes it.
/// </summary>
public class PartyEditScrollListWindow : UIWindow
{
    public const int CardCount = 4;

    public SceneObject?[] m_Cards = [];
    public PartyEditScrollListUIItem?[] m_Items = [];
    public SceneObject?[] m_EditFaces = [];
    public SceneObject?[] m_AddFaces = [];
    public TextInput?[] m_NameFields = [];
    public Label?[] m_NameTexts = [];
    public Label?[] m_MemberTexts = [];
    public Label?[] m_StatusTexts = [];
    public ButtonEx?[] m_EditButtons = [];
    public ButtonEx?[] m_DeleteButtons = [];
    public ButtonEx?[] m_AddButtons = [];
    public SceneObject?[] m_PvpObjs = [];
    public ButtonEx? m_StoryTab;
    public ButtonEx? m_PvpTab;
    public ButtonEx? m_BackButton;

    private readonly List<PartyEditData> m_PartyEditDatas = [];
    private List<IPartyData> m_PartyDatas = [];

    public PartyCategory partyCategory { get; private set; } = PartyCategory.Story;

    public int partyLimit { get; private set; }

    public IReadOnlyList<PartyEditData> partyEditDatas => m_PartyEditDatas;

    public Signal<IPartyData> onPressPartyEdit { get; } = new();

    public Signal<IPartyData> onPressPartyDelete { get; } = new();

    public Signal<PartyCategory> onPressPartyCreate { get; } = new();

    public Signal<(IPartyData Party, string Name)> onChangePartyName { get; } = new();

    public Signal onPressBack { get; } = new();

    /// <summary>Builds the cards of the shown category from the parties in their order and opens the window.</summary>
    public void Setup(IList<IPartyData> _partyDatas)
    {
        m_PartyDatas = [.. _partyDatas];
        partyLimit = Core.dataManager.GetGamePreferenceValue(partyCategory == PartyCategory.Story ? PreferenceKey.PARTY_CREATE_LIMIT : PreferenceKey.ARENA_PARTY_CREATE_LIMIT);
        m_PartyEditDatas.Clear();
        foreach (var party in m_PartyDatas)
        {
            if (m_PartyEditDatas.Count >= partyLimit)
                break;
            if (party.partyType == (int)partyCategory)
                m_PartyEditDatas.Add(new PartyEditData(party));
        }
        if (m_PartyEditDatas.Count < partyLimit)
            m_PartyEditDatas.Add(new PartyEditData());
        for (var i = 0; i < m_Cards.Length; i++)
            Fill(i);
        m_StoryTab?.SetEnable(partyCategory != PartyCategory.Story);
        m_PvpTab?.SetEnable(partyCategory != PartyCategory.PVP);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var i = 0; i < m_Cards.Length; i++)
        {
            var index = i;
            At(m_EditButtons, i)?.OnPress.Bind(() => Party(index, onPressPartyEdit.Invoke));
            At(m_DeleteButtons, i)?.OnPress.Bind(() => Party(index, onPressPartyDelete.Invoke));
            At(m_AddButtons, i)?.OnPress.Bind(() => OnPartyCreate(index));
            if (At(m_NameFields, i) is { } field)
            {
                field.TextLabel ??= At(m_NameTexts, i);
                field.EditEnded.Add(name => OnChangedPartyName(index, name));
            }
        }
        m_StoryTab?.OnPress.Bind(() => SwitchCategory(PartyCategory.Story));
        m_PvpTab?.OnPress.Bind(() => SwitchCategory(PartyCategory.PVP));
        m_BackButton?.OnPress.Bind(onPressBack.Invoke);
    }

    private void SwitchCategory(PartyCategory _category)
    {
        if (partyCategory == _category)
            return;
        partyCategory = _category;
        Setup(m_PartyDatas);
    }

    private void OnPartyCreate(int _index)
    {
        if (_index < m_PartyEditDatas.Count && m_PartyEditDatas[_index].blank)
            onPressPartyCreate.Invoke(partyCategory);
    }

    // The card shows the name trimmed; the rename goes on with the name as entered (the command trims and checks it).
    private void OnChangedPartyName(int _index, string _name)
    {
        if (_index >= m_PartyEditDatas.Count || m_PartyEditDatas[_index].entity is not { } party)
            return;
        At(m_NameFields, _index)?.SetTextSilently(_name.Trim());
        onChangePartyName.Invoke((party, _name));
    }

    private void Party(int _index, Action<IPartyData> _raise)
    {
        if (_index < m_PartyEditDatas.Count && m_PartyEditDatas[_index].entity is { } party)
            _raise(party);
    }

    private void Fill(int _index)
    {
        var shown = _index < m_PartyEditDatas.Count;
        At(m_Items, _index)?.Setup(_index, shown ? m_PartyEditDatas[_index] : null);
        At(m_Cards, _index)?.SetActive(shown);
        if (!shown)
            return;
        var data = m_PartyEditDatas[_index];
        At(m_EditFaces, _index)?.SetActive(!data.blank);
        At(m_AddFaces, _index)?.SetActive(data.blank);
        if (data.entity is not { } party)
            return;
        At(m_NameFields, _index)?.SetTextSilently(party.partyName);
        if (At(m_NameTexts, _index) is { } name)
            name.Text = party.partyName;
        if (At(m_MemberTexts, _index) is { } members)
            members.Text = Members(party);
        if (At(m_StatusTexts, _index) is { } status)
        {
            var totals = PartyDataUtility.CreatePartyStatusData(party);
            status.Text = string.Format(CultureInfo.InvariantCulture, "総戦力 {0}\nHP {1}  攻撃 {2}  防御 {3}", totals.power, totals.hp, totals.atk, totals.def);
        }
        At(m_PvpObjs, _index)?.SetActive(party.partyType == (int)PartyCategory.PVP);
    }

    private static string Members(IPartyData _party)
    {
        var lines = new List<string>();
        foreach (var member in PartyDataUtility.GetPartyUnitDatas(_party))
        {
            if (member.GetUnitData() is not { } unit)
                continue;
            var name = Core.dataManager.unitMDatas?.ContainsKey(unit.unitMId) == true ? Core.dataManager.GetUnitMData(unit.unitMId).characterName : "";
            lines.Add(string.Format(CultureInfo.InvariantCulture, "{0} Lv{1}", name, unit.level));
        }
        return lines.Count == 0 ? "ユニットがいません" : string.Join("\n", lines);
    }

    private static T? At<T>(T?[] _array, int _index) where T : class => _index < _array.Length ? _array[_index] : null;
}
