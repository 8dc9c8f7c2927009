/*
 * Hands the given player record to the observers through their Notify.
 */
namespace Game;

public sealed class UserDataSubject : Subject<IUserDataObserver>
{
    public void Notify(IUserData _userData) => NotifyEach(o => o.Notify(_userData));
}
