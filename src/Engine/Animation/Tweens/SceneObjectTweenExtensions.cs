using System.Numerics;

namespace Engine;

/// <summary>
/// Tweens of a scene object's placement on the world's game clock, with the object as target.
/// Other values go through <see cref="TweenClock.Animate(Func{float}, Action{float}, float, float)"/> and its overloads.
/// </summary>
public static class SceneObjectTweenExtensions
{
    /// <summary>Moves the world position.</summary>
    public static ValueTween<Vector3> MoveTo(this SceneObject obj, Vector3 end, float duration) =>
        Own(obj, Clock(obj).Animate(() => obj.Position, v => obj.Position = v, end, duration));

    public static ValueTween<Vector3> MoveLocalTo(this SceneObject obj, Vector3 end, float duration) =>
        Own(obj, Clock(obj).Animate(() => obj.LocalPosition, v => obj.LocalPosition = v, end, duration));

    /// <summary>Changes the local scale.</summary>
    public static ValueTween<Vector3> ScaleTo(this SceneObject obj, Vector3 end, float duration) =>
        Own(obj, Clock(obj).Animate(() => obj.LocalScale, v => obj.LocalScale = v, end, duration));

    /// <summary>Turns the world rotation.</summary>
    public static ValueTween<Quaternion> RotateTo(this SceneObject obj, Quaternion end, float duration) =>
        Own(obj, Clock(obj).Animate(() => obj.Rotation, v => obj.Rotation = v, end, duration));

    public static ValueTween<Quaternion> RotateLocalTo(this SceneObject obj, Quaternion end, float duration) =>
        Own(obj, Clock(obj).Animate(() => obj.LocalRotation, v => obj.LocalRotation = v, end, duration));

    /// <summary>Punches the local scale and swings it back.</summary>
    public static PunchTween PunchScale(this SceneObject obj, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Own(obj, Clock(obj).Punch(() => obj.LocalScale, v => obj.LocalScale = v, punch, duration, vibrato, elasticity));

    /// <summary>Shakes the local position; it ends where it started.</summary>
    public static ShakeTween ShakeLocalPosition(this SceneObject obj, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, bool snapping = false, bool ignoreZ = false) =>
        Own(obj, Clock(obj).Shake(() => obj.LocalPosition, v => obj.LocalPosition = v, duration, strength, vibrato, randomness, fadeOut, snapping, ignoreZ));

    private static TweenClock Clock(SceneObject obj) => obj.World.Tweens().Game;

    private static T Own<T>(SceneObject obj, T tween) where T : Tween
    {
        tween.Target = obj;
        return tween;
    }
}
