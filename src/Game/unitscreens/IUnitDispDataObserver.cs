/*
 * Observer contract for the eUnitDisp value that UnitDispDataSubject hands out.
 */
namespace Game;

public interface IUnitDispDataObserver : IObserver<UnitListScrollWindow.eUnitDisp>
{
}
