/*
 * Closes the generic observer over the manual or automatic ultimate mode.
 */
namespace Game;

public interface IBattleUltimateObserver : IObserver<BattleUltimateMode>
{
}
