namespace Game;

/// <summary>
/// The player's units beside the party stage while positions are edited: a recycling list of figures marked as
/// deployed or selected. A press picks or unpicks a unit for the stage, a long press opens its detail; the sort
/// window re-sorts and filters it, and the reset button (shown once the party changed) asks for the party as it was.
/// </summary>
public class UnitScrollListWindow : UIBehaviour, IPartyDataObserver
{
    public enum PartyEditState
    {
        Formation = 0,
        UnitSort = 1,
    }

    public sealed class OnPressedUnitUIItem : Signal<UnitScrollListUIItem>
    {
    }

    public PoolScrollContent? m_ScrollContent;

    /// <summary>The entry template; the position editor gives it before the setup.</summary>
    public TemplateDocument? m_ItemPrefab;
    public ScrollRectEx? m_ScrollRect;
    public Label? m_NotFoundText;
    public Label? m_FilterText;
    public Label? m_SortText;
    public ButtonEx? m_SortButton;
    /// <summary>The reset button: an animated item, hidden until the party first changes; its press is its button's.</summary>
    public ItemAnimController? m_ResetButton;

    private readonly List<UnitScrollListUIItem> _items = [];
    private PartyEditState _state;

    public OnPressedUnitUIItem m_OnPress { get; } = new();

    public Signal m_OnPressReset { get; } = new();

    public UnitSortData? unitSortData { get; private set; }

    public IList<IUnitData> unitDataList { get; private set; } = [];

    public IList<IUnitData> partyUnitDataList { get; private set; } = [];

    public UnitScrollListUIItem? selectUnitUIItem { get; private set; }

    public UnitSortController? unitSortController { get; private set; }

    /// <summary>The entry views made for the pool (no more than it shows at once).</summary>
    public IReadOnlyList<UnitScrollListUIItem> items => _items;

    public PartyEditState partyEditState => _state;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_SortButton?.OnPress.Bind(OnPressedSortButton);
        m_ResetButton?.GetComponent<ButtonEx>()?.OnPress.Bind(OnPressResetButton);
        m_ResetButton?.Owner.SetActive(false);
    }

    public void Setup(UnitSortData _unitSortData, IList<IUnitData> _unitDataList, IList<IUnitData> _partyUnitDataList)
    {
        unitSortData = _unitSortData;
        unitDataList = _unitDataList;
        partyUnitDataList = _partyUnitDataList;
        var content = m_ScrollContent ?? throw new InvalidOperationException("The unit list has no scroll content.");
        var template = m_ItemPrefab ?? throw new InvalidOperationException("The unit list has no entry template.");
        content.itemNum = _unitDataList.Count;
        for (var i = 0; i < content.dispNum && i < _unitDataList.Count; i++)
        {
            var item = World.Templates.InstantiateAs<UnitScrollListUIItem>(template, content.Owner);
            item.id = i;
            item.Setup(this, _unitDataList[i], IsDeployed(_unitDataList[i]), false);
            item.m_OnChange.Add(e => OnChangedUIItem(e.item, e.id));
            item.m_OnCatch.Add(e => OnPressedUIItem(e.item, e.id));
            item.m_OnLongPress.Add(e => OnLongPressedUIItem(e.item, e.id));
            _items.Add(item);
        }
        if (_items.Count > 0)
            content.Setup(this, [.. _items]);
        m_NotFoundText?.Owner.SetActive(_unitDataList.Count == 0);
        m_SortText.SetText(MiscText.GetText(EnumToTextType.Sort));
        m_FilterText?.Owner.SetActive(UnitSortDataUtility.IsFilterRarity(_unitSortData.m_SearchRarity) || UnitSortDataUtility.IsFilterUnitType(_unitSortData.m_SearchUnitType));
        Open();
    }

    /// <summary>The list again from its start, with another sort, units or party.</summary>
    public void Reset(UnitSortData _unitSortData, IList<IUnitData> _unitDataList, IList<IUnitData> _partyUnitDataList)
    {
        selectUnitUIItem = null;
        foreach (var item in _items)
        {
            if (!item.IsDestroyed)
                item.Owner.Destroy();
        }
        _items.Clear();
        m_ScrollContent?.Reset();
        Setup(_unitSortData, _unitDataList, _partyUnitDataList);
    }

    public void Notify(IPartyData _partyData) => OnUpdatePartyUnit(PartyDataUtility.GetPartyUnits(_partyData));

    public void OnUpdatePartyUnit(IList<IUnitData> _partyUnitDataList)
    {
        partyUnitDataList = _partyUnitDataList;
        foreach (var item in _items)
        {
            if (item.unitData is { } unit)
                item.SetDeploy(IsDeployed(unit));
        }
        if (m_ResetButton is { } reset && !reset.Owner.ActiveSelf)
        {
            reset.Owner.SetActive(true);
            reset.Open();
        }
    }

    public void OnChangedUIItem(UnitScrollListUIItem _item, int _id)
    {
        if (!ShowsEntry(_item, _id))
            return;
        if (ReferenceEquals(selectUnitUIItem, _item))
            selectUnitUIItem = null;
        _item.Owner.SetActive(true);
        _item.Setup(this, unitDataList[_id], IsDeployed(unitDataList[_id]), false);
    }

    /// <summary>Picks the entry (not a deployed one), or drops it when it was picked; the stage hears of every press.</summary>
    public void OnPressedUIItem(UnitScrollListUIItem _item, int _id)
    {
        if (!ShowsEntry(_item, _id))
            return;
        if (ReferenceEquals(selectUnitUIItem, _item))
        {
            _item.SetSelect(false);
            selectUnitUIItem = null;
        }
        else
        {
            selectUnitUIItem?.SetSelect(false);
            selectUnitUIItem = null;
            if (!_item.deployed)
            {
                _item.SetSelect(true);
                selectUnitUIItem = _item;
            }
        }
        m_OnPress.Invoke(_item);
        m_ScrollRect?.StopMovement();
    }

    public void OnLongPressedUIItem(UnitScrollListUIItem _item, int _id)
    {
        if (!ShowsEntry(_item, _id))
            return;
        if (Core.tutorialManager.IsTutorial() || _item.unitData is not { } unit)
            return;
        if (Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitDetail) is UnitDetailController detail)
            detail.Setup(unit, [.. unitDataList]);
    }

    /// <summary>The entry is no longer picked.</summary>
    public void ReleaseUIItem(UnitScrollListUIItem? _item)
    {
        if (_item == null || !ReferenceEquals(selectUnitUIItem, _item))
            return;
        _item.SetSelect(false);
        selectUnitUIItem = null;
    }

    public void OnPressedSortButton()
    {
        if (_state == PartyEditState.Formation)
            _state = PartyEditState.UnitSort;
    }

    public void OnPressResetButton() => m_OnPressReset.Invoke();

    public override void OnUIUpdate(SubState subState)
    {
        if (_state != PartyEditState.UnitSort)
            return;
        if (unitSortController == null)
        {
            unitSortController = (UnitSortController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitSortWindow);
            unitSortController.Setup(false);
            return;
        }
        if (!unitSortController.IsSelected())
            return;
        _state = PartyEditState.Formation;
        var sorted = unitSortController.sortResult;
        unitSortController = null;
        Reset(PlayerPrefsController.LoadUnitSortData(), sorted, partyUnitDataList);
    }

    private bool IsDeployed(IUnitData _unit)
    {
        foreach (var member in partyUnitDataList)
        {
            if (ReferenceEquals(member, _unit) || member.id == _unit.id)
                return true;
        }
        return false;
    }

    // A view whose index is past the list's ends is hidden; true when the index names an entry.
    private bool ShowsEntry(UnitScrollListUIItem _item, int _id)
    {
        ArgumentNullException.ThrowIfNull(_item);
        if (_id >= 0 && _id < unitDataList.Count)
            return true;
        _item.Owner.SetActive(false);
        return false;
    }
}
