using System.Collections;

namespace Game;

// Presses: the process-wide slot, the click on release, long and toast presses, and the end of a press.
public partial class ButtonEx
{
    public override void OnPointerPress(PointerEvent e)
    {
        base.OnPointerPress(e);
        if (e.Button != PointerButton.Primary || IsSlotTaken())
            return;
        BeginPress();
        if (FastEvent)
            Press();
        PlayAnimation(AnimationState.Stop);
        PlayAnimation(AnimationState.Start);
        if (Owner.ActiveInHierarchy)
            _pressRoutine = World.Routines.Start(ToastEvent ? ToastPressRoutine() : LongPressRoutine(), Owner);
        if (ScrollRectController != null)
        {
            pressedEventData = e;
            ScrollRectController.SetPressedButton(this);
        }
    }

    public override void OnPointerRelease(PointerEvent e)
    {
        base.OnPointerRelease(e);
        // A drag above that took the gesture, or a gesture that was cut off, is no click.
        if (e.HandedOver || e.Cancelled)
        {
            CancelPress(e);
            return;
        }
        PointerUp(e);
    }

    public override void OnPointerExit(PointerEvent e)
    {
        base.OnPointerExit(e);
        CancelPress(e);
    }

    /// <summary>Fires <see cref="OnPress"/> when the button can be hit.</summary>
    public void Press()
    {
        if (IsInteractable())
            OnPress.Invoke();
    }

    public void LongPress()
    {
        LongPressCount++;
        OnLongPress.Invoke();
    }

    public void Toast() => OnToastEnd.Invoke();

    /// <summary>A held press: <paramref name="press"/> once held long enough, <paramref name="release"/> a moment after the finger lifts.</summary>
    public void BindHold(Action press, Action release)
    {
        ToastEvent = true;
        OnLongPress.Bind(press);
        OnToastEnd.Bind(release);
    }

    /// <summary>Marks the button pressed and takes the slot, without animation or routines.</summary>
    public void BeginPress()
    {
        isPressed = true;
        m_PressedButton = this;
    }

    /// <summary>Ends the press: the slot is freed and a running long press stops.</summary>
    public void EndPress()
    {
        isPressed = false;
        LongPressCount = 0;
        overrideIntervalPressLoop = 0f;
        if (ReferenceEquals(m_PressedButton, this))
            m_PressedButton = null;
        _pressRoutine?.Stop();
        _pressRoutine = null;
    }

    /// <summary>The current repeat interval: the override, else moving from the start to the end value over the repeats.</summary>
    public float GetIntervalPressLoop()
    {
        if (!NumExtension.IsZero(overrideIntervalPressLoop))
            return overrideIntervalPressLoop;
        var t = Math.Min((LongPressCount - 1) / (float)intervalPressLoopEndCount, 1f);
        return (t * intervalPressLoopEnd) + ((1f - t) * intervalPressLoopStart);
    }

    public void SetIntervalPressLoop(float _interval) => intervalPressLoopStart = _interval;

    public void SetLongPressEventLoop(bool _loop) => LongPressEventLoop = _loop;

    /// <summary>Switches the layout's press callbacks off; run-time ones stay.</summary>
    public void DisablePressEvent() => OnPress.DisableBound();

    /// <summary>Switches the layout's long-press and toast callbacks off and goes back to a plain long press.</summary>
    public void DisableLongPressEvent()
    {
        OnLongPress.DisableBound();
        OnToastEnd.DisableBound();
        intervalPressInit = 0.5f;
        ToastEvent = false;
    }

    private void PointerUp(PointerEvent e)
    {
        if (e.Button != PointerButton.Primary || !isPressed || _endPressRoutine != null)
            return;
        // The scroll view hands the release over itself once its drag ends.
        if (ScrollRectController is { isDrag: true })
            return;
        PlayAnimation(AnimationState.End);
        var count = LongPressCount;
        var pressed = isPressed;
        StartEndPress();
        // The press is still held here, so OnPress listeners see this button as the pressed one.
        if (count == 0 && pressed && !FastEvent)
            Press();
    }

    private void CancelPress(PointerEvent e)
    {
        if (e.Button != PointerButton.Primary || !isPressed)
            return;
        PlayAnimation(AnimationState.End);
        StartEndPress();
    }

    /// <summary>Empties the slot; a world that is dropped without destroying its buttons leaves it taken.</summary>
    internal static void ForgetPressedButton() => m_PressedButton = null;

    /// <summary>Another live button of this world holds the slot (this one included).</summary>
    private bool IsSlotTaken() =>
        m_PressedButton is { IsDestroyed: false } held && (ReferenceEquals(held, this) || held.World == World);

    private void StartEndPress()
    {
        StopEndPress();
        _endPressRoutine = World.Routines.Start(EndPressRoutine(), Owner);
    }

    /// <summary>Ends the press at once when an end-of-press is running, and stops it.</summary>
    private void StopEndPress()
    {
        if (_endPressRoutine == null)
            return;
        EndPress();
        _endPressRoutine.Stop();
        _endPressRoutine = null;
    }

    private IEnumerator EndPressRoutine()
    {
        yield return NextFrame();
        _endPressRoutine = null;
        EndPress();
    }

    private IEnumerator LongPressRoutine()
    {
        if (!IsInteractable())
            yield break;
        yield return Wait.RealSeconds(LongPressCount == 0 ? intervalPressInit : GetIntervalPressLoop());
        LongPress();
        if (LongPressEventLoop)
        {
            _pressRoutine = World.Routines.Start(LongPressRoutine(), Owner);
            yield break;
        }
        PlayAnimation(AnimationState.End);
        StopEndPress();
    }

    private IEnumerator ToastPressRoutine()
    {
        if (!IsInteractable())
            yield break;
        yield return Wait.RealSeconds(intervalPressInit);
        LongPress();
        _toastWaitRoutine?.Stop();
        _toastWaitRoutine = World.Routines.Start(ToastWaitRoutine(), Owner);
    }

    private IEnumerator ToastWaitRoutine()
    {
        while (isPressed)
            yield return null;
        yield return Wait.RealSeconds(toastTime);
        _toastWaitRoutine = null;
        Toast();
    }

    // A routine started during a frame's updates also steps in that frame's routine pass; wait for the next frame.
    private Wait NextFrame()
    {
        var frame = World.Time.FrameCount;
        return Wait.Until(() => World.Time.FrameCount > frame);
    }
}
