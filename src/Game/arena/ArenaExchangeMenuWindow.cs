/*
 * Turns a press on one of three buttons into a single signal carrying the chosen page, so a
 * listener needs one handler and no knowledge of the buttons.
 */
namespace Game;

/// <summary>The exchange's three pages to choose from: units, items and evolution items.</summary>
public class ArenaExchangeMenuWindow : UIWindow
{
    public sealed class OnSelectArenaMenu : Signal<ArenaMenuType>
    {
    }

    public ButtonEx? m_UnitButton;
    public ButtonEx? m_ItemButton;
    public ButtonEx? m_EvoItemButton;

    private readonly OnSelectArenaMenu m_OnSelectArenaMenu = new();

    public OnSelectArenaMenu onSelectArenaMenu => m_OnSelectArenaMenu;

    public void OnPressBuyUnit() => m_OnSelectArenaMenu.Invoke(ArenaMenuType.Unit);

    public void OnPressBuyNormalItem() => m_OnSelectArenaMenu.Invoke(ArenaMenuType.Item);

    public void OnPressEvoItem() => m_OnSelectArenaMenu.Invoke(ArenaMenuType.EvoItem);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A button left unassigned is skipped, so a layout without it still loads and simply
        // cannot raise that choice.
        m_UnitButton?.OnPress.Bind(OnPressBuyUnit);
        m_ItemButton?.OnPress.Bind(OnPressBuyNormalItem);
        m_EvoItemButton?.OnPress.Bind(OnPressEvoItem);
    }
}
