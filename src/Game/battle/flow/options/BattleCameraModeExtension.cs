namespace Game;

/// <summary>The camera mode the HUD's button switches to.</summary>
public static class BattleCameraModeExtension
{
    /// <summary>Manual gives automatic; anything else gives manual.</summary>
    public static BattleCameraMode GetNext(BattleCameraMode _mode) => _mode == BattleCameraMode.Manual ? BattleCameraMode.Auto : BattleCameraMode.Manual;
}
