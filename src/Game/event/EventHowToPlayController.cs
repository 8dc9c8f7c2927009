/*
 * Shows an event's own how-to-play pages: Setup starts loading the template found by the event id,
 * and OnLoadedWindow attaches and prepares the window before listening to it. The close button
 * shares the back key's handling.
 */
namespace Game;

/// <summary>The event's how-to-play pages: each event brings its own page template; close goes back.</summary>
public class EventHowToPlayController : HelpPagesController<EventHowToPlayWindow>
{
    public const string TemplateName = "event_how_to_play";

    public EventHowToPlayController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public void Setup(IEventMData eventData)
    {
        window.LoadLocal(this, EventUtility.GetEventPrefabsPath(eventData.id, TemplateName));
    }

    public override void OnLoadedWindow(EventHowToPlayWindow _window)
    {
        _window.Attach(this);
        _window.Setup();
        Listen(_window);
    }

    public override void OnPressClose() => OnPressBackKey();
}
