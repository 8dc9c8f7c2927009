/*
 * Passes one gem and its action to each observer through NotifyEach.
 */
namespace Game;

public sealed class MagicGemDataSubject : Subject<IMagicGemObserver>
{
    public void Notify(IMagicGemData _magicGemData, MagicGemDataAction _action) => NotifyEach(o => o.Notify(_magicGemData, _action));
}
