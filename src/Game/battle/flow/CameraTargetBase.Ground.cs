using System.Numerics;
using Engine;

namespace Game;

// The ground under a screen point, for the field input.
public abstract partial class CameraTargetBase
{
    /// <summary>The character-lane camera whose rays are cast; none until the battle sets it.</summary>
    public Camera? characterLaneCamera { get; set; }

    /// <summary>
    /// Where the ray from the character-lane camera through the screen point meets the rig's ground plane
    /// (horizontal, at the rig's height); the zero vector when there is no camera or the ray misses.
    /// </summary>
    public virtual Vector3 GetGroundPosition(Vector3 screenPosition)
    {
        if (characterLaneCamera is not { IsDestroyed: false } camera)
            return Vector3.Zero;
        var ray = camera.ScreenPointToRay(new Vector2(screenPosition.X, screenPosition.Y));
        var height = Owner.Position.Y;
        if (MathF.Abs(ray.Direction.Y) < 1e-6f)
            return Vector3.Zero;
        var distance = (height - ray.Origin.Y) / ray.Direction.Y;
        return distance < 0f ? Vector3.Zero : ray.GetPoint(distance);
    }
}
