using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The shake offset of a camera target, added to its position when the cameras are placed: named patterns
/// with a priority, or free shakes in all directions or along one axis, which always replace the running one.
/// </summary>
public sealed partial class CameraShake(CameraTargetBase target)
{
    private Tween? tweener;

    /// <summary>The current offset; zero while no shake runs.</summary>
    public Vector3 position { get; private set; }

    /// <summary>True once the last shake has finished.</summary>
    public bool isComplete { get; private set; }

    public void Exec(float power, float duration) => Run(new Vector3(power, power, 0f), duration);

    public void ExecVertical(float power, float duration) => Run(CameraTargetBase.m_yup * power, duration);

    public void ExecHorizontal(float power, float duration) => Run(new Vector3(power, 0f, 0f), duration);

    /// <summary>The end of any shake: the offset is gone.</summary>
    public void OnComplete()
    {
        position = Vector3.Zero;
        isComplete = true;
    }

    private void Stop()
    {
        if (tweener is { IsPlaying: true } running)
            running.Kill(complete: true);
        tweener = null;
    }

    private void Run(Vector3 strength, float duration)
    {
        Stop();
        isComplete = false;
        if (!(duration > 0f) || target.IsDestroyed)
            return;
        var tween = target.World.Tweens().Game.Shake(() => position, v => position = v, duration, strength, 10, 90f, fadeOut: true, ignoreZ: true);
        tween.OnComplete = OnComplete;
        tween.Play();
        tweener = tween;
    }
}
