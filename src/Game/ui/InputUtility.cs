namespace Game;

/// <summary>Touch queries over the engine's input of the current frame.</summary>
public static class InputUtility
{
    /// <summary>Whether UI input is available: an enabled pointer router exists.</summary>
    public static bool IsEnable() => CurrentWorld() is { PointerRouter: not null };

    /// <summary>Whether the finger of the touch lies over a UI object; false without UI input or such a touch.</summary>
    public static bool IsPointerOverGameObject(int index)
    {
        if (CurrentWorld() is not { PointerRouter: { } router } world || world.Input.TouchCount <= index)
            return false;
        return router.IsPointerOverUi();
    }

    /// <summary>The phase of the touch, or <see cref="InputState.None"/> when there are not more than index touches.</summary>
    public static InputState GetInputState(int index)
    {
        if (index < 0 || CurrentWorld() is not { } world || world.Input.TouchCount <= index)
            return InputState.None;
        return world.Input.GetTouch(index).Phase switch
        {
            PointerPhase.Began => InputState.Begin,
            PointerPhase.Moved or PointerPhase.Stationary => InputState.Press,
            PointerPhase.Ended => InputState.End,
            _ => InputState.None,
        };
    }

    private static World? CurrentWorld() => Core.IsCreated ? Core.main.World : null;
}
