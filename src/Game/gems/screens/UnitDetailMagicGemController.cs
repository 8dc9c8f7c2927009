/*
 * Keeps the gem tab's state between its window, the gem subject and the server. Window events
 * arrive in the OnPress methods and gem actions in Notify; both update the gem entries, the slot
 * edits or the gems to sell, and the window is refilled from them. StartConnect sends pending slot
 * edits first and a confirmed sale after them, from the success callback. Gem, mode and sell
 * presses are dropped unless the tab is idle. Rebuilding the entries with CreateMagicGemDataList
 * must be followed by SetupMagicGemMode, which clears the sale choice that still points at the old
 * entries.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The gem tab of the unit detail: the player's gems by type, the set effect and the owned count, a sell mode.
/// Slot edits made in the equip window are collected per unit (each unit's whole new slot list) and sent in
/// one "app/unit/set_magic_gem" when the frame asks or before a sale.
/// </summary>
public class UnitDetailMagicGemController : UnitDetailSubWindowController<UnitDetailMagicGemWindow>, IUnitDetailBatchTab, IMagicGemObserver
{
    public enum State
    {
        Idle = 0,
        SellConfirm = 1,
        Connect = 2,
        Error = 3,
        CloseWait = 4,
    }

    public const string ItemTemplateName = "magicgem_list_item";

    private readonly ManagedResource m_ItemTemplate = new();
    private MagicGemIconResources? m_Resources;
    /// <summary>
    /// Tells whether the open dialog is the sale question or the notice that nothing was chosen,
    /// since both can answer OK.
    /// </summary>
    private bool m_SaleAsked;

    public UnitDetailMagicGemController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public List<SelectMagicGemData> magicGemDataList { get; } = [];

    /// <summary>
    /// Holds at most one entry per unit, and its order is the order in which the units are sent.
    /// </summary>
    public List<UnitEditConnection.Request.EquipMagicGemUnit> m_EquipMagicGemUnitList { get; } = [];

    /// <summary>
    /// Holds the same entry objects as magicGemDataList, not copies, so a choice made before that
    /// list is rebuilt no longer matches its entries.
    /// </summary>
    public List<SelectMagicGemData> m_SellMagicGemList { get; } = [];

    public IMagicGemData? selectMagicGemData { get; private set; }

    /// <summary>
    /// True once the player has confirmed the sale, whereas isSellMode only says that the window is
    /// in sell mode.
    /// </summary>
    public bool isSell { get; private set; }

    public MagicGemIconResources? magicGemIconResources => m_Resources;

    /// <summary>
    /// The sum lives in the window. Without one it reads as 0 and writes are dropped.
    /// </summary>
    public int sellManaPoint
    {
        get => windowEntity?.sellPoint ?? 0;
        set
        {
            if (windowEntity != null)
                windowEntity.sellPoint = value;
        }
    }

    public bool isSellMode => windowEntity?.mode == UnitDetailMagicGemWindow.Mode.Sell;

    public void Setup(UnitDetailDispData _dispData, MagicGemIconResources? _resources, bool _active)
    {
        // Stored before the inherited Setup runs, so entries built from then on carry these icons.
        m_Resources = _resources;
        Setup(_dispData, _active);
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.UnitDetailMagicGemWindow);
        m_ItemTemplate.LoadLocalTemplate(this, UIAssetPath.MagicGemWindowPath(ItemTemplateName));
    }

    public override void OnLoadedWindow(UnitDetailMagicGemWindow _window)
    {
        // The item prefab and the event handlers have to be in place before SetActive below, which
        // may fill the list at once.
        _window.m_ItemPrefab = m_ItemTemplate.RequireTemplate(ItemTemplateName);
        _window.onPressItem.Add(OnPressMagicGem);
        _window.onChangeMagicGemType.Add(OnChangeMagicGemType);
        _window.onPressMagicGemChangeMode.Add(OnPressMagicGemChangeMode);
        _window.onPressMagicGemSell.Add(OnPressMagicGemSell);
        _window.SetupEvent();
        SetActive(requestActive);
    }

    public override void SetActive(bool _active)
    {
        // Read before ShowWindow, so that the check below uses the mode the tab had when it was
        // asked to hide.
        var wasSell = isSellMode;
        if (!ShowWindow(_active))
            return;
        if (_active)
        {
            // Each opening starts again at the HP type in select mode, and the entries are rebuilt
            // before the mode setup lists them.
            windowEntity!.selectToggle = MagicGemType.HP;
            windowEntity.mode = UnitDetailMagicGemWindow.Mode.Select;
            CreateMagicGemDataList();
            SetupMagicGemMode(UnitDetailMagicGemWindow.Mode.Select, false);
        }
        else if (wasSell)
            Publish(null, MagicGemDataAction.StateEquip);
    }

    public override void SetupUnitData(UnitDetailDispData _dispData, bool _active)
    {
        dispData = _dispData;
        // The new unit data is kept even while the tab is hidden; the list is then rebuilt when
        // the tab is next activated.
        if (!_active || windowEntity == null)
            return;
        CreateMagicGemDataList();
        SetupMagicGemMode(UnitDetailMagicGemWindow.Mode.Select, true);
    }

    public override void SetButtonEnable(bool _enable)
    {
        windowEntity?.SetEnableToggle(_enable);
        base.SetButtonEnable(_enable);
    }

    public bool NeedConnect() => m_EquipMagicGemUnitList.Count > 0;

    protected override int IdleState => (int)State.Idle;

    protected override int ErrorState => (int)State.Error;

    protected override int CloseWaitState => (int)State.CloseWait;

    /// <summary>
    /// Slot edits go before a confirmed sale. With both pending only the edits are sent here, and
    /// their success callback starts the sale; with neither the tab just returns to idle.
    /// </summary>
    public void StartConnect()
    {
        if (NeedConnect())
            ConnectMagicGemEquip();
        else if (isSell && m_SellMagicGemList.Count > 0)
            ConnectMagicGemSell();
        else
            SetIdleState((int)State.Idle);
    }

    public void Notify(IMagicGemData _magicGemData, MagicGemDataAction _action)
    {
        switch (_action)
        {
            case MagicGemDataAction.Select:
                selectMagicGemData = _magicGemData;
                break;
            case MagicGemDataAction.Release:
                selectMagicGemData = null;
                break;
            case MagicGemDataAction.Attach:
                // The gem now sits on the shown unit, so that unit's slots are recorded, behind
                // entries already waiting.
                if (dispData != null)
                    CreateEquipMagicGemUnit(dispData.unitData, false);
                UpdateEquipDisp(_magicGemData);
                break;
            case MagicGemDataAction.Detach:
                // The unit that lost the gem is recorded at the head. When a gem moves from unit A
                // to the shown unit B, the request thus lists A without the gem before B with it.
                // If no unit is found, only the display is refreshed.
                if (dispData?.GetUnitDataDetachedMagicGem(_magicGemData) is { } loser)
                    CreateEquipMagicGemUnit(loser, true);
                UpdateEquipDisp(_magicGemData);
                break;
            case MagicGemDataAction.PowerUp:
                UpdateMagicGemDisp();
                break;
        }
    }

    public override void UpdateIdle(SubState sub)
    {
        switch ((State)sub.GetState())
        {
            case State.SellConfirm:
                switch (TakeDialogResult())
                {
                    // The decide button of the sale question answers OK; the notice's OK only returns.
                    case CommonDialogController.UIResult.Yes:
                    case CommonDialogController.UIResult.OK when m_SaleAsked:
                        // Set before StartConnect, which sends the sale only when this flag is
                        // true.
                        isSell = true;
                        StartConnect();
                        break;
                    // Any other answer, including OK on the notice, goes back to idle. While there
                    // is no answer the result is null, no case matches and the state keeps
                    // waiting.
                    case { }:
                        sub.SetState((int)State.Idle, true);
                        break;
                }
                break;
            case State.Error:
                UpdateError(sub);
                break;
        }
    }

    /// <summary>One entry per owned gem in the player's order, its wearer as this screen sees it.</summary>
    public void CreateMagicGemDataList()
    {
        // The entries are new objects with no selection carried over. If the player's gems are not
        // loaded the list stays empty. The number shown afterwards counts the gems of all types,
        // not just the listed one.
        magicGemDataList.Clear();
        foreach (var gem in Core.userDataManager.readonlyMagicGemDatas?.Select(p => p.Value) ?? [])
            magicGemDataList.Add(new SelectMagicGemData(gem, dispData?.GetUnitDataEquipedMagicGem(gem), m_Resources));
        windowEntity?.SetupMagicGemNumText(magicGemDataList.Count);
    }

    public void SetupMagicGemDataList(MagicGemType _type, bool _isSell)
    {
        var shownId = dispData?.unitData.id ?? 0;
        // Sell mode lists only unworn gems of the type. Select mode also lists gems worn by other
        // units and leaves out those on the shown unit; without unit data the id compared is 0.
        var list = magicGemDataList
            .Where(e => e.magicGemData.magicGemId == (int)_type)
            .Where(e => _isSell ? !e.IsEquiped() : !e.IsEquiped() || e.equipUnit!.id != shownId)
            .ToArray();
        windowEntity?.SetupList(_type, list);
    }

    /// <summary>Records the unit's whole new slot list; edits on the shown unit that cancel out leave no entry.</summary>
    public void CreateEquipMagicGemUnit(IUnitData _unitData, bool _isHead)
    {
        var index = m_EquipMagicGemUnitList.FindIndex(e => e.unitId == _unitData.id);
        var slots = _unitData.GetEquipMagicGemList();
        // Only an existing entry can be cancelled out, and only for the shown unit, whose working
        // copy is compared with the player's real unit. Putting a gem into an empty slot and
        // taking it out again makes both equal, so the entry is removed and nothing is sent for
        // it.
        if (index >= 0 && dispData != null && ReferenceEquals(_unitData, dispData.unitData)
            && Core.userDataManager.GetUnitData(_unitData.id) is { } real)
        {
            var before = real.GetEquipMagicGemList();
            var same = true;
            for (var i = 0; i < slots.Count; i++)
            {
                // A slot the real unit does not have counts as empty, so a list of two empty slots
                // equals an empty list.
                var old = i < before.Count ? before[i] : null;
                if (!ReferenceEquals(slots[i], old))
                {
                    same = false;
                    break;
                }
            }
            if (same)
            {
                m_EquipMagicGemUnitList.RemoveAt(index);
                return;
            }
        }
        var positions = new List<UnitEditConnection.Request.EquipMagicGemPosition>();
        for (var i = 0; i < slots.Count; i++)
        {
            // Empty slots are left out and positions count from 1: gems in the first and third
            // slot are sent with positions 1 and 3.
            if (slots[i] is { } gem)
                positions.Add(new UnitEditConnection.Request.EquipMagicGemPosition { magicGemId = gem.id, magicGemPosition = i + 1 });
        }
        // An existing entry is updated where it stands, so _isHead matters only for a unit's first
        // entry.
        if (index >= 0)
        {
            m_EquipMagicGemUnitList[index].magicGemPositions = [.. positions];
            return;
        }
        var entry = new UnitEditConnection.Request.EquipMagicGemUnit { unitId = _unitData.id, magicGemPositions = [.. positions] };
        if (_isHead)
            m_EquipMagicGemUnitList.Insert(0, entry);
        else
            m_EquipMagicGemUnitList.Add(entry);
    }

    public void SetupMagicGemMode(UnitDetailMagicGemWindow.Mode _mode, bool _notify)
    {
        if (windowEntity is not { } shown)
            return;
        if (_mode == UnitDetailMagicGemWindow.Mode.Sell)
        {
            shown.mode = _mode;
            SetupMagicGemDataList(shown.selectToggle, true);
            if (_notify)
            {
                // The current selection is released before the sell state is announced, so
                // observers do not carry a selected gem into it.
                if (selectMagicGemData != null)
                    Publish(selectMagicGemData, MagicGemDataAction.Release);
                Publish(null, MagicGemDataAction.StateSell);
            }
        }
        else
        {
            // The sum, the sale list and the marks on the entries describe the same choice and
            // have to be reset together, before the list is shown again.
            sellManaPoint = 0;
            m_SellMagicGemList.Clear();
            foreach (var entry in magicGemDataList)
                entry.isSelected = false;
            shown.mode = _mode;
            SetupMagicGemDataList(shown.selectToggle, false);
            if (_notify)
                Publish(null, MagicGemDataAction.StateEquip);
        }
        shown.SetupMode(_mode);
        // Every mode change withdraws the confirmation, also the one after a finished sale, so a
        // later StartConnect cannot sell again without a new question.
        isSell = false;
    }

    public void OnPressMagicGemChangeMode()
    {
        if (!IsButtonEnable() || !IsIdle())
            return;
        SetupMagicGemMode(isSellMode ? UnitDetailMagicGemWindow.Mode.Select : UnitDetailMagicGemWindow.Mode.Sell, true);
    }

    public void OnChangeMagicGemType(MagicGemType _type)
    {
        // The window's selectToggle is still the old type here; SetupList changes it when the list
        // is filled.
        if (windowEntity is not { } shown || _type == shown.selectToggle)
            return;
        SetupMagicGemDataList(_type, isSellMode);
    }

    /// <summary>In sell mode a press chooses or unchooses an unworn gem; in every mode the gem is published.</summary>
    public void OnPressMagicGem(SelectMagicGemData _data)
    {
        if (!IsButtonEnable() || !IsIdle())
            return;
        if (isSellMode && !_data.IsEquiped())
        {
            _data.isSelected = !_data.isSelected;
            // A gem without a price entry counts as 0. Choosing gems worth 100 and 250 gives a sum
            // of 350, and pressing the first one again brings it back to 250.
            var price = MagicGemCosts.SellPrice(Core.dataManager.magicGemSellDatas?.Values, _data.magicGemData) ?? 0;
            if (m_SellMagicGemList.Remove(_data))
                sellManaPoint -= price;
            else
            {
                m_SellMagicGemList.Add(_data);
                sellManaPoint += price;
            }
        }
        Publish(_data.magicGemData, MagicGemDataAction.Select);
    }

    public void OnPressMagicGemSell()
    {
        if (!IsButtonEnable() || !IsIdle() || !isSellMode || dispData == null)
            return;
        if (m_SellMagicGemList.Count > 0)
        {
            // The question shows the count, the mana now and the mana after: two gems worth 350 at
            // 1000 mana give 2, 1000 and 1350.
            var made = CommonDialogController.Open(UIWindowType.CommonDialogDesideCancel, new CommonDialogWindowData
            {
                mainText = string.Format(
                    CultureInfo.InvariantCulture,
                    MiscText.GetText(UnitDetailTextType.SellMagicGem),
                    m_SellMagicGemList.Count,
                    dispData.manaPoint,
                    dispData.manaPoint + sellManaPoint),
                decideText = MiscText.GetText(UnitDetailTextType.Sell),
            });
            dialog = made;
        }
        else
            OpenErrorDialog(UnitDetailTextType.SellMagicGemError);
        m_SaleAsked = m_SellMagicGemList.Count > 0;
        // Entered for the notice as well, so UpdateIdle collects the answer of either dialog.
        SetIdleState((int)State.SellConfirm);
    }

    private void ConnectMagicGemEquip()
    {
        // The record takes a copy of the list, which allows clearing the list at once; edits made
        // from now on start new entries.
        var record = new UnitEditConnection.Request.EquipMagicGem { _units = [.. m_EquipMagicGemUnitList] };
        m_EquipMagicGemUnitList.Clear();
        SetIdleState((int)State.Connect);
        // Worked out before sending, because the last argument of WWW is false when a sale request
        // follows this one and true otherwise.
        var saleFollows = isSell && m_SellMagicGemList.Count > 0;
        var parameter = new Parameter(record);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<UnitEditConnection.Response.EquipMagicGem>();
            var shownId = dispData?.unitData.id ?? 0;
            var shownChanged = false;
            foreach (var unit in answer?.units ?? [])
            {
                new UnitOverwriteCommand(unit, UnitDataAction.UpdateEquipMagicGem).Exec();
                shownChanged |= unit.id == shownId;
            }
            // The cache is rebuilt once, after all returned units are written. The working gem
            // data is cleared next, and the shown unit is loaded again only if the answer
            // contained it.
            Core.userDataManager.CreateEquipMagicGemUnitCache();
            dispData?.ClearMagicGemData();
            if (shownChanged)
                dispData!.SetupData(shownId);
            // The sale takes over here and sets the idle state itself when it succeeds, so the tab
            // does not become idle between the two requests.
            if (isSell && m_SellMagicGemList.Count > 0)
            {
                ConnectMagicGemSell();
                return;
            }
            SetIdleState((int)State.Idle);
            ReportConnect(true);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => OnError(SystemTextType.MagicGemEquipError));
        Core.httpManager.WWW(UnitEditConnection.Uri.SetMagicGem, parameter, true, !saleFollows);
    }

    private void ConnectMagicGemSell()
    {
        var record = new UnitEditConnection.Request.SellMagicGems { magicGemIds = [.. m_SellMagicGemList.Select(e => e.magicGemData.id)] };
        SetIdleState((int)State.Connect);
        var parameter = new Parameter(record);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<UnitEditConnection.Response.SellMagicGems>();
            if (answer != null)
            {
                // The answer carries the new total, not the gain. It is written both to the
                // player's data and to dispData, from which the next sale question takes its
                // numbers.
                new ManaPointSetCommand(answer.manaPoint).Exec();
                if (dispData != null)
                    dispData.manaPoint = answer.manaPoint;
            }
            // The order matters: the command reads the sale list before SetupMagicGemMode clears
            // it, and runs before the entries are rebuilt from the player's gems.
            new MagicGemSellCommand([.. m_SellMagicGemList.Select(e => e.magicGemData)]).Exec();
            CreateMagicGemDataList();
            SetupMagicGemMode(UnitDetailMagicGemWindow.Mode.Select, true);
            SetIdleState((int)State.Idle);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => OnError(SystemTextType.MagicGemSellError));
        Core.httpManager.WWW(UnitEditConnection.Uri.SellMagicGems, parameter, true, true);
    }

    private void OpenErrorDialog(UnitDetailTextType text) => dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(text));

    /// <summary>Every visible list entry shows its gem again (after a power-up).</summary>
    public void UpdateMagicGemDisp()
    {
        foreach (var item in VisibleItems())
            item.OnSetup(item.data!);
    }

    /// <summary>The list entry of the gem takes its wearer again from the working copy.</summary>
    public void UpdateEquipDisp(IMagicGemData _data)
    {
        var entry = magicGemDataList.Find(e => ReferenceEquals(e.magicGemData, _data));
        if (entry != null)
            entry.equipUnit = dispData?.GetUnitDataEquipedMagicGem(_data);
        // Wearing or removing a gem moves it out of or into the select list, so the list is
        // refilled, but only if it is showing that gem's type. The sell list is not refilled here.
        if (windowEntity is { } shown && _data.magicGemId == (int)shown.selectToggle && shown.mode == UnitDetailMagicGemWindow.Mode.Select)
            SetupMagicGemDataList(shown.selectToggle, false);
    }

    /// <summary>
    /// Inactive items and items without data are skipped, which is why the caller may use data
    /// without a check.
    /// </summary>
    private IEnumerable<SelectMagicGemItem> VisibleItems() =>
        windowEntity?.scrollContent.Owner.GetComponentsInChildren<SelectMagicGemItem>().Where(i => i.Owner.ActiveSelf && i.data != null) ?? [];

    /// <summary>
    /// The gem is null for StateEquip and StateSell, so observers must not read it for those
    /// actions.
    /// </summary>
    private static void Publish(IMagicGemData? _data, MagicGemDataAction _act) =>
        Core.observeManager.subject.magicGemDataSubject.Notify(_data!, _act);
}
