using Microsoft.Xna.Framework.Input;

namespace Engine.Desktop;

/// <summary>The desktop's full-screen switch: F11, or Enter while Alt is held. Held keys switch once.</summary>
public sealed class FullScreenKeys
{
    private bool _f11WasDown;
    private bool _enterWasDown;

    /// <summary>True on the reading where the switch goes down.</summary>
    public bool Pressed(in KeyboardState keyboard)
    {
        var f11 = keyboard.IsKeyDown(Keys.F11);
        var enter = keyboard.IsKeyDown(Keys.Enter);
        var alt = keyboard.IsKeyDown(Keys.LeftAlt) || keyboard.IsKeyDown(Keys.RightAlt);
        var pressed = (f11 && !_f11WasDown) || (enter && !_enterWasDown && alt);
        _f11WasDown = f11;
        _enterWasDown = enter;
        return pressed;
    }
}
