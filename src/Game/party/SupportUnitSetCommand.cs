/*
 * Validation looks the unit id up in the user data manager, execution stores just that id in the
 * user data, and notification passes observers the whole user data.
 */
namespace Game;

/// <summary>Makes an owned unit the player's support unit.</summary>
public sealed class SupportUnitSetCommand : UserDataManager.ChangeUserDataCommand
{
    public SupportUnitSetCommand(int _unitId)
    {
        unitId = _unitId;
    }

    public int unitId { get; set; }

    protected override bool ValidateInternal() => userDataManager.GetUnitData(unitId) != null;

    protected override void ExecInternal() => userData.supportUnitId = unitId;

    protected override void Notify() => observer.subject.userData.Notify(userData);
}
