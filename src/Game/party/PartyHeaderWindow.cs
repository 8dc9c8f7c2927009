/*
 * Keeps two sets of totals for one party: partyStatus is the target and is replaced whole, while
 * dispPartyStatus is one lasting object, changed in place on each update and then drawn. Setup
 * comes first, because both Notify methods do nothing until a party is held. Closing and renaming
 * only go out through signals; nothing is saved here.
 */
namespace Game;

/// <summary>
/// The party header's window: the name field, and the totals that count a third of the way to their new values
/// each frame whenever the party or one of its units changes.
/// </summary>
public sealed class PartyHeaderWindow : UIWindow, IPartyDataObserver, IUnitDataObserver
{
    private const float k_ChaseRate = 0.33f;

    public TextInput? m_PartyNameInputField;
    public Label? m_TotalPower;
    public Label? m_TotalHp;
    public Label? m_TotalAtk;
    public Label? m_TotalDef;
    public ButtonEx? m_CloseButton;

    private OnPressHeaderClose? m_OnPressHeaderClose;
    private Signal<(IPartyData party, string name)>? m_OnChangePartyName;
    private PartyParamViewData? m_PartyParamViewData;

    public IPartyData? partyData { get; private set; }

    /// <summary>The totals shown now; zero when the window is made.</summary>
    public PartyStatusData dispPartyStatus { get; } = new();

    /// <summary>The totals the display moves toward.</summary>
    public PartyStatusData partyStatus { get; private set; } = new();

    public OnPressHeaderClose onPressHeaderClose => m_OnPressHeaderClose ??= new OnPressHeaderClose();

    public Signal<(IPartyData party, string name)> onChangePartyName => m_OnChangePartyName ??= new Signal<(IPartyData, string)>();

    /// <summary>
    /// Built on first use from the labels held at that moment and then kept, so a label assigned
    /// later would not be drawn to.
    /// </summary>
    public PartyParamViewData partyParamViewData => m_PartyParamViewData ??= new PartyParamViewData(m_TotalPower, m_TotalHp, m_TotalAtk, m_TotalDef);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressBackKey);
        m_PartyNameInputField?.EditEnded.Add(OnChangedPartyName);
    }

    public void Setup(IPartyData _partyData)
    {
        partyData = _partyData;
        if (m_PartyNameInputField != null && !string.IsNullOrEmpty(_partyData.partyName))
            m_PartyNameInputField.SetTextSilently(_partyData.partyName);
        // Draws the totals as they stand before the target is replaced, so a second Setup counts
        // on from the previous party's numbers and not from zero.
        partyParamViewData.Setup(dispPartyStatus);
        partyStatus = PartyDataUtility.CreatePartyStatusData(_partyData);
        Open();
    }

    public override void OnUIUpdate(SubState subState)
    {
        dispPartyStatus.power = UIMisc.ChaseValue(dispPartyStatus.power, partyStatus.power, k_ChaseRate);
        dispPartyStatus.hp = UIMisc.ChaseValue(dispPartyStatus.hp, partyStatus.hp, k_ChaseRate);
        dispPartyStatus.atk = UIMisc.ChaseValue(dispPartyStatus.atk, partyStatus.atk, k_ChaseRate);
        dispPartyStatus.def = UIMisc.ChaseValue(dispPartyStatus.def, partyStatus.def, k_ChaseRate);
        partyParamViewData.Setup(dispPartyStatus);
    }

    public void OnPressBackKey() => onPressHeaderClose.Invoke();

    public void OnChangedPartyName(string _newName)
    {
        m_PartyNameInputField?.SetTextSilently(_newName);
        // Without a party there is nothing to name, so no signal is raised before Setup.
        if (partyData != null)
            onChangePartyName.Invoke((partyData, _newName));
    }

    public void Notify(IPartyData _partyData)
    {
        // Parties are matched by id, not by reference, so another object with the same id is
        // accepted and becomes the held party.
        if (partyData == null || _partyData.id != partyData.id)
            return;
        partyData = _partyData;
        partyStatus = PartyDataUtility.CreatePartyStatusData(_partyData);
    }

    public void Notify(IUnitData _unitData, UnitDataAction _action)
    {
        // Whatever the action, a change to a member sums the whole party again; units outside the
        // party are ignored.
        if (partyData != null && PartyDataUtility.IsPartyUnit(partyData, _unitData))
            partyStatus = PartyDataUtility.CreatePartyStatusData(partyData);
    }
}
