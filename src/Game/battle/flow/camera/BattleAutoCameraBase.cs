using System.Numerics;

namespace Game;

/// <summary>
/// An automatic camera: it switches the battle camera target to its automatic mode, waits until the target
/// is there, then writes the target each frame; destroying it hands the target back to the player.
/// </summary>
public abstract class BattleAutoCameraBase : ChildBehaviour
{
    protected BattleAutoCameraBase(BattleController _battleController, BattleCameraTarget _battleCameraTarget)
        : base(_battleController, _battleController.refTransform)
    {
        battleController = _battleController;
        battleCameraTarget = _battleCameraTarget;
        subState = state.GetChild();
        startPosition = _battleCameraTarget.position;
        _battleCameraTarget.ChangeMode(BattleCameraTarget.Mode.Auto);
    }

    public BattleController battleController { get; }

    public BattleCameraTarget battleCameraTarget { get; }

    public SubState subState { get; }

    public Vector3 startPosition { get; protected set; }

    public Vector3 offset { get; } = new(0f, 0.5f, 0f);

    public float rate { get; private set; }

    public override void OnUpdateState()
    {
        if (state.IsState(0))
        {
            if (battleCameraTarget.IsAutoMode())
                state.SetState(1, true);
            return;
        }
        OnUpdateAutoCamera(subState);
    }

    /// <summary>The kind's behaviour of this frame.</summary>
    public abstract void OnUpdateAutoCamera(SubState _subState);

    public override void BehaviourOnDestroy()
    {
        // A camera replaced by a newer one leaves the target to it.
        var held = battleController.autoCamera;
        if (!battleCameraTarget.IsDestroyed && (held == null || ReferenceEquals(held, this)))
            battleCameraTarget.ChangeMode(BattleCameraTarget.Mode.Default);
        base.BehaviourOnDestroy();
    }

    /// <summary>From 2 units off the character's side in to the character at zoom 0.6; true once there.</summary>
    public bool FocusTarget(SubState _subState, Character _target, float _duration, Direction _dir)
    {
        if (!_subState.IsState(0))
            return true;
        if (_subState.IsOnEnter())
        {
            rate = 0f;
            var start = _target.renderPosition + offset;
            start.X += _dir.GetValue() * -2f;
            startPosition = start;
            battleCameraTarget.zoom = 0.6f;
        }
        rate = _duration > 0f ? _subState.info.time / _duration : 1f;
        var q = startPosition * (1f - rate) + (_target.renderPosition + offset) * rate;
        battleCameraTarget.position = new Vector3(q.X + offset.X, offset.Y, q.Z + offset.Z);
        if (rate >= 1f)
            _subState.SetState(1);
        return false;
    }

    /// <summary>On the character for the duration; true once it has passed.</summary>
    public bool FollowTarget(SubState _subState, Character _target, float _duration)
    {
        if (!_subState.IsState(0))
            return true;
        var q = _target.renderPosition + offset;
        battleCameraTarget.position = new Vector3(q.X + offset.X, offset.Y, q.Z + offset.Z);
        if (_subState.info.time >= _duration)
            _subState.SetState(1);
        return false;
    }
}
