/*
 * Observer contract for a bool, the type UnitDetailConnectSubject notifies its observers with.
 */
namespace Game;

public interface IUnitDetailConnectObserver : IObserver<bool>
{
}
