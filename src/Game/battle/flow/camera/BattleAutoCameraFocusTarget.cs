/*
 * Glides the camera with a single tween instead of writing the position each frame. The base class
 * calls OnUpdateAutoCamera once the target is in automatic mode; sub-state 0 starts the tween, its
 * completion moves to sub-state 1, and that raises onFocus. Setup has to come before the first
 * such call, since its values are read only then.
 */
using System.Numerics;

namespace Game;

/// <summary>Glides the camera to one character (a boss entering) with an out-cubic ease, then tells its listeners.</summary>
public sealed class BattleAutoCameraFocusTarget : BattleAutoCameraBase
{
    private readonly Signal m_OnFocus = new();
    private Tween? _tween;

    public BattleAutoCameraFocusTarget(BattleController _battleController, BattleCameraTarget _battleCameraTarget)
        : base(_battleController, _battleCameraTarget)
    {
    }

    public Character? target { get; private set; }

    public Vector3 offsetPos { get; private set; }

    public float duration { get; private set; }

    /// <summary>Raised once, when the camera has arrived.</summary>
    public Signal onFocus => m_OnFocus;

    public void Setup(Character _target, Vector3 _offset, float _duration)
    {
        target = _target;
        offsetPos = _offset;
        duration = _duration;
    }

    public override void OnUpdateAutoCamera(SubState _subState)
    {
        switch (_subState.GetState())
        {
            case 0:
                if (!_subState.IsOnEnter())
                    break;
                // With nobody to focus on, the glide is skipped but sub-state 1 is still entered,
                // so listeners are told and do not wait forever.
                if (target == null || battleCameraTarget.IsDestroyed)
                {
                    _subState.SetState(1, true);
                    break;
                }
                var cameraTarget = battleCameraTarget;
                // The destination is worked out once here, so a character who walks on during the
                // glide is not followed. A negative duration counts as zero.
                var tween = battleCameraTarget.World.Tweens().Game.Animate(() => cameraTarget.position, v => cameraTarget.position = v, target.renderPosition + offsetPos, MathF.Max(duration, 0f));
                tween.Ease = Ease.OutCubic;
                tween.OnComplete = () => _subState.SetState(1);
                tween.Play();
                _tween = tween;
                break;
            case 1:
                if (_subState.IsOnEnter())
                    m_OnFocus.Invoke();
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        // The tween is stopped before the base class hands the target back, or it would go on
        // writing the position against the player's own camera movement.
        _tween?.Kill();
        _tween = null;
        base.BehaviourOnDestroy();
    }
}
