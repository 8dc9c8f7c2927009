namespace Game;

/// <summary>A timeline clip of cut scenes: shakes the battle camera with the special move's pattern.</summary>
public sealed class ShakeCamera : TimelineClip
{
    // One per clip, given the camera again at each play: a kept cut-in plays its shake at every special move.
    private BattleCameraTragetPB? _playable;

    public override ClipPlayable CreatePlayable(TimelineDirector director)
    {
        _playable ??= new BattleCameraTragetPB();
        _playable.battleCameraTarget = BattleCameraTarget.instance;
        return _playable;
    }
}
