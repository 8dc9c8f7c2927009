/*
 * Registers the gacha component types with the registry it is given and keeps no state of its own.
 * A gacha component that templates are to carry through this registration needs its own line in
 * the list.
 */
namespace Game;

/// <summary>The gacha windows' components that templates may carry.</summary>
public static class GachaComponents
{
    /// <summary>
    /// Adds the whole set in one call, so the registry should be filled before a template that
    /// carries one of these types is built.
    /// </summary>
    public static void RegisterAll(ComponentRegistry registry)
    {
        registry.Register<GachaSelectWindow>();
        registry.Register<GachaSelectButton>();
        registry.Register<GachakoAnim>();
        registry.Register<GachaDisplayWindow>();
        registry.Register<GachaExecButton>();
        registry.Register<GachaCoinDisplay>();
        registry.Register<GachaTicketGauge>();
        registry.Register<GachaHeaderWindow>();
        registry.Register<GachaRollWindow>();
        registry.Register<GachaRollAnimController>();
        registry.Register<GachaDoorObj>();
        registry.Register<GachaMirelkaFaceObj>();
        registry.Register<GachaPaperObj>();
        registry.Register<GachaPaperResultObj>();
        registry.Register<GachaRollClose>();
        registry.Register<GachaResultWindow>();
        registry.Register<GachaResultUnitIconWindow>();
        registry.Register<GachaUnitListWindow>();
        registry.Register<GachaUnitListRareChangeTab>();
        registry.Register<GachaUnitInfoListWindow>();
        // The nested type needs its own entry, since the line above registers only the window that
        // contains it.
        registry.Register<GachaUnitInfoListWindow.GachaRareInfo>();
        registry.Register<GachaUnitInfo>();
        registry.Register<TicketGachaInfoWindow>();
    }
}
