/*
 * Init publishes this manager on the given VM, then hands both to ManagerPlacement.
 */
namespace Game;

/// <summary>The tutorial steps and progress.</summary>
public partial class TutorialManager : RootBehaviour, IManager, IEventObserver
{
    public void Init(VM _parent)
    {
        _parent.tutorialManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
