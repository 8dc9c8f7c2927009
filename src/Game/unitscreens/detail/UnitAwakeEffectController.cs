/*
 * Loads the awakening effect window, opens it and closes itself when the effect has finished. The
 * window's opening signal is passed on through this controller's own, so listeners can subscribe
 * before the window has loaded.
 */
namespace Game;

/// <summary>Plays the awakening over the screen and relays the start of its opening.</summary>
public class UnitAwakeEffectController : UISelectController<UnitAwakeEffect>
{
    public const string TemplateName = "awake_effect";

    private readonly OnAnimOpenStartEvent m_OnAnimOpenStart = new();

    public UnitAwakeEffectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public sealed class OnAnimOpenStartEvent : Signal
    {
    }

    public OnAnimOpenStartEvent onAnimOpenStart => m_OnAnimOpenStart;

    public void Setup()
    {
        window.LoadLocal(this, "UI/UnitDetail/Prefabs/" + TemplateName);
    }

    public override void OnLoadedWindow(UnitAwakeEffect _window)
    {
        _window.Setup();
        // Subscribed before Open, so the start of the opening is not missed.
        _window.onAnimOpenStart.Add(OnAnimOpenStart);
        _window.Open();
    }

    /// <summary>
    /// Polled while idle: a window that is gone or has come to rest takes the same way out as the
    /// back key, so the effect ends without input.
    /// </summary>
    public override void UpdateIdle(SubState sub)
    {
        if (windowEntity is not { } shown || shown.IsAtRest())
            OnPressBackKey();
    }

    public void OnAnimOpenStart() => m_OnAnimOpenStart.Invoke();
}
