/*
 * Moves the target's public position with a tween; the Exec methods differ only in which axes get
 * the strength, and all go through Run, which holds at most one tween.
 */
using System.Numerics;
using Engine;

namespace Game;

/// <summary>Shakes a camera target's followed point; a new shake stops the running one.</summary>
public sealed partial class CameraShake(CameraTargetBase target)
{
    private Tween? _running;

    public void Exec(float power, float duration) => Run(new Vector3(power, power, 0f), duration);

    public void ExecVertical(float power, float duration) => Run(new Vector3(0f, power, 0f), duration);

    public void ExecHorizontal(float power, float duration) => Run(new Vector3(power, 0f, 0f), duration);

    private void Run(Vector3 strength, float duration)
    {
        _running?.Kill(complete: true);
        _running = null;
        // Written as a negation so that NaN is refused along with zero and negative durations. The
        // earlier shake has already been ended by this point.
        if (!(duration > 0f) || target.IsDestroyed)
            return;
        var tween = target.World.Tweens().Game.Shake(() => target.position, v => target.position = v, duration, strength);
        tween.Play();
        _running = tween;
    }
}
