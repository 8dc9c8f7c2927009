using System.Numerics;

namespace Game;

/// <summary>The party stage's camera target: glides linearly to a point over a given time, else only places the cameras.</summary>
public class PartyCameraTarget : CameraTargetBase
{
    public enum Mode
    {
        Idle = 0,
        Move = 1,
    }

    public Vector3 targetPosition;
    public float duration;

    public Mode mode => (Mode)state.GetState();

    /// <summary>Glides to the point (relative to where the target stands now when asked) in the time.</summary>
    public void SetTarget(Vector3 _targetPosition, float _duration, bool _relative)
    {
        targetPosition = _relative ? _targetPosition + Owner.Position : _targetPosition;
        duration = _duration;
        state.SetState((int)Mode.Move);
    }

    /// <summary>Back to where the target stood when it woke.</summary>
    public void SetDefaultTarget() => SetTarget(awakePosition, 0.1f, false);

    public override void OnUpdateState()
    {
        if (state.IsState((int)Mode.Move))
        {
            if (state.IsOnEnter())
                beginPosition = position;
            var k = duration > 0f ? state.info.time / duration : 1f;
            if (k >= 1f)
            {
                k = 1f;
                state.SetState((int)Mode.Idle);
            }
            position = targetPosition * k + beginPosition * (1f - k);
        }
        UpdatePosition();
    }
}
