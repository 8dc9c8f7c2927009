namespace Game;

/// <summary>Binds asset-bundle catalogues and loads bundles with their dependencies.</summary>
public partial class AssetbundleManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.assetbundleManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
