/*
 * Passes one BattleDropData to the Notify of each registered observer.
 */
namespace Game;

public sealed class BattleDropDataSubject : Subject<IBattleDropDataObserver>
{
    public void Notify(BattleDropData _data) => NotifyEach(o => o.Notify(_data));
}
