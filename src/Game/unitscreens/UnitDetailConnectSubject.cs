/*
 * Binds the generic NotifySubject to bool notifications for IUnitDetailConnectObserver.
 */
namespace Game;

public sealed class UnitDetailConnectSubject : NotifySubject<IUnitDetailConnectObserver, bool>
{
}
