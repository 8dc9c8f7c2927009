/*
 * Receives the inventory as one list, which ItemNotice sends through ItemUserDataSubject.
 */
namespace Game;

public interface IItemUserDataObserver : IObserver
{
    void Notify(List<IItemUserData> _itemUserDatas);
}
