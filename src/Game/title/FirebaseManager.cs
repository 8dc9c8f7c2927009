namespace Game;

/// <summary>Push messaging.</summary>
public partial class FirebaseManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.firebaseManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
