using System.Globalization;
using System.Numerics;

namespace Game;

// The unit box: the grid of owned units, the sort key with its direction, the filter mark, party-first and the shown value.
public partial class UnitListScrollWindow : ScrollWindowBase<UnitListScrollItem, UnitListScrollData>
{
    public enum eUnitListState
    {
        None = 0,
        UnitSort = 1,
    }

    public enum eUnitOrderType
    {
        Ascending = 0,
        Descending = 1,
        Max = 2,
    }

    public Label? m_UnitNum;
    public Label? m_SortText;
    public SceneObject? m_FilterObject;
    public Label? m_OrderText;
    public SceneObject? m_OrderObject;
    public Label? m_PriorityText;
    public ToggleEx? m_PriorityToggle;
    public ButtonEx? m_BackButton;
    public ButtonEx? m_OrderButton;
    public ButtonEx? m_SortButton;
    public ButtonEx? m_SwitchButton;
    public ScrollRectEx? m_ScrollRect;

    private readonly OnPressClose m_OnPressClose = new();
    private eUnitListState _state;

    public OnPressClose onPressClose => m_OnPressClose;

    public UnitSortController? m_UnitSortController { get; private set; }

    public eUnitDisp m_UnitDisp { get; private set; } = eUnitDisp.Level;

    public bool m_DescendingOrder { get; private set; }

    public bool m_PriorityParty { get; private set; }

    public List<IUnitData> m_UnitDataList { get; private set; } = [];

    public List<IUnitData> m_UnitDataSortList { get; private set; } = [];

    public IDelayAnime? m_DelayAnime { get; private set; }

    public void Setup(UnitListScrollData[] _entries)
    {
        m_DelayAnime = new UnitListDelayAnime(MathUtility.FrameToSec(3), m_ScrollContent?.column ?? 1);
        m_UnitDataList = [.. _entries.Select(e => e.unitData)];
        m_UnitNum.SetNumber(_entries.Length);
        var stored = PlayerPrefsController.LoadUnitSortData();
        m_DescendingOrder = stored.descendingOrder;
        ShowOrder();
        ShowSortText();
        m_PriorityParty = stored.priorParty;
        ShowPriority(true);
        SetupUnitList();
        ApplySortKey(stored.sortUnitDataType);
        Open();
    }

    /// <summary>Rebuilds the list and shows the current value again.</summary>
    public void ResetUnitList()
    {
        SetupUnitList();
        NotifyDisp();
    }

    public void OnClickBack()
    {
        var stored = PlayerPrefsController.LoadUnitSortData();
        if (stored.descendingOrder != m_DescendingOrder || stored.priorParty != m_PriorityParty)
        {
            stored.descendingOrder = m_DescendingOrder;
            stored.priorParty = m_PriorityParty;
            PlayerPrefsController.SaveUnitSortData(stored);
        }
        m_OnPressClose.Invoke();
    }

    public void OnClickSort()
    {
        m_DescendingOrder = !m_DescendingOrder;
        ShowOrder();
        ResetUnitList();
    }

    public void OnClickRare()
    {
        if (_state != eUnitListState.None)
            return;
        m_UnitSortController = (UnitSortController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitSortWindow);
        m_UnitSortController.Setup(true);
        _state = eUnitListState.UnitSort;
    }

    public void OnClickSwitch()
    {
        m_UnitDisp = m_UnitDisp >= eUnitDisp.Awake ? eUnitDisp.Level : m_UnitDisp + 1;
        NotifyDisp();
    }

    public void OnChangePriority(bool _on)
    {
        m_PriorityParty = _on;
        ShowPriority(false);
        ResetUnitList();
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (_state != eUnitListState.UnitSort || m_UnitSortController?.IsSelected() != true)
            return;
        _state = eUnitListState.None;
        m_UnitSortController = null;
        ShowSortText();
        SetupUnitList();
        ApplySortKey(PlayerPrefsController.LoadUnitSortData().sortUnitDataType);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BackButton?.OnPress.Bind(OnClickBack);
        m_OrderButton?.OnPress.Bind(OnClickSort);
        m_SortButton?.OnPress.Bind(OnClickRare);
        m_SwitchButton?.OnPress.Bind(OnClickSwitch);
        m_PriorityToggle?.ValueChanged.Add(OnChangePriority);
    }

    private void SetupUnitList()
    {
        m_ScrollRect?.SetDefaultScrollPosition(1f);
        m_ScrollRect?.ResetScrollPosition();
        var settings = PlayerPrefsController.LoadUnitSortData();
        settings.descendingOrder = m_DescendingOrder;
        settings.priorParty = m_PriorityParty;
        var parties = Core.userDataManager.readonlyPartyDatas?.ToList() ?? [];
        m_UnitDataSortList = UnitDataUtility.Sort(m_UnitDataList, settings, parties, m_DescendingOrder);
        var entries = m_UnitDataSortList.Select(u => new UnitListScrollData(u)).ToArray();
        if (m_PriorityParty)
        {
            foreach (var entry in entries)
            {
                entry.party = UnitDataUtility.IsPartyUnit(entry.unitData, parties);
                if (!entry.party)
                    break;
            }
        }
        Setup(entries, m_DelayAnime ?? new UnitListDelayAnime(MathUtility.FrameToSec(3), 1));
    }

    private void ApplySortKey(UnitSortData.SortUnitDataType key)
    {
        m_UnitDisp = key switch
        {
            UnitSortData.SortUnitDataType.Level => eUnitDisp.Level,
            UnitSortData.SortUnitDataType.Power => eUnitDisp.Power,
            UnitSortData.SortUnitDataType.HP => eUnitDisp.Hp,
            UnitSortData.SortUnitDataType.ATK => eUnitDisp.Atk,
            UnitSortData.SortUnitDataType.DEF => eUnitDisp.Def,
            UnitSortData.SortUnitDataType.AwakeCount => eUnitDisp.Awake,
            _ => m_UnitDisp,
        };
        NotifyDisp();
    }

    private void NotifyDisp() => Core.observeManager.subject.unitDispDataSubject.Notify(m_UnitDisp);

    private void ShowOrder()
    {
        m_OrderText.SetText(m_DescendingOrder ? "降順" : "昇順");
        if (m_OrderObject != null)
            m_OrderObject.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, m_DescendingOrder ? MathF.PI : 0f);
    }

    private void ShowSortText()
    {
        var stored = PlayerPrefsController.LoadUnitSortData();
        m_SortText.SetText(UnitSortDataUtility.GetText(stored.sortUnitDataType));
        m_FilterObject?.SetActive(UnitSortDataUtility.IsFilterRarity(stored.searchRarity) || UnitSortDataUtility.IsFilterUnitType(stored.searchUnitType));
    }

    private void ShowPriority(bool _setToggle)
    {
        m_PriorityText.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.SortPriorityParty), m_PriorityParty ? "ON" : "OFF"));
        if (_setToggle && m_PriorityToggle != null)
            ToggleUtility.SetDispToggleIsOn(m_PriorityToggle, m_PriorityParty);
    }
}
