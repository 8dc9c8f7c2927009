namespace Game;

/// <summary>Install attribution and event tracking.</summary>
public partial class FoxManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.foxManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
