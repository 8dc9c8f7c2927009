using System.Numerics;

namespace Game;

// The ground under a screen point, for the field input.
public abstract partial class CameraTargetBase
{
    /// <summary>
    /// Where the character-lane camera's ray through the screen point meets the ground (y = 0); the zero
    /// vector when there is no camera or the ray misses (parallel, or pointing away).
    /// </summary>
    public virtual Vector3 GetGroundPosition(Vector3 screenPosition)
    {
        if (m_CharacterLaneCamera is not { IsDestroyed: false } camera)
            return Vector3.Zero;
        var ray = camera.ScreenPointToRay(new Vector2(screenPosition.X, screenPosition.Y));
        return groundPlane.Raycast(ray, out var distance) ? ray.GetPoint(distance) : Vector3.Zero;
    }
}
