/*
 * Passes a gem list on to each observer through NotifyEach.
 */
namespace Game;

public sealed class MagicGemDataListSubject : Subject<IMagicGemListObserver>
{
    public void Notify(List<IMagicGemData> _magicGemDatas) => NotifyEach(o => o.Notify(_magicGemDatas));
}
