/*
 * Hands one unit list, the same instance, to the observers through NotifyEach.
 */
namespace Game;

public sealed class UnitDataListSubject : Subject<IUnitDataListObserver>
{
    public void Notify(List<IUnitData> _unitDatas) => NotifyEach(o => o.Notify(_unitDatas));
}
