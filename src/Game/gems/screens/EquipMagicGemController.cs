/*
 * Runs the four gem slots of one unit, in an edit or a view mode picked by which Setup is called.
 * In edit mode a RequestAttach notice either fills the first free slot or waits for a slot press,
 * and a gem worn by another unit goes through a yes/no dialog first. requestAttachMagicGem and
 * slotId carry that request between Notify, OnPressEquipItemSlot and UpdateIdle, and DropRequest
 * ends it. In view mode only the long press and its end do anything.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The gem slots of one unit. In edit mode (beside the gem tab) it fills, replaces and empties slots of the
/// working copy through the attach and detach commands; in view mode a long press shows a gem's popup.
/// </summary>
public class EquipMagicGemController : UIOneWindowController<EquipMagicGemWindow>, IMagicGemObserver
{
    public const string TemplateName = "magicgem_equip_window";

    public enum EquipMagicGemState
    {
        Idle = 0,
        Confirm = 1,
    }

    /// <summary>
    /// Used only while dispData is null, which is how view mode supplies its unit.
    /// </summary>
    private IUnitData? m_UnitData;

    public EquipMagicGemController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public UnitDetailDispData? dispData { get; private set; }

    /// <summary>The unit shown: the working copy's in edit mode.</summary>
    public IUnitData? unitData => dispData != null ? dispData.unitData : m_UnitData;

    /// <summary>
    /// The gem waiting for a slot or for the dialog's answer; null when nothing is pending.
    /// </summary>
    public IMagicGemData? requestAttachMagicGem { get; private set; }

    /// <summary>
    /// The target slot, 0 to 3, or -1 while none is chosen. Notify relies on the -1 to tell an idle
    /// request from one awaiting an answer.
    /// </summary>
    public int slotId { get; private set; } = -1;

    public MagicGemSimpleDetailController? magicGemSimple { get; private set; }

    public bool isEquipChange { get; private set; }

    /// <summary>
    /// Remembers a SetAnimeClose that came before the window was ready, so OnLoadedWindow can hide
    /// it on arrival.
    /// </summary>
    public bool isCloseReq { get; private set; }

    public SceneObject? detailTrans { get; private set; }

    public MagicGemIconResources? magicGemIconResources { get; private set; }

    public bool buttonEnable { get; set; } = true;

    /// <summary>Edit mode beside the gem tab.</summary>
    public void Setup(UnitDetailDispData _dispData, bool _isEquip, SceneObject? _detailTrans, MagicGemIconResources? _resources)
    {
        dispData = _dispData;
        m_UnitData = _dispData.unitData;
        slotId = -1;
        isEquipChange = _isEquip;
        magicGemIconResources = _resources;
        Load();
    }

    /// <summary>View mode inside the unit popup.</summary>
    public void Setup(IUnitData _unitData, bool _isEquip, SceneObject? _detailTrans, MagicGemIconResources? _resources)
    {
        m_UnitData = _unitData;
        isEquipChange = _isEquip;
        detailTrans = _detailTrans;
        magicGemIconResources = _resources;
        slotId = -1;
        Load();
    }

    public override void OnLoadedWindow(EquipMagicGemWindow _window)
    {
        _window.SetResource(magicGemIconResources);
        if (unitData != null)
            _window.Setup(unitData);
        _window.SetupItemButtonEvent(isEquipChange);
        if (isEquipChange)
            _window.SetupItemPressCallback(e => OnPressEquipItemSlot(e.gem, e.slot));
        else
        {
            _window.SetupItemLongPressCallback(e => OnLongPressEquipItemSlot(e.gem, e.slot));
            _window.SetupItemToastEndCallback(e => OnToastEndEquipItemSlot(e.gem, e.slot));
        }
        if (isCloseReq)
            _window.Owner.SetActive(false);
    }

    public void SetupUnitData(UnitDetailDispData _dispData, bool _active)
    {
        dispData = _dispData;
        m_UnitData = _dispData.unitData;
        slotId = -1;
        // A hidden window is not redrawn here; Reset refills it when it is shown again.
        if (_active)
            Refill();
    }

    public void SetAnimeClose()
    {
        if (HasUIFlag(UIControlFlag.UISetupComplete) && windowEntity is { } shown)
        {
            shown.SetAnimeClose();
            shown.Owner.SetActive(false);
        }
        else
            isCloseReq = true;
    }

    /// <summary>Shown again with the gem tab.</summary>
    public void Reset()
    {
        isCloseReq = false;
        DropRequest();
        if (windowEntity is { } shown)
        {
            shown.Owner.SetActive(true);
            Refill();
            shown.Open();
            shown.SetAnimeOpen();
        }
    }

    public bool IsState(EquipMagicGemState _state) => updateState?.IsState((int)_state) == true;

    public void Notify(IMagicGemData _magicGemData, MagicGemDataAction _action)
    {
        // Gem notices are ignored until the window is set up, and in view mode altogether.
        if (!HasUIFlag(UIControlFlag.UISetupComplete) || windowEntity == null || !isEquipChange)
            return;
        switch (_action)
        {
            case MagicGemDataAction.Select:
                // Pressing a filled slot also announces Select for the gem in it. If that press
                // has just opened the dialog, slotId is 0 or more and the request must survive;
                // with no slot chosen, a selection cancels it.
                if (slotId < 0)
                    DropRequest();
                break;
            case MagicGemDataAction.RequestAttach:
                slotId = -1;
                // A second request while one is pending only cancels the first; the new gem does
                // not take its place.
                if (requestAttachMagicGem != null)
                {
                    DropRequest();
                    break;
                }
                requestAttachMagicGem = _magicGemData;
                var free = FirstEmptySlot();
                if (free >= 0)
                {
                    slotId = free;
                    // When another unit wears the gem, the dialog is now open and slotId keeps the
                    // free slot for UpdateIdle.
                    if (!IsEquipOtherUnit(_magicGemData))
                        AttachMagicGem(_magicGemData, free);
                }
                else
                    windowEntity.SetupItemAnimAll(true);
                break;
            case MagicGemDataAction.RequestDetach:
                if (unitData != null)
                    DetachMagicGem(unitData, _magicGemData);
                Refill();
                break;
            case MagicGemDataAction.PowerUp:
                Refill();
                break;
            // The code that attaches or detaches does its own refill. These cases are listed so
            // that the notices do not reach the default branch and drop a waiting request.
            case MagicGemDataAction.Attach:
            case MagicGemDataAction.Detach:
                break;
            default:
                // Release, Sell, the tab's mode changes and anything else end a request still waiting for a slot.
                DropRequest();
                break;
        }
    }

    public override void UpdateIdle(SubState sub)
    {
        if (!sub.IsState((int)EquipMagicGemState.Confirm) || TakeDialogResult() is not { } answer)
            return;
        var yes = answer == CommonDialogController.UIResult.Yes;
        // Leaves Confirm before acting on the answer, so slot presses are accepted again whichever
        // way it went.
        sub.SetState((int)EquipMagicGemState.Idle, true);
        if (yes && requestAttachMagicGem != null && slotId >= 0)
        {
            AttachMagicGem(requestAttachMagicGem, slotId);
            return;
        }
        // With slotId back at -1, the Select announced next makes Notify drop the declined
        // request.
        slotId = -1;
        if (requestAttachMagicGem is { } declined)
            Core.observeManager.subject.magicGemDataSubject.Notify(declined, MagicGemDataAction.Select);
    }

    /// <summary>Puts the gem into the slot (0 to 3): off its wearer first, then the slot's old gem out.</summary>
    public void AttachMagicGem(IMagicGemData _data, int _slot)
    {
        if (dispData == null)
            return;
        // The wearer may be this same unit, in which case the gem simply moves to another slot.
        if (dispData.GetUnitDataEquipedMagicGem(_data) is { } wearer)
            DetachMagicGem(wearer, _data);
        // Read after the detach above, so the check for an old gem works on the slots as they
        // stand now.
        var gems = dispData.unitData.GetEquipMagicGemList();
        if (_slot < gems.Count && gems[_slot] is { } old)
            DetachMagicGem(dispData.unitData, old);
        // Slots count from 0 here and from 1 in the command: slot 0 is passed as 1 and slot 3 as
        // 4.
        var attach = new AttachMagicGemCommand(dispData, _data, _slot + 1);
        if (attach.Validate())
            attach.Exec();
        Refill();
        DropRequest();
    }

    /// <summary>A gem worn by another unit asks first; true while the question is open.</summary>
    public bool IsEquipOtherUnit(IMagicGemData _data)
    {
        var wearer = dispData?.GetUnitDataEquipedMagicGem(_data);
        // Moving a gem within the shown unit needs no question, so the same unit id counts as not
        // worn elsewhere.
        if (wearer == null || unitData == null || wearer.id == unitData.id)
            return false;
        var made = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, new CommonDialogWindowData
        {
            mainText = string.Format(CultureInfo.InvariantCulture, MiscText.GetText(UnitDetailTextType.EquipedMagicGem), wearer.characterName),
        });
        dialog = made;
        // UpdateIdle looks for an answer only in this state, and slot presses are ignored during
        // it.
        updateState?.SetState((int)EquipMagicGemState.Confirm, true);
        return true;
    }

    public void DetachMagicGem(IUnitData _unitData, IMagicGemData _data)
    {
        if (dispData == null)
            return;
        // Takes the unit from dispData by id, so the command works on the working copy's unit even
        // if the caller holds another object for it.
        var command = new DetachMagicGemCommand(dispData.GetMagicGemEquipUnitData(_unitData.id), _data, dispData);
        if (command.Validate())
            command.Exec();
    }

    public void OnPressEquipItemSlot(IMagicGemData? _data, int _slot)
    {
        if (!isEquipChange || !buttonEnable || IsState(EquipMagicGemState.Confirm))
            return;
        if (requestAttachMagicGem is { } request)
        {
            // Set before the question is asked, because a Yes attaches to this slot later.
            slotId = _slot;
            if (!IsEquipOtherUnit(request))
                AttachMagicGem(request, _slot);
        }
        else
            slotId = -1;
        // Runs after the attach attempt and announces the gem the slot held when it was pressed.
        if (_data != null)
            Core.observeManager.subject.magicGemDataSubject.Notify(_data, MagicGemDataAction.Select);
    }

    public void OnLongPressEquipItemSlot(IMagicGemData? _data, int _slot)
    {
        // A popup already open blocks another until OnToastEndEquipItemSlot closes it and clears
        // the field.
        if (isEquipChange || _data == null || !buttonEnable || magicGemSimple != null)
            return;
        magicGemSimple = (MagicGemSimpleDetailController)CreateChildWindow(UIWindowType.MagicGemSimpleDetail, detailTrans);
        magicGemSimple.Setup(_data, unitData, true);
    }

    public void OnToastEndEquipItemSlot(IMagicGemData? _data, int _slot)
    {
        if (isEquipChange || magicGemSimple == null)
            return;
        magicGemSimple.Close();
        magicGemSimple = null;
    }

    private void Load()
    {
        window.LoadLocal(this, UIAssetPath.MagicGemWindowPath(TemplateName));
    }

    private void Refill()
    {
        if (windowEntity is { } shown && unitData != null)
            shown.Setup(unitData);
    }

    private void DropRequest()
    {
        requestAttachMagicGem = null;
        slotId = -1;
        windowEntity?.SetupItemAnimAll(false);
    }

    private int FirstEmptySlot()
    {
        if (unitData == null)
            return -1;
        var gems = unitData.GetEquipMagicGemList();
        for (var i = 0; i < 4; i++)
        {
            // The list may be shorter than four, and a missing entry counts as empty: two gems in
            // a list of two give slot 2, while a null at index 1 gives 1. Four filled slots end in
            // -1.
            if (i >= gems.Count || gems[i] == null)
                return i;
        }
        return -1;
    }
}
