/*
 * Gives observers of a bool value their own type, adding no members.
 */
namespace Game;

public interface ITowerClosedObserver : IObserver<bool>
{
}
