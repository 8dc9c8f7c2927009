namespace Game;

/// <summary>The battle camera's target object.</summary>
public partial class BattleCameraTarget : CameraTargetBase
{
}
