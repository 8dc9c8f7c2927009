using Engine;

namespace Game;

/// <summary>The event's how-to-play pages: each event brings its own page template; close goes back.</summary>
public class EventHowToPlayController : UISelectController<EventHowToPlayWindow>
{
    public const string TemplateName = "event_how_to_play";

    public EventHowToPlayController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public void Setup(IEventMData eventData)
    {
        window.localResoruce = true;
        window.LoadAsync(this, EventUtility.GetEventPrefabsPath(eventData.id, TemplateName));
    }

    public override void OnLoadedWindow(EventHowToPlayWindow _window)
    {
        _window.Attach(this);
        _window.Setup();
        _window.onPressPrev.Add(OnPressPrev);
        _window.onPressNext.Add(OnPressNext);
        _window.onPressClose.Add(OnPressClose);
    }

    public void OnPressPrev() => windowEntity?.SelectPrev();

    public void OnPressNext() => windowEntity?.SelectNext();

    public void OnPressClose() => OnPressBackKey();
}
