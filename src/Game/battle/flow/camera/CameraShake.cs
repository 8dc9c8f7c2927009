using System.Numerics;

namespace Game;

/// <summary>
/// The shake offset of a camera target, added to its position when the cameras are placed: named patterns
/// with a priority, or free shakes in all directions or along one axis, which always replace the running one.
/// </summary>
public sealed partial class CameraShake(CameraTargetBase target)
{
    // One slot a shaking pattern (see Slot). An array, not a dictionary keyed by the enum: the runtime compiles such
    // a dictionary's code at its first use, which was the first shake's frame of the process's first fight.
    private readonly Tween?[] _patterns = new Tween?[7];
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

    /// <summary>Kills the named shakes kept for restarting, when the camera target goes.</summary>
    public void Release()
    {
        foreach (var tween in _patterns)
            tween?.Kill();
        Array.Clear(_patterns);
        tweener = null;
    }

    private void Stop()
    {
        // A free shake, once complete, is gone with its completion; a named one stays to be restarted.
        if (tweener is { IsPlaying: true } running)
            running.Complete(withCallbacks: true);
        tweener = null;
    }

    private void Run(Vector3 strength, float duration, Pattern? pattern = null)
    {
        Stop();
        isComplete = false;
        if (!(duration > 0f) || target.IsDestroyed)
            return;
        // A named pattern's shake is made once and restarted (a new path from wherever it starts); a free one is made each time.
        if (pattern is not { } named || _patterns[Slot(named)] is not { IsActive: true } tween)
        {
            tween = target.World.Tweens().Game.Shake(() => position, v => position = v, duration, strength, 10, 90f, fadeOut: true, ignoreZ: true);
            tween.OnComplete = OnComplete;
            if (pattern is { } kept)
            {
                tween.AutoKill = false;
                _patterns[Slot(kept)] = tween;
            }
        }
        tween.Restart(recaptureStart: true);
        tweener = tween;
    }
}
