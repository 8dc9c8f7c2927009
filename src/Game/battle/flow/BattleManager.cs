namespace Game;

/// <summary>The current quest kind, difficulty, start response and repeat-battle state.</summary>
public partial class BattleManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.battleManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
