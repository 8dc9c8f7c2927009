namespace Game;

/// <summary>The store review prompt.</summary>
public partial class ReviewManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.reviewManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
