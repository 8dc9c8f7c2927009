/*
 * Receives the BattleDropData that BattleDropDataSubject hands out through Notify.
 */
namespace Game;

public interface IBattleDropDataObserver : IObserver<BattleDropData>
{
}
