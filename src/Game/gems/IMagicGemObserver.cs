/*
 * Observer contract whose Notify receives one gem and the action concerning it.
 */
namespace Game;

public interface IMagicGemObserver : IObserver
{
    void Notify(IMagicGemData _magicGemData, MagicGemDataAction _action);
}
