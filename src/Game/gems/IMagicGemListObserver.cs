/*
 * Observer contract whose Notify receives a list of gems in one call.
 */
namespace Game;

public interface IMagicGemListObserver : IObserver
{
    void Notify(List<IMagicGemData> _magicGemDatas);
}
