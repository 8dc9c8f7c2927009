namespace Game;

/// <summary>Ticks the recovery and training timers and detects a day change.</summary>
public partial class GameTimeManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.gameTimeManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
