/*
 * Passes a BattleUltimateMode to its IBattleUltimateObserver listeners, such as BattleWindow.
 */
namespace Game;

public sealed class BattleAutoUltimateSubject : NotifySubject<IBattleUltimateObserver, BattleUltimateMode>
{
}
