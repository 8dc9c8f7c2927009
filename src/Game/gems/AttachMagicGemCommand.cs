/*
 * Equips a gem on the display data's unit. The constructor rejects null arguments,
 * ValidateInternal checks the slot, ExecInternal changes the unit, and Notify reports both the
 * unit and the gem to their observers.
 */
namespace Game;

/// <summary>Puts a gem into a slot of the working copy's unit; the slot's record is reused or added.</summary>
public sealed class AttachMagicGemCommand : UserDataManager.ChangeUserDataCommand
{
    public AttachMagicGemCommand(UnitDetailDispData _target, IMagicGemData _magicGemData, int _slotId)
    {
        target = _target ?? throw new ArgumentNullException(nameof(_target));
        magicGemData = _magicGemData ?? throw new ArgumentNullException(nameof(_magicGemData));
        slotId = _slotId;
    }

    public UnitDetailDispData target { get; set; }

    public IMagicGemData magicGemData { get; set; }

    /// <summary>The slot's position, 1 to 4.</summary>
    public int slotId { get; set; }

    protected override bool ValidateInternal() => slotId is >= 1 and <= 4;

    protected override void ExecInternal()
    {
        var unit = target.unitData;
        // Slots are found by position, not array index: with records for positions 1 and 3, slot 2
        // gets a new record appended third.
        var slot = Array.Find(unit.magicGemsIds, s => s != null && s.position == slotId);
        if (slot != null)
            slot.magicGemId = magicGemData.id;
        else
            unit.magicGemsIds = [.. unit.magicGemsIds, new EquipMagicGem(magicGemData.id, slotId)];
        // Has to follow the slot change so that it works from the new gem id.
        unit.SetupMagicGemEffect();
    }

    protected override void Notify()
    {
        observer.subject.unitData.Notify(target.unitData, UnitDataAction.UpdateEquipMagicGem);
        observer.subject.magicGemDataSubject.Notify(magicGemData, MagicGemDataAction.Attach);
    }
}
