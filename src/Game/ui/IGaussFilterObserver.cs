/*
 * Fixes the observed value to bool, as GaussFilterSubject does.
 */
namespace Game;

public interface IGaussFilterObserver : IObserver<bool>
{
}
