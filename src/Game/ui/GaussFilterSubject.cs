/*
 * Binds the generic subject to IGaussFilterObserver with bool values, adding nothing.
 */
namespace Game;

public sealed class GaussFilterSubject : NotifySubject<IGaussFilterObserver, bool>
{
}
