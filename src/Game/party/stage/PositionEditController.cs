using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The position editor's window: the owned units drive the stage's input (pick, then an anchor), deployed ones
/// are marked and leave the party when pressed; reset restores the party as it was when the window opened.
/// Its one result is Back.
/// </summary>
public class PositionEditController : UISelectController<PositionEditWindow>
{
    public const string AssetName = "position_edit_window";

    private PartyEdit? m_PartyEdit;
    private PartyInput? m_PartyInput;
    private PartyData? m_CurrentParty;
    private PartyData? m_BaseParty;
    private IUnitData? m_Supporter;
    private List<IUnitData> m_Units = [];
    private PartyHeader? m_Header;
    private UnitSortController? m_UnitSort;

    public PositionEditController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The page of the unit list shown, from 0.</summary>
    public int page { get; private set; }

    public IReadOnlyList<IUnitData> units => m_Units;

    /// <summary>The bar with the party's name and totals over the stage.</summary>
    public PartyHeader? partyHeader => m_Header;

    /// <summary>Ties the list to the stage and keeps a copy of the party for the reset.</summary>
    public void Setup(PartyEdit _partyEdit, ReadOnlyUnitDataDictionary? _unitDatas, PartyInput _partyInput, PartyData _currentParty, IUnitData? _supporter)
    {
        m_PartyEdit = _partyEdit;
        m_PartyInput = _partyInput;
        m_CurrentParty = _currentParty;
        m_BaseParty = new PartyData(_currentParty);
        m_Supporter = _supporter;
        // Deployed units first, then the rest by level, strongest first, as the list's default sort.
        m_Units = _unitDatas == null ? [] : [.. _unitDatas.ToList().OrderByDescending(IsDeployed).ThenByDescending(u => u.level).ThenBy(u => u.id)];
        _partyEdit.partyFormation.SetBlockRaycast(true);
    }

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, MapPaths.Party(AssetName));
    }

    public override void OnLoadedWindow(PositionEditWindow _window)
    {
        _window.Attach(this);
        _window.onPressUnit.Add(OnPressUnit);
        _window.onPressPage.Add(OnPressPage);
        _window.onPressReset.Add(OnPressReset);
        _window.onPressBack.Add(OnPressBackKey);
        _window.onPressSort.Add(OnPressedSortButton);
        _window.onLongPressUnit.Add(OnLongPressedUnit);
        if (_window.m_SortText != null)
            _window.m_SortText.Text = MiscText.GetText(EnumToTextType.Sort);
        Refresh(_window);
        _window.Open();
        if (m_Header == null && m_CurrentParty != null)
        {
            m_Header = (PartyHeader)CreateChildWindow(UIWindowType.PartyHeader, null);
            m_Header.Setup(m_CurrentParty);
        }
    }

    public override void OnClose()
    {
        m_Header?.Close();
        m_Header = null;
        base.OnClose();
    }

    public override void UpdateIdle(SubState sub)
    {
        // The sort window closed: the list shows its sorted and filtered units from the first page.
        if (m_UnitSort is { } sort && sort.IsSelected())
        {
            m_Units = sort.sortResult;
            page = 0;
            m_UnitSort = null;
        }
        if (window.entity is { } shown)
            Refresh(shown);
    }

    public override void OnPressBackKey()
    {
        if (!IsSelected())
            uiResult = UIResult.Back;
    }

    private void OnPressUnit(int _row)
    {
        var index = page * PositionEditWindow.RowCount + _row;
        if (IsSelected() || index >= m_Units.Count || m_PartyInput == null)
            return;
        m_PartyInput.OnPressedUnit(m_Units[index]);
    }

    /// <summary>Opens the sort window over the list (the party-first choice is not offered here).</summary>
    public void OnPressedSortButton()
    {
        if (IsSelected() || m_UnitSort != null)
            return;
        m_UnitSort = (UnitSortController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitSortWindow);
        m_UnitSort.Setup(false);
    }

    // The unit's detail with the whole list to flick through; not while the tutorial runs.
    private void OnLongPressedUnit(int _row)
    {
        var index = page * PositionEditWindow.RowCount + _row;
        if (IsSelected() || index >= m_Units.Count || Core.tutorialManager.IsTutorial())
            return;
        if (Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitDetail) is UnitDetailController detail)
            detail.Setup(m_Units[index], m_Units);
    }

    private void OnPressPage(int _step)
    {
        var last = Math.Max(0, (m_Units.Count - 1) / PositionEditWindow.RowCount);
        page = Math.Clamp(page + _step, 0, last);
    }

    // The stage is cleared and the party as it was is laid again.
    private void OnPressReset()
    {
        if (IsSelected() || m_PartyEdit == null || m_CurrentParty == null || m_BaseParty == null)
            return;
        m_PartyEdit.RemovePartyCharacterAll();
        m_CurrentParty.partyUnitDatas.Clear();
        m_CurrentParty.partyUnitDatas.AddRange(m_BaseParty.partyUnitDatas.Select(m => new PartyUnitData(m)));
        m_CurrentParty.supporterPositionId = m_BaseParty.supporterPositionId;
        m_PartyEdit.SetupParty(m_CurrentParty, m_Supporter);
        m_PartyInput?.ChangeMode(PartyInput.Mode.Select);
        Core.observeManager.subject.partyData.Notify(m_CurrentParty);
    }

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
        var pages = Math.Max(1, (m_Units.Count + PositionEditWindow.RowCount - 1) / PositionEditWindow.RowCount);
        if (_window.m_PageText != null)
            _window.m_PageText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", page + 1, pages);
        for (var row = 0; row < _window.m_UnitButtons.Length; row++)
        {
            var index = page * PositionEditWindow.RowCount + row;
            var shown = index < m_Units.Count;
            _window.m_UnitButtons[row]?.Owner.SetActive(shown);
            if (!shown || row >= _window.m_UnitTexts.Length || _window.m_UnitTexts[row] is not { } text)
                continue;
            var unit = m_Units[index];
            var mark = IsDeployed(unit) ? "[出撃中] " : ReferenceEquals(m_PartyInput?.selectUnit, unit) ? "▶ " : "";
            text.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1} Lv{2}", mark, UnitName(unit), unit.level);
        }
    }

    private bool IsDeployed(IUnitData _unit) => m_CurrentParty?.partyUnitDatas.Exists(m => m.unitId == _unit.id) == true;

    private static string UnitName(IUnitData _unit) =>
        Core.dataManager.unitMDatas?.ContainsKey(_unit.unitMId) == true ? Core.dataManager.GetUnitMData(_unit.unitMId).characterName : "";
}
