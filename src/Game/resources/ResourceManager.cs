namespace Game;

/// <summary>The resource cache: every asset loaded by path.</summary>
public partial class ResourceManager : Behaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.resourceManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
