using System.Globalization;

namespace Game;

/// <summary>
/// The position editor's window: the unit list drives the stage's input (pick, then an anchor), deployed units
/// are marked and leave the party when pressed; reset restores the party as it was when the window opened.
/// Its one result is Back, from the back button, the header's close or the device's back key.
/// </summary>
public class PositionEditController : UISelectController<PositionEditWindow>
{
    public enum State
    {
        Wait = 0,
        BackKey = 1,
    }

    public const string AssetName = "position_edit_window";

    /// <summary>The unit list's entry template.</summary>
    public const string ItemName = "unit_scroll_list_item";

    private PartyEdit? m_PartyEdit;
    private PartyInput? m_PartyInput;
    private PartyData? m_CurrentParty;
    private PartyData? saveParty;
    private IUnitData? m_Supporter;
    private List<IUnitData> m_Units = [];
    private ReadOnlyUnitDataDictionary? m_UnitDatas;
    private PartyHeader? m_Header;
    private readonly ManagedResource m_ItemTemplate = new();

    public PositionEditController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The units as last handed to the list.</summary>
    public IReadOnlyList<IUnitData> units => m_Units;

    /// <summary>The idle state machine: waiting, or back asked.</summary>
    public SubState idleState { get; } = new();

    /// <summary>The bar with the party's name and totals over the stage.</summary>
    public PartyHeader? partyHeader => m_Header;

    /// <summary>Ties the list to the stage and keeps a copy of the party for the reset.</summary>
    public void Setup(PartyEdit _partyEdit, ReadOnlyUnitDataDictionary? _unitDatas, PartyInput _partyInput, PartyData _currentParty, IUnitData? _supporter)
    {
        m_PartyEdit = _partyEdit;
        m_PartyInput = _partyInput;
        m_CurrentParty = _currentParty;
        saveParty = new PartyData(_currentParty);
        m_Supporter = _supporter;
        m_UnitDatas = _unitDatas;
        _partyEdit.partyFormation.SetBlockRaycast(true);
    }

    /// <summary>The unit list inside the window, once loaded.</summary>
    public UnitScrollListWindow? unitScrollList => window.entity?.m_UnitScrollList;

    public override void OnInit()
    {
        window.LoadLocal(this, MapPaths.Party(AssetName));
        m_ItemTemplate.LoadLocalTemplate(this, MapPaths.Party(ItemName));
    }

    public override void OnLoadedWindow(PositionEditWindow _window)
    {
        _window.Attach(this);
        _window.onPressBack.Add(OnPressBackKey);
        if (_window.m_UnitScrollList is { } list)
        {
            list.Attach(_window);
            list.m_ItemPrefab = m_ItemTemplate.RequireTemplate(MapPaths.Party(ItemName));
            list.Setup(PlayerPrefsController.LoadUnitSortData(), GetSortedUnitList(), PartyUnits());
            list.m_OnPress.Add(OnPressUnit);
            list.m_OnPressReset.Add(OnPressReset);
            m_PartyInput?.SetUnitList(list);
        }
        Refresh(_window);
        _window.Open();
        if (m_Header == null && m_CurrentParty != null)
        {
            m_Header = (PartyHeader)CreateChildWindow(UIWindowType.PartyHeader, null);
            m_Header.Setup(m_CurrentParty);
            m_Header.onPressHeaderClose.Add(OnPressBackKey);
        }
    }

    /// <summary>The player's units in the stored order, but never with the party's members put first.</summary>
    public List<IUnitData> GetSortedUnitList()
    {
        var settings = PlayerPrefsController.LoadUnitSortData();
        settings.priorParty = false;
        return GetSortedUnitList(settings);
    }

    public List<IUnitData> GetSortedUnitList(UnitSortData _settings)
    {
        var parties = Core.userDataManager.readonlyPartyDatas?.ToList() ?? [];
        m_Units = UnitDataUtility.Sort(m_UnitDatas?.ToList() ?? [], _settings, parties, true);
        return m_Units;
    }

    public bool IsEnableAction() => IsUpdateState(UpdateState.Idle) && idleState.IsState((int)State.Wait);

    public override void OnClose()
    {
        m_Header?.Close();
        m_Header = null;
        base.OnClose();
    }

    public override void UpdateIdle(SubState sub)
    {
        if (idleState.IsState((int)State.BackKey))
            uiResult = UIResult.Back;
        if (window.entity is { } shown)
            Refresh(shown);
    }

    /// <summary>Back: the button, the header's close or the device's key, while nothing else runs.</summary>
    public override void OnPressBackKey()
    {
        if (IsEnableAction())
            idleState.SetState((int)State.BackKey);
    }

    private void OnPressUnit(UnitScrollListUIItem _item)
    {
        if (IsSelected() || m_PartyInput == null)
            return;
        m_PartyInput.OnPressedUnit(_item);
    }

    // The party as it was when the window opened (name too) is laid again on a cleared stage.
    private void OnPressReset()
    {
        if (IsSelected() || m_PartyEdit == null || m_CurrentParty == null || saveParty == null)
            return;
        m_CurrentParty.Overwrite(saveParty);
        m_PartyEdit.currentParty = m_CurrentParty;
        m_PartyEdit.RemovePartyCharacterAll();
        m_PartyEdit.SetupParty(m_CurrentParty, m_Supporter);
        m_PartyInput?.ChangeMode(PartyInput.Mode.Select);
        Core.observeManager.subject.partyData.Notify(m_CurrentParty);
        m_Header?.Setup(m_CurrentParty);
        if (unitScrollList is { } list)
        {
            list.Reset(PlayerPrefsController.LoadUnitSortData(), GetSortedUnitList(), PartyUnits());
            list.m_ResetButton?.Close();
        }
    }

    private List<IUnitData> PartyUnits() => m_CurrentParty == null ? [] : PartyDataUtility.GetPartyUnits(m_CurrentParty);

    private void Refresh(PositionEditWindow _window)
    {
        if (m_CurrentParty is not { } party)
            return;
        if (_window.m_StatusText != null)
            _window.m_StatusText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}人", party.partyUnitDatas.Count, PartyEdit.MemberLimit);
        if (_window.m_InfoText != null)
            _window.m_InfoText.Text = m_PartyInput?.mode switch
            {
                PartyInput.Mode.Deploy => "配置する場所を選んでください",
                PartyInput.Mode.Catch => "移動先を選んでください",
                _ => "ユニットを選んでください",
            };
    }
}
