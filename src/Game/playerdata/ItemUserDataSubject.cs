/*
 * Hands the same list object to its observers, so a receiver should not change it.
 */
namespace Game;

public sealed class ItemUserDataSubject : Subject<IItemUserDataObserver>
{
    public void Notify(List<IItemUserData> _itemUserDatas) => NotifyEach(o => o.Notify(_itemUserDatas));
}
