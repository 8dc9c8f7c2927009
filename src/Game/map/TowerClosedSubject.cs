/*
 * Sends a bool to ITowerClosedObserver observers through the NotifySubject base.
 */
namespace Game;

public sealed class TowerClosedSubject : NotifySubject<ITowerClosedObserver, bool>
{
}
