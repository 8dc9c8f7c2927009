/*
 * Turns button presses into signals, so the window needs no knowledge of who handles them. A press
 * runs from the button's OnPress through the matching public method to the signal, which the menu
 * controller subscribes to once the window is loaded.
 */
namespace Game;

/// <summary>The title menu: the version, take-over, support mail and cache clear.</summary>
public class TitleMenuWindow : UIWindow
{
    public sealed class OnPressTakeOverEvent : Signal
    {
    }

    public sealed class OnPressCustomerServiceEvent : Signal
    {
    }

    public sealed class OnPressCacheClearEvent : Signal
    {
    }

    public Label? m_AppVerText;
    public ButtonEx? m_TakeOverButton;
    public ButtonEx? m_CustomerServiceButton;
    public ButtonEx? m_CacheClearButton;

    /// <summary>
    /// Created with the window, so a subscriber needs no null check even where the button itself is
    /// absent.
    /// </summary>
    public OnPressTakeOverEvent m_OnPressTakeOver { get; } = new();

    public OnPressCustomerServiceEvent m_OnPressCustomerService { get; } = new();

    public OnPressCacheClearEvent m_OnPressCacheClear { get; } = new();

    public Label? appVerText => m_AppVerText;

    public void OnPressTakeOver() => m_OnPressTakeOver.Invoke();

    public void OnPressCustomerService() => m_OnPressCustomerService.Invoke();

    public void OnPressCacheClear() => m_OnPressCacheClear.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(m_OnPressTakeOver);
        AddEvent(m_OnPressCustomerService);
        AddEvent(m_OnPressCacheClear);
        // A button left unset is skipped, and the others still work.
        m_TakeOverButton?.OnPress.Bind(OnPressTakeOver);
        m_CustomerServiceButton?.OnPress.Bind(OnPressCustomerService);
        m_CacheClearButton?.OnPress.Bind(OnPressCacheClear);
    }
}
