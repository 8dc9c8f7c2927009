namespace Game;

/// <summary>The camera rig of the battle and party scenes; a sender of itself.</summary>
public abstract partial class CameraTargetBase : RootBehaviour, IGlueSender<CameraTargetBase>
{
    public CameraTargetBase Send() => this;
}
