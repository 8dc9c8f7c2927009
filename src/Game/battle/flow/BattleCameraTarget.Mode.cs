namespace Game;

// The follow mode the drama stage switches the battle camera's target to.
public partial class BattleCameraTarget
{
    public BattleCameraMode mode { get; private set; }

    public void ChangeMode(BattleCameraMode _mode) => mode = _mode;
}
