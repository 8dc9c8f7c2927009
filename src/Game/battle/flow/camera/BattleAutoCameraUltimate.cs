/*
 * Blends the camera between startPosition and a point on the character, with the sub-state's
 * elapsed time as the clock for each phase. Setup supplies the request; the base class then calls
 * OnUpdateAutoCamera each frame while the target is in automatic mode. The phases run ZoomIn,
 * Wait, ZoomOut, and the last one kills the node.
 */
using System.Numerics;

namespace Game;

/// <summary>Zooms in on a special-move user, holds, zooms back out to where it began, and ends itself.</summary>
public sealed class BattleAutoCameraUltimate : BattleAutoCameraBase
{
    public Vector2 m_TargetCharacterOffset = new(0f, 0.3f);

    public BattleAutoCameraUltimate(BattleController _battleController, BattleCameraTarget _battleCameraTarget)
        : base(_battleController, _battleCameraTarget)
    {
    }

    public enum State
    {
        ZoomIn = 0,
        Wait = 1,
        ZoomOut = 2,
    }

    public Vector2 targetCharacterOffset => m_TargetCharacterOffset;

    public LookAtRequest? lookAtRequest { get; private set; }

    public void Setup(LookAtRequest _request) => lookAtRequest = _request;

    public override void OnUpdateAutoCamera(SubState _subState)
    {
        var target = battleCameraTarget;
        // Covers a missing request, a character that is gone and a dead one. The camera goes
        // straight back to its start at zoom 0, and the phase does not advance because the switch
        // is not reached.
        if (lookAtRequest?.target.GetTarget() is not { } chara || chara.IsDead())
        {
            target.position = startPosition;
            target.zoom = 0f;
            return;
        }
        var request = lookAtRequest;
        var p = chara.renderPosition + new Vector3(m_TargetCharacterOffset.X, m_TargetCharacterOffset.Y, 0f);
        switch ((State)_subState.GetState())
        {
            case State.ZoomIn:
                // Taken again here because the position may have changed since the base
                // constructor recorded it; ZoomOut returns to this same point.
                if (_subState.IsOnEnter())
                    startPosition = target.position;
                // A zero duration gives 1 at once and avoids the division. With durationZoomIn 0.4
                // and zoom 0.8, at time 0.1 a is 0.25: a quarter of the way there, at zoom 0.2.
                var a = request.durationZoomIn > 0f ? _subState.info.time / request.durationZoomIn : 1f;
                if (a >= 1f)
                {
                    _subState.SetState((int)State.Wait);
                    // Keeps a late frame from overshooting: time 0.5 of 0.4 would give 1.25 and
                    // carry the camera past the character.
                    a = 1f;
                }
                target.position = p * a + startPosition * (1f - a);
                target.zoom = a * request.zoom;
                break;
            case State.Wait:
                // Nothing is written while waiting, so the camera holds its last point even if the
                // character moves.
                if (_subState.info.time > request.duration)
                    _subState.SetState((int)State.ZoomOut);
                break;
            case State.ZoomOut:
                // Mirrors the zoom in: at time 0.3 of 0.4, t is 0.75 and a zoom of 0.8 is down to
                // 0.2.
                var t = request.durationZoomOut > 0f ? _subState.info.time / request.durationZoomOut : 1f;
                if (t >= 1f)
                {
                    Kill();
                    break;
                }
                target.position = p * (1f - t) + startPosition * t;
                target.zoom = (1f - t) * request.zoom;
                break;
        }
    }

    /// <summary>Whom to look at, how near, and for how long.</summary>
    public sealed class LookAtRequest
    {
        /// <summary>
        /// Held weakly, so a request does not keep its character alive; the default refers to
        /// nobody.
        /// </summary>
        public WeakReference<Character> target { get; set; } = new(null!);

        public float zoom { get; set; }

        public float durationZoomIn { get; set; }

        public float duration { get; set; }

        public float durationZoomOut { get; set; }
    }
}
