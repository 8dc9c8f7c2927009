namespace Game;

/// <summary>The camera shake clip while it plays: the bound battle camera target shakes when the clip starts.</summary>
public sealed class BattleCameraTragetPB : ClipPlayable
{
    public BattleCameraTarget? battleCameraTarget;

    public override void OnPlay()
    {
        if (battleCameraTarget is { IsDestroyed: false } target)
            target.Shake();
    }

    public override void OnDestroy() => battleCameraTarget = null;
}
