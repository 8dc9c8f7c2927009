namespace Game;

/// <summary>The assets that stay loaded for the whole session.</summary>
public partial class PermanentResourceManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.permanentResourceManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
