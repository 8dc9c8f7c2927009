/*
 * Receives the player's record as a view without setters.
 */
namespace Game;

public interface IUserDataObserver : IObserver
{
    void Notify(IUserData _userData);
}
