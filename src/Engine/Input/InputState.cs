using System.Numerics;

namespace Engine;

/// <summary>Input of the current frame: the pointer as touch 0, the wheel and the back key.</summary>
public sealed class InputState
{
    private InputFrame _frame;
    private bool _wasPressed;
    private bool _secondaryWasPressed;
    private bool _suppressUntilRelease;
    private object? _backKeyHolder;

    public Vector2 PointerPosition => _frame.PointerPosition;

    /// <summary>Movement of the pointer since the last frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Where the current (or last) press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public PointerPhase Phase { get; private set; }

    public bool PointerHeld => _frame.PointerPressed && !_suppressUntilRelease;

    public bool PointerDown => Phase == PointerPhase.Began;

    public bool PointerUp => Phase == PointerPhase.Ended;

    /// <summary>The secondary (right) button went down this frame.</summary>
    public bool SecondaryDown { get; private set; }

    public float Wheel => _frame.PinchModifier ? 0f : _frame.Wheel;

    /// <summary>Pinch stand-in: wheel notches while the modifier is held.</summary>
    public float Pinch => _frame.PinchModifier ? _frame.Wheel : 0f;

    /// <summary>The back key went down this frame, and nothing holds it for itself.</summary>
    public bool BackPressed => _frame.BackPressed && _backKeyHolder == null;

    /// <summary>
    /// Keeps the back key to one holder (a sheet the platform shows in front of the game): until it lets go, only
    /// <see cref="BackPressedFor"/> of that holder sees the key go down.
    /// </summary>
    public void HoldBackKey(object holder) => _backKeyHolder = holder;

    public void ReleaseBackKey(object holder)
    {
        if (ReferenceEquals(_backKeyHolder, holder))
            _backKeyHolder = null;
    }

    /// <summary>The back key went down this frame and the holder holds it.</summary>
    public bool BackPressedFor(object holder) => _frame.BackPressed && ReferenceEquals(_backKeyHolder, holder);

    /// <summary>Typed characters this frame: '\b' is backspace, '\r' or '\n' enter.</summary>
    public string TypedText => _frame.TypedText ?? "";

    /// <summary>Fingers down (or lifting) this frame: 1 while the pointer is pressed or on its release frame, else 0.</summary>
    public int TouchCount => Phase == PointerPhase.None ? 0 : 1;

    /// <summary>A finger of this frame, by index below <see cref="TouchCount"/>.</summary>
    public Touch GetTouch(int index)
    {
        if (index < 0 || index >= TouchCount)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {TouchCount} touches this frame.");
        return new Touch(0, PointerPosition, PointerDelta, PressPosition, Phase);
    }

    /// <summary>Forgets the current press: nothing counts as held until the pointer is released.</summary>
    public void Reset()
    {
        _suppressUntilRelease = _frame.PointerPressed;
        Phase = PointerPhase.None;
        PointerDelta = Vector2.Zero;
        SecondaryDown = false;
        _frame.Wheel = 0f;
        _frame.BackPressed = false;
        _frame.TypedText = null;
    }

    internal void Advance(in InputFrame next)
    {
        var previous = _frame.PointerPosition;
        _frame = next;
        SecondaryDown = next.SecondaryPressed && !_secondaryWasPressed;
        _secondaryWasPressed = next.SecondaryPressed;
        if (!next.PointerPressed)
            _suppressUntilRelease = false;
        var pressed = next.PointerPressed && !_suppressUntilRelease;
        PointerDelta = next.PointerPosition - previous;

        if (pressed && !_wasPressed)
        {
            Phase = PointerPhase.Began;
            PressPosition = next.PointerPosition;
        }
        else if (pressed)
        {
            Phase = PointerDelta == Vector2.Zero ? PointerPhase.Stationary : PointerPhase.Moved;
        }
        else
        {
            Phase = _wasPressed ? PointerPhase.Ended : PointerPhase.None;
        }
        _wasPressed = pressed;
    }
}
