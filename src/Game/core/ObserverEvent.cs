/*
 * Tells an IEventObserver which event its Notify call reports.
 */
namespace Game;

public enum ObserverEvent
{
    AssumptionClear = 0,
    CacheClear = 1,
}
