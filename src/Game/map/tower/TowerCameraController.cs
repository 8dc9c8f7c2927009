/*
 * Moves the tower's camera along Y in two modes kept in the base's state. In UserInput, child
 * state 0 waits or glides and child state 1 follows a held pointer; in AutoTarget a tween drives
 * the position. Either way the position is changed first, and then the camera object, its
 * rectangle and the limit are brought up to date in that order.
 */
using System.Numerics;

namespace Game;

/// <summary>The tower's camera: it moves only up and down, by a drag with a decaying fling or a flight a press interrupts.</summary>
public class TowerCameraController : WorldMapCameraControllerBase
{
    public enum Mode
    {
        UserInput = 0,
        AutoTarget = 1,
    }

    private const float k_FlingDecay = 0.95f;
    private const float k_FlightSeconds = 2f;
    private readonly InputDir m_InputDir = new(20);

    public TowerCameraController(IBehaviour _parent, Camera _camera, Rect _limit)
        : base(_parent, _camera, _limit)
    {
        var at = _camera.Owner.Position;
        position = new Vector2(at.X, at.Y);
        FixedLimitZoom();
        state.SetState((int)Mode.UserInput);
    }

    public Mode mode => (Mode)state.GetState();

    public void SetAutoMove(Vector3 _p)
    {
        RequestFlight(new Vector2(_p.X, _p.Y), (int)Mode.AutoTarget);
    }

    public override void OnUpdateState()
    {
        var input = camera.World.Input;
        if (mode == Mode.UserInput)
            UpdateUserInput(input);
        else
            UpdateAutoTarget();
        MoveCameraObject();
        CalcCameraRect();
        CheckLimit();
    }

    private void UpdateUserInput(Engine.InputState _input)
    {
        var sub = state.GetChild();
        if (sub.GetState() == 0)
        {
            // Without a press the last movement shrinks by 5% per update, not per second: after 10
            // updates about 60% of it is left.
            if (IsEnableUserInput() && _input.PointerHeld)
                sub.SetState(1);
            else
                move *= k_FlingDecay;
        }
        else
        {
            var q = new Vector3(_input.PointerPosition, 0f);
            // The first update of a drag takes the pointer as its starting point, so the camera
            // does not jump by the distance from the previous drag.
            if (sub.IsOnEnter())
            {
                preMousePositon = q;
                move = Vector2.Zero;
                m_InputDir.Reset();
            }
            if (IsEnableUserInput() && _input.PointerHeld)
            {
                var step = ScreenToWorld(new Vector2(q.X, q.Y)) - ScreenToWorld(new Vector2(preMousePositon.X, preMousePositon.Y));
                move = new Vector2(0f, step.Y);
                m_InputDir.Add(step);
                preMousePositon = q;
            }
            else
            {
                sub.SetState(0);
                // The glide starts from the averaged drag steps, not from the last one alone.
                move = new Vector2(0f, m_InputDir.CalcAvr().Y);
            }
        }
        // Subtracted so that the tower follows the finger: dragging up by 1 lowers the camera by
        // 1.
        position = new Vector2(position.X, position.Y - move.Y);
    }

    private void UpdateAutoTarget()
    {
        // The tween is built on the mode's first update; later updates just watch for a press.
        if (!state.IsOnEnter())
        {
            StopFlightOnPress((int)Mode.UserInput);
            return;
        }
        var tween = camera.World.Tweens().Game.Animate(() => position.Y, y => position = new Vector2(position.X, y), targetPosition.Y, k_FlightSeconds);
        tween.Ease = Ease.OutQuint;
        StartFlight(camera.World.Tweens().Game.CreateSequence().Append(tween), (int)Mode.UserInput);
    }
}
