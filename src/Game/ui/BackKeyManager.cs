namespace Game;

/// <summary>Routes the back key to the front window.</summary>
public partial class BackKeyManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.backKeyManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
