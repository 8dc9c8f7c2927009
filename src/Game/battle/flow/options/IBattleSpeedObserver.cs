/*
 * Observer type that BattleSpeedSubject names as its listener, carrying BattleSpeed values.
 */
namespace Game;

public interface IBattleSpeedObserver : IObserver<BattleSpeed>
{
}
