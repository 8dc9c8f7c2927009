namespace Game;

/// <summary>Colour, tap and time switches over the parts of a UI object.</summary>
public static class UIComponentExtension
{
    private static readonly Color EnableColor = new(1f, 1f, 1f, 1f);
    private static readonly Color DisableColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Images take the colour's red, green and blue and keep their alpha; texts take the whole colour.</summary>
    public static void UpdateColor(this SceneObject _obj, Color _color)
    {
        foreach (var image in _obj.GetComponentsInChildren<Image>(includeInactive: true))
            image.Color = new Color(_color.R, _color.G, _color.B, image.Color.A);
        foreach (var text in _obj.GetComponentsInChildren<Label>(includeInactive: true))
            text.Color = _color;
    }

    /// <summary>Sets the tap switch of the active images and of every text under the object.</summary>
    public static void UpdateRaycast(this SceneObject _obj, bool _enable)
    {
        foreach (var image in _obj.GetComponentsInChildren<Image>())
            image.RaycastTarget = _enable;
        foreach (var text in _obj.GetComponentsInChildren<Label>(includeInactive: true))
            text.RaycastTarget = _enable;
    }

    public static void SetEnable(this Toggle _toggle, bool _enable)
    {
        _toggle.Owner.UpdateRaycast(_enable);
        _toggle.Owner.UpdateColor(_enable ? EnableColor : DisableColor);
    }

    public static void SetEnable(this TextInput _input, bool _enable) => _input.Owner.UpdateRaycast(_enable);

    /// <summary>Animators and skeletons under the window run in real time (true) or game time, so they move while the game is paused.</summary>
    public static void SetUnscaled(this UIWindow _window, bool _unscaled)
    {
        foreach (var animator in _window.Owner.GetComponentsInChildren<Animator>(includeInactive: true))
            animator.UseUnscaledTime = _unscaled;
        foreach (var skeleton in _window.Owner.GetComponentsInChildren<SkeletonAnimation>(includeInactive: true))
            skeleton.UseUnscaledTime = _unscaled;
    }
}
