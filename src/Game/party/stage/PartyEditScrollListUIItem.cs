using System.Globalization;

namespace Game;

/// <summary>
/// One card of the party list: a party (its name to edit in place, totals, the twelve slots' unit icons, the
/// count of each unit type, the arena mark, open and delete), or the blank card that makes a new party. The
/// recycling list rebinds it as the row scrolls; a change of its party or of a member unit fills it again.
/// </summary>
public sealed class PartyEditScrollListUIItem : UIBehaviour, IPoolScrollContentItem, IPartyDataObserver, IUnitDataObserver
{
    public sealed class OnChangePartyEditScrollListUIItem : Signal<(PartyEditScrollListUIItem item, int id)>
    {
    }

    public SceneObject? m_Edit;
    public SceneObject? m_Add;
    public TextInput? m_PartyNameInputField;
    public Label? m_TotalPower;
    public Label? m_TotalHp;
    public Label? m_TotalAtk;
    public Label? m_TotalDef;
    public UnitIcon?[] m_UnitIconList = [];
    public SceneObject? m_PvpObj;
    public Label? m_ForbitNum;
    public Label? m_StellarNum;
    public Label? m_SlashNum;
    public Label? m_StabNum;
    public Label? m_ImpactNum;
    public ButtonEx? m_EditButton;
    public ButtonEx? m_DeleteButton;
    public ButtonEx? m_AddButton;

    private PartyParamViewData? m_PartyParamViewData;

    public PartyEditData? partyEditData { get; private set; }

    public OnChangePartyEditScrollListUIItem m_OnChange { get; } = new();

    public PartyEditScrollListWindow.OnPressPartyEdit m_OnPressPartyEdit { get; } = new();

    public PartyEditScrollListWindow.OnPressPartyDelete m_OnPressPartyDelete { get; } = new();

    public Game.OnPressPartyCreate m_OnPressPartyCreate { get; } = new();

    public PartyEditScrollListWindow.OnChangedPartyName m_OnChangePartyName { get; } = new();

    public PartyParamViewData partyParamViewData => m_PartyParamViewData ??= new PartyParamViewData(m_TotalPower, m_TotalHp, m_TotalAtk, m_TotalDef);

    /// <summary>The entry index the card shows.</summary>
    public int id { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_EditButton?.OnPress.Bind(OnPressPartyEdit);
        m_DeleteButton?.OnPress.Bind(OnPressPartyDelete);
        m_AddButton?.OnPress.Bind(OnPressPartyCreate);
        m_PartyNameInputField?.EditEnded.Add(OnChangedPartyName);
        foreach (var icon in m_UnitIconList)
        {
            if (icon != null)
                icon.openableWindow = false;
        }
    }

    public void Setup(IBehaviour _parent, PartyEditData _data)
    {
        Attach(_parent);
        SetupInternal(_data);
    }

    public void SetupBlank(IBehaviour _parent) => Attach(_parent);

    /// <summary>Fills the card: the blank face alone, or the party's name, totals, slots, type counts and arena mark.</summary>
    public void SetupInternal(PartyEditData _data)
    {
        partyEditData = _data;
        m_Edit?.SetActive(!_data.blank);
        m_Add?.SetActive(_data.blank);
        if (_data.entity is not { } party)
            return;
        m_PartyNameInputField?.SetTextSilently(party.partyName);
        partyParamViewData.Setup(PartyDataUtility.CreatePartyStatusData(party));
        var counts = new int[6];
        for (var slot = 1; slot <= m_UnitIconList.Length; slot++)
        {
            if (m_UnitIconList[slot - 1] is not { } icon)
                continue;
            if (party.Find(slot)?.GetUnitData() is { } unit)
            {
                icon.Setup(this, unit, false);
                icon.SetActive(true);
                var type = (int)unit.unitType;
                if (type is >= 1 and <= 5)
                    counts[type]++;
            }
            else
            {
                icon.SetupBlank(this);
            }
        }
        SetCount(m_SlashNum, counts[(int)UnitType.Slash]);
        SetCount(m_ImpactNum, counts[(int)UnitType.Impact]);
        SetCount(m_StabNum, counts[(int)UnitType.Stab]);
        SetCount(m_StellarNum, counts[(int)UnitType.Stellar]);
        SetCount(m_ForbitNum, counts[(int)UnitType.Forbit]);
        m_PvpObj?.SetActive(party.partyType == (int)PartyCategory.PVP);
    }

    public void OnPressPartyEdit()
    {
        if (partyEditData?.entity is { } party)
            m_OnPressPartyEdit.Invoke(party);
    }

    public void OnPressPartyDelete()
    {
        if (partyEditData?.entity is { } party)
            m_OnPressPartyDelete.Invoke(party);
    }

    public void OnPressPartyCreate() => m_OnPressPartyCreate.Invoke();

    /// <summary>The field shows the name trimmed; the rename goes on with the name as entered (the command trims and checks it).</summary>
    public void OnChangedPartyName(string _newName)
    {
        if (partyEditData?.entity is not { } party)
            return;
        m_PartyNameInputField?.SetTextSilently(_newName.Trim());
        m_OnChangePartyName.Invoke((party, _newName));
    }

    public void OnChanged(int nextId) => m_OnChange.Invoke((this, nextId));

    public void Notify(IPartyData _partyData)
    {
        if (partyEditData?.entity is { } party && party.id == _partyData.id)
            SetupInternal(new PartyEditData(_partyData));
    }

    public void Notify(IUnitData _unitData, UnitDataAction _action)
    {
        if (partyEditData is { entity: { } party } data && PartyDataUtility.IsPartyUnit(party, _unitData))
            SetupInternal(data);
    }

    private static void SetCount(Label? _label, int _count)
    {
        _label.SetText(string.Format(CultureInfo.InvariantCulture, "x{0}", _count));
    }
}
