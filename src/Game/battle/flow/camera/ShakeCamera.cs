using Engine;

namespace Game;

/// <summary>A timeline clip of cut scenes: shakes the battle camera with the special move's pattern.</summary>
public sealed class ShakeCamera : TimelineClip
{
    public override ClipPlayable CreatePlayable(TimelineDirector director) => new BattleCameraTragetPB { battleCameraTarget = BattleCameraTarget.instance };
}
