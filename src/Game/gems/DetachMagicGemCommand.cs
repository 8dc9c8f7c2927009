/*
 * Unequips a gem in the display data. ValidateInternal requires that the target wears the gem,
 * ExecInternal clears its slot and records the detachment, and Notify reports the unit and the gem
 * to their observers.
 */
namespace Game;

/// <summary>Takes a gem out of the working copy of the unit wearing it; the slot's record stays with gem id 0.</summary>
public sealed class DetachMagicGemCommand : UserDataManager.ChangeUserDataCommand
{
    public DetachMagicGemCommand(IUnitData _target, IMagicGemData _magicGemData, UnitDetailDispData _dispData)
    {
        target = _target ?? throw new ArgumentNullException(nameof(_target));
        magicGemData = _magicGemData ?? throw new ArgumentNullException(nameof(_magicGemData));
        dispData = _dispData ?? throw new ArgumentNullException(nameof(_dispData));
    }

    public IUnitData target { get; set; }

    public IMagicGemData magicGemData { get; set; }

    public UnitDetailDispData dispData { get; set; }

    protected override bool ValidateInternal() => target.IsEquipMagicGem(magicGemData.id);

    protected override void ExecInternal()
    {
        // The edit goes to the unit that the display data returns for the target's id, not through
        // the read-only target.
        var unit = dispData.GetMagicGemEquipUnitData(target.id);
        var slot = Array.Find(unit.magicGemsIds, s => s != null && s.magicGemId == magicGemData.id);
        // Keeping the record preserves its position, so AttachMagicGemCommand can find and refill
        // it.
        if (slot != null)
            slot.magicGemId = 0;
        dispData.SetUnitDataDetachedMagicGem(magicGemData, target);
        unit.SetupMagicGemEffect();
    }

    protected override void Notify()
    {
        observer.subject.unitData.Notify(target, UnitDataAction.UpdateEquipMagicGem);
        observer.subject.magicGemDataSubject.Notify(magicGemData, MagicGemDataAction.Detach);
    }
}
