namespace Game;

/// <summary>Fades and other effects that cover the screen.</summary>
public partial class ScreenEffectManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.screenEffectManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
