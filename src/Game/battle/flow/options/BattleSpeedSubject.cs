/*
 * Ties the generic notifier to battle speed values and their observer interface.
 */
namespace Game;

public sealed class BattleSpeedSubject : NotifySubject<IBattleSpeedObserver, BattleSpeed>
{
}
