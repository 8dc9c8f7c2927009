using System.Numerics;
using Engine;

namespace Game;

/// <summary>Shakes a camera target's followed point; a new shake stops the running one.</summary>
public sealed partial class CameraShake(CameraTargetBase target)
{
    private Tween? _running;

    /// <summary>The named shakes of the battle.</summary>
    public enum Pattern
    {
        Skill = 3,
        GolemWalk = 1001,
        GolemStamp = 1002,
    }

    /// <summary>Plays a named shake; an unnamed pattern shakes like a skill.</summary>
    public void Exec(Pattern _pattern)
    {
        switch (_pattern)
        {
            case Pattern.GolemWalk:
                ExecVertical(0.05f, 0.15f);
                break;
            case Pattern.GolemStamp:
                ExecVertical(0.2f, 0.4f);
                break;
            default:
                Exec(0.1f, 0.25f);
                break;
        }
    }

    public void Exec(float power, float duration) => Run(new Vector3(power, power, 0f), duration);

    public void ExecVertical(float power, float duration) => Run(new Vector3(0f, power, 0f), duration);

    public void ExecHorizontal(float power, float duration) => Run(new Vector3(power, 0f, 0f), duration);

    private void Run(Vector3 strength, float duration)
    {
        _running?.Kill(complete: true);
        _running = null;
        if (!(duration > 0f) || target.IsDestroyed)
            return;
        var tween = target.World.Tweens().Game.Shake(() => target.position, v => target.position = v, duration, strength);
        tween.Play();
        _running = tween;
    }
}
