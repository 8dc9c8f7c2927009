namespace Game;

/// <summary>The window factory and stack.</summary>
public partial class UIWindowManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.uiWindowManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
