/*
 * Fills the row of shortcut icons over the map and funnels their presses into one signal. Setup
 * walks the icon list once, decides from the user data and the running events what each icon is
 * given, then forwards that icon's press to the window's own signal. AreaSelectController calls
 * Setup after the window has loaded and subscribes to the signal, where it turns a press into a
 * camera move.
 */
namespace Game;

/// <summary>The map's footer of shortcut icons: garden, palace, arena, tower, running events, the next area and the campaign.</summary>
public class AreaSelectWindow : UIWindow
{
    public MapFooterIconItem?[] m_IconList = [];

    /// <summary>
    /// Created on first read of the property below, so Setup and the controller share one signal
    /// whichever of them asks first.
    /// </summary>
    private OnPressAreaIcon? m_OnPressAreaIcon;

    public OnPressAreaIcon onPressAreaIcon => m_OnPressAreaIcon ??= new OnPressAreaIcon();

    /// <summary>Sets each footer icon up; the event icons take the running events in order, the ones left over hide.</summary>
    public void Setup()
    {
        var events = EventUtility.GetEventContentsMDatasInTermFromNow() ?? [];
        // Index of the next running event to hand out; it advances only when an event icon takes
        // one. With two events and three event icons, the first two icons get events 0 and 1 and
        // the third is hidden.
        var cursor = 0;
        var manager = Core.userDataManager;
        foreach (var item in m_IconList)
        {
            if (item == null)
                continue;
            switch (item.iconType)
            {
                case MapFooterIconType.Garden:
                case MapFooterIconType.Next:
                    item.Setup(item.Owner.Parent ?? Owner, false, 0);
                    break;
                case MapFooterIconType.Palace:
                    // The flag is the negated opened state, so it is true while the palace is
                    // still closed; arena and tower follow the same pattern.
                    item.Setup(item.Owner.Parent ?? Owner, !manager.IsOpenedPalace(), 0);
                    break;
                case MapFooterIconType.Arena:
                    item.Setup(item.Owner.Parent ?? Owner, !manager.IsOpenedArena(), 0);
                    break;
                case MapFooterIconType.Tower:
                    item.Setup(item.Owner.Parent ?? Owner, !manager.IsOpenedTower(), 0);
                    break;
                case MapFooterIconType.Event:
                    if (cursor < events.Length)
                    {
                        var id = events[cursor++].id;
                        item.Owner.SetActive(true);
                        // The event id travels as the icon's parameter and comes back with the
                        // press, which is how the controller knows which event to fly to. The flag
                        // is true whenever the event is outside its quest term.
                        item.Setup(item.Owner.Parent ?? Owner, EventUtility.GetEventStatusType(id, null) != EventStatusType.QuestTerm, id);
                    }
                    else
                    {
                        item.Owner.SetActive(false);
                    }
                    break;
            }
            // Runs for kinds without a case above too: those icons are not set up here, but their
            // presses are still forwarded.
            item.onPressAreaIcon.Add(onPressAreaIcon.Invoke);
        }
    }
}
