/*
 * Hands one eUnitDisp value to the observers through the inherited NotifyEach.
 */
namespace Game;

public sealed class UnitDispDataSubject : Subject<IUnitDispDataObserver>
{
    public void Notify(UnitListScrollWindow.eUnitDisp _disp) => NotifyEach(o => o.Notify(_disp));
}
