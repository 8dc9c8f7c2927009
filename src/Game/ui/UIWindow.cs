namespace Game;

/// <summary>
/// The base of every window on a template's root: a dark background, the blur image, the UI group
/// that switches taps, and the open and close animations of its animator driver.
/// </summary>
public class UIWindow : UIBehaviour
{
    /// <summary>An event without arguments, kept per button by windows that map results to buttons.</summary>
    public sealed class UIButtonEvent : Signal
    {
    }

    /// <summary>The dark background behind the window, or none.</summary>
    public SceneObject? m_BackBgObject;

    /// <summary>The blur image behind the window, or none.</summary>
    public UIGauss? m_UIGauss;

    private UiGroup? m_CanvasGroup;
    private WindowAnimController? _animController;
    private ParticleViewController? _particles;
    private bool _partsLooked;
    private Dictionary<int, UIButtonEvent>? _buttonEvents;

    public SceneObject? backBgObject => m_BackBgObject;

    public UIGauss? uiGauss => m_UIGauss;

    /// <summary>The window's UI group, looked up on first read.</summary>
    public UiGroup? canvasGroup => m_CanvasGroup ??= GetComponent<UiGroup>();

    /// <summary>Listed by the window manager as the blurred window in front.</summary>
    public bool isFrontDispUIWindow { get; set; }

    /// <summary>The event of a result number (a window's button) gets only this action; it goes with the window.</summary>
    public void SetButtonEvent(int _result, Action _action)
    {
        _buttonEvents ??= [];
        if (!_buttonEvents.TryGetValue(_result, out var signal))
        {
            signal = new UIButtonEvent();
            _buttonEvents[_result] = signal;
            AddEvent(signal);
        }
        signal.RemoveAll();
        signal.Add(_action);
    }

    /// <summary>Runs the action of a result number, if one was set.</summary>
    public void ButtonEventInvoke(int _result)
    {
        if (_buttonEvents?.TryGetValue(_result, out var signal) == true)
            signal.Invoke();
    }

    /// <summary>Hides or shows the back background, switches taps and the window's particles.</summary>
    public void ChangeActiveWindow(bool active)
    {
        SetActiveBackBg(active);
        SetInteractableCanvasGroup(active);
        SetActiveParticle(active);
    }

    public void SetActiveBackBg(bool active) => m_BackBgObject?.SetActive(active);

    public void SetInteractableCanvasGroup(bool active)
    {
        if (canvasGroup is { } group)
            group.Interactable = active;
    }

    public void SetActiveParticle(bool active)
    {
        LookUpParts();
        _particles?.SetActiveWindowParticles(active);
    }

    public void SetIgnoreParentCanvasGroup(bool ignore)
    {
        if (canvasGroup is { } group)
            group.IgnoreParentGroups = ignore;
    }

    /// <summary>True when a blur image exists and its object is active.</summary>
    public bool IsGaussFilterActive() => m_UIGauss != null && !m_UIGauss.IsDestroyed && m_UIGauss.Owner.ActiveSelf;

    public void SetAnimeOpen()
    {
        LookUpParts();
        _animController?.Open();
    }

    /// <summary>The opening animation reached its idle state; false without a driver.</summary>
    public bool IsAnimeIdle()
    {
        LookUpParts();
        return _animController != null && _animController.IsIdleAnimation();
    }

    /// <summary>Plays the close animation, and the window stops taking taps.</summary>
    public void SetAnimeClose()
    {
        LookUpParts();
        _animController?.Close();
        if (canvasGroup is { } group)
            group.Interactable = false;
    }

    public override void BehaviourOnDestroy()
    {
        if (Core.IsCreated && Core.main.uiWindowManager is { } windows)
        {
            if (m_UIGauss != null)
                windows.RemoveUIGauss(m_UIGauss);
            if (isFrontDispUIWindow)
                windows.RemoveFrontDispUIWindow(this);
        }
        base.BehaviourOnDestroy();
    }

    private void LookUpParts()
    {
        if (_partsLooked)
            return;
        _partsLooked = true;
        _animController = GetComponent<WindowAnimController>();
        _particles = Owner.GetComponentInChildren<ParticleViewController>(includeInactive: true);
    }
}
