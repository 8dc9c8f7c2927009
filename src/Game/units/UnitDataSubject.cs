/*
 * Announces a changed unit together with its UnitDataAction to the observers.
 */
namespace Game;

public sealed class UnitDataSubject : Subject<IUnitDataObserver>
{
    public void Notify(IUnitData _unitData, UnitDataAction _action) => NotifyEach(o => o.Notify(_unitData, _action));
}
