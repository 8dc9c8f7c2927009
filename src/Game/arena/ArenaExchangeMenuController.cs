/*
 * Loads the page menu and relays its choice through a signal owned here, so a listener can
 * subscribe before the window has loaded.
 */
namespace Game;

/// <summary>The exchange's menu; the choice is passed on to the exchange.</summary>
public class ArenaExchangeMenuController : UISelectController<ArenaExchangeMenuWindow>
{
    public const string TemplateName = "arena_select_win";

    private readonly ArenaExchangeMenuWindow.OnSelectArenaMenu m_OnSelectArenaMenu = new();

    public ArenaExchangeMenuController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public ArenaExchangeMenuWindow.OnSelectArenaMenu onSelectArenaMenu => m_OnSelectArenaMenu;

    public void Setup()
    {
        window.LoadLocal(this, "UI/Arena/Prefabs/" + TemplateName);
    }

    public override void OnLoadedWindow(ArenaExchangeMenuWindow _window)
    {
        _window.Attach(this);
        // Until this link is made, the controller's own signal stays silent; afterwards each
        // window choice is re-raised with the same menu type.
        _window.onSelectArenaMenu.Add(m_OnSelectArenaMenu.Invoke);
    }
}
