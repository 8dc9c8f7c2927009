namespace Game;

/// <summary>The effect shown where the player taps.</summary>
public partial class TapEffectManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.tapEffectManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
