using System.Numerics;
using System.Text;
using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop;

/// <summary>
/// Reads mouse and keyboard into the engine's input frame: the left button as touch 0 (at the point of the
/// game's picture under it), wheel notches, Ctrl+wheel as pinch, Escape as back, typed text. Momentary input
/// (wheel, back, text) waits until a frame takes it, and reaches that frame only.
/// </summary>
public sealed class InputCollector
{
    private const float WheelUnitsPerNotch = 120f;
    private readonly StringBuilder _typed = new();
    private InputFrame _held;
    private float _wheel;
    private bool _back;
    private bool _escapeWasDown;
    private int? _lastWheelValue;
    private bool _pointerHanded;

    /// <summary>
    /// Presses of the left button handed to the game: frames whose pointer is down after one whose pointer was up.
    /// A button pressed and released again before any frame took it is not counted, as the game never saw it.
    /// </summary>
    public long PressesTaken { get; private set; }

    /// <summary>Releases of the left button handed to the game, counted as <see cref="PressesTaken"/> is.</summary>
    public long ReleasesTaken { get; private set; }

    /// <summary>Reads the devices' current state; called once per update, before any frame is taken.</summary>
    public void Sample(in MouseState mouse, in KeyboardState keyboard) => Sample(mouse, keyboard, new Letterbox(0, 0, 0, 0, 1f));

    /// <summary>Reads the devices with the pointer mapped from window pixels into the letterboxed picture.</summary>
    public void Sample(in MouseState mouse, in KeyboardState keyboard, in Letterbox picture)
    {
        _held.PointerPosition = picture.ToGame(new Vector2(mouse.X, mouse.Y));
        _held.PointerPressed = mouse.LeftButton == ButtonState.Pressed;
        _held.SecondaryPressed = mouse.RightButton == ButtonState.Pressed;
        _held.PinchModifier = keyboard.IsKeyDown(Keys.LeftControl) || keyboard.IsKeyDown(Keys.RightControl);

        // The wheel value is a running total; its first reading is only a baseline.
        if (_lastWheelValue is { } last)
            _wheel += (mouse.ScrollWheelValue - last) / WheelUnitsPerNotch;
        _lastWheelValue = mouse.ScrollWheelValue;

        var escape = keyboard.IsKeyDown(Keys.Escape);
        if (escape && !_escapeWasDown)
            _back = true;
        _escapeWasDown = escape;
    }

    /// <summary>
    /// Adds a typed character. Backspace stays '\b' and Enter becomes '\n' for input fields; other control
    /// characters (Escape, Tab) are not text.
    /// </summary>
    public void AddTypedCharacter(char character)
    {
        if (character == '\r')
            character = '\n';
        if (char.IsControl(character) && character is not '\b' and not '\n')
            return;
        _typed.Append(character);
    }

    /// <summary>The input for the next frame; momentary input is handed over once.</summary>
    public InputFrame Take()
    {
        var frame = _held;
        frame.Wheel = _wheel;
        frame.BackPressed = _back;
        frame.TypedText = _typed.Length > 0 ? _typed.ToString() : null;
        _wheel = 0f;
        _back = false;
        _typed.Clear();
        if (frame.PointerPressed != _pointerHanded)
        {
            if (frame.PointerPressed)
                PressesTaken++;
            else
                ReleasesTaken++;
            _pointerHanded = frame.PointerPressed;
        }
        return frame;
    }
}
