/*
 * Steers the map camera through a state machine with three modes, stepped by OnUpdateState. The
 * active mode, or a tween it started, changes position and zoom; the end of the same update then
 * applies both to the camera and checks the limit. SetAutoMove asks for a flight that a press can
 * stop, while the scripted events build a tween sequence and enter MapEvent through StartEvent,
 * which locks input. Listeners follow those events through onCameraFocus and onCameraZoom.
 */
using System.Numerics;

namespace Game;

/// <summary>
/// The world map's camera: drag with a fling, wheel zoom around the pointer, flights to a target that a press
/// interrupts, and the scripted flights of map events. Rates are per frame.
/// </summary>
public class MapCameraController : WorldMapCameraControllerBase
{
    /// <summary>
    /// The values double as state numbers, which lets mode cast the state straight back.
    /// </summary>
    public enum Mode
    {
        UserInput = 0,
        AutoTarget = 1,
        MapEvent = 2,
    }

    /// <summary>
    /// Applied once per update, so after 60 updates about 5% of the fling speed is left.
    /// </summary>
    private const float k_FlingDecay = 0.95f;
    private const float k_FlightSeconds = 1.2f;
    private readonly float m_MinZoom = 1.8f;
    private readonly float m_DefaultZoom = 3.6f;
    private readonly float m_MaxZoom = 5.4f;
    private readonly InputDir m_InputDir = new(20);

    public MapCameraController(IBehaviour _parent, Camera _camera, Rect _limit)
        : base(_parent, _camera, _limit)
    {
        pinch = new Pinch(this);
        zoom = m_DefaultZoom / m_MaxZoom;
        UpdateZoom();
        CalcCameraRect();
        CheckLimit();
        state.SetState((int)Mode.UserInput);
    }

    /// <summary>A scripted flight has reached its focus.</summary>
    public Signal onCameraFocus { get; } = new();

    /// <summary>A scripted flight starts its final zoom.</summary>
    public Signal onCameraZoom { get; } = new();

    public Pinch pinch { get; }

    public Mode mode => (Mode)state.GetState();

    /// <summary>
    /// Zoom is a fraction between the two sizes, and smaller is closer: 0 gives 1.8, 0.5 gives 3.6
    /// and 1 gives 5.4.
    /// </summary>
    public override void UpdateZoom() => camera.OrthographicSize = m_MinZoom + (m_MaxZoom - m_MinZoom) * zoom;

    public override void OnUpdateState()
    {
        switch (mode)
        {
            case Mode.UserInput:
                UpdateUserInput();
                break;
            case Mode.AutoTarget:
                UpdateAutoTarget();
                break;
            case Mode.MapEvent:
                // The sequence is played on entry alone; after that its tweens write position and
                // zoom, and this case has nothing to do.
                if (state.IsOnEnter())
                    autoMoveSequence?.Play();
                break;
        }
        // Runs in each mode once position and zoom are settled for this update; the limit check
        // comes last because it follows the new size and rectangle.
        MoveCameraObject();
        UpdateZoom();
        CalcCameraRect();
        CheckLimit();
    }

    /// <summary>Flies to the point and zoom; a press stops the flight where it is.</summary>
    public void SetAutoMove(Vector3 _p, float _z)
    {
        // The flight is built later, on the entry update of AutoTarget, so the zoom has to be
        // stored before the request.
        targetZoom = _z;
        RequestFlight(new Vector2(_p.X, _p.Y), (int)Mode.AutoTarget);
    }

    /// <summary>Flies to an icon while zooming in by 0.2.</summary>
    public void SetAreaIconEvent(Vector3 _p)
    {
        var z = zoom;
        var sequence = NewSequence();
        var zoomIn = ZoomTween(z - 0.2f, k_FlightSeconds, Ease.OutQuint);
        zoomIn.OnStart = onCameraZoom.Invoke;
        // Move and zoom share one length and easing, so they end together; a zoom of 0.5 goes to
        // 0.3, which takes the size from 3.6 to 2.88.
        sequence.Append(MoveTween(new Vector2(_p.X, _p.Y), k_FlightSeconds, Ease.OutQuint)).Join(zoomIn);
        StartEvent(sequence);
    }

    /// <summary>The opening of a new area: from the previous area's icon to the new one.</summary>
    public void SetMapBeforeEvent(Vector3 _start, Vector3 _end)
    {
        SetPos(new Vector2(_start.X, _start.Y), 0f);
        var sequence = NewSequence();
        var flight = MoveTween(new Vector2(_end.X, _end.Y), 1.5f, Ease.InOutCubic);
        flight.OnComplete = onCameraFocus.Invoke;
        var last = ZoomTween(0.1f, 1f, Ease.Default);
        last.OnStart = onCameraZoom.Invoke;
        // The steps add up to 6.5 seconds: zoom out from 0.5 to 1.5, flight from 2 to 3.5 with the
        // focus signal at its end, then the last zoom from 5.5.
        sequence.AppendInterval(0.5f).Append(ZoomTween(0.3f, 1f, Ease.Default)).AppendInterval(0.5f).Append(flight).AppendInterval(2f).Append(last);
        StartEvent(sequence);
    }

    /// <summary>An area's story after its clear (or the opening of the first area): a zoom on its icon.</summary>
    public void SetMapAfterEvent(Vector3 _p)
    {
        SetPos(new Vector2(_p.X, _p.Y), 0.3f);
        var sequence = NewSequence();
        var focus = ZoomTween(0.35f, 1.5f, Ease.Default);
        focus.OnComplete = onCameraFocus.Invoke;
        var last = ZoomTween(0.1f, 1f, Ease.Default);
        last.OnStart = onCameraZoom.Invoke;
        // The focus signal comes at 1.5 seconds, the last zoom starts at 3.5 and the sequence ends
        // at 4.5.
        sequence.Append(focus).AppendInterval(2f).Append(last);
        StartEvent(sequence);
    }

    private void UpdateUserInput()
    {
        var input = camera.World.Input;
        var sub = state.GetChild();
        // Child state 0 is the free glide and 1 is a drag; a press moves from the first to the
        // second.
        if (sub.GetState() == 0)
        {
            if (!IsEnableUserInput())
                move *= k_FlingDecay;
            else if (pinch.CheckZoom())
                move = Vector2.Zero;
            else if (input.PointerHeld)
                sub.SetState(1);
            else
                move *= k_FlingDecay;
            position -= move;
            return;
        }
        var q = new Vector3(input.PointerPosition, 0f);
        if (sub.IsOnEnter())
        {
            // The first drag update takes the pointer as its own previous point, so the map does
            // not jump to where the press landed.
            preMousePositon = q;
            move = Vector2.Zero;
            m_InputDir.Reset();
        }
        if (IsEnableUserInput() && !pinch.CheckZoom() && input.PointerHeld)
        {
            // Both points are converted with the same camera view, which gives the drag in world
            // units; subtracting it keeps the map under the pointer.
            move = ScreenToWorld(new Vector2(q.X, q.Y)) - ScreenToWorld(new Vector2(preMousePositon.X, preMousePositon.Y));
            m_InputDir.Add(move);
            preMousePositon = q;
            position -= move;
            return;
        }
        // On release the average of the collected steps becomes the fling speed, so a single
        // uneven last step does not decide it.
        move = m_InputDir.CalcAvr();
        sub.SetState(0);
        position -= move;
    }

    private void UpdateAutoTarget()
    {
        if (!state.IsOnEnter())
        {
            StopFlightOnPress((int)Mode.UserInput);
            return;
        }
        var sequence = NewSequence();
        sequence.Append(MoveTween(targetPosition, k_FlightSeconds, Ease.OutQuint)).Join(ZoomTween(targetZoom, k_FlightSeconds, Ease.OutQuint));
        StartFlight(sequence, (int)Mode.UserInput);
    }

    private void StartEvent(TweenSequence _sequence)
    {
        // A sequence still running would write the same position and zoom as the new one, so it is
        // stopped first.
        autoMoveSequence?.Kill();
        autoMoveSequence = _sequence;
        SetInputLock(true);
        state.SetState((int)Mode.MapEvent);
    }

    private TweenSequence NewSequence()
    {
        var sequence = camera.World.Tweens().Game.CreateSequence();
        sequence.AutoKill = true;
        return sequence;
    }

    private ValueTween<Vector2> MoveTween(Vector2 _to, float _seconds, Ease _ease)
    {
        // The tween reads and writes the position field itself; the camera follows when
        // OnUpdateState applies the field.
        var tween = camera.World.Tweens().Game.Animate(() => position, p => position = p, _to, _seconds);
        tween.Ease = _ease;
        return tween;
    }

    private ValueTween<float> ZoomTween(float _to, float _seconds, Ease _ease)
    {
        var tween = camera.World.Tweens().Game.Animate(() => zoom, z => zoom = z, _to, _seconds);
        tween.Ease = _ease;
        return tween;
    }
}
