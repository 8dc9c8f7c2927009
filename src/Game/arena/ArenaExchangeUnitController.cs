/*
 * Binds the shared offer list to the unit window, row, buy event and asset paths, and exposes the
 * inherited state under unit names.
 */
namespace Game;

/// <summary>The unit offers.</summary>
public class ArenaExchangeUnitController(IBehaviour? parent, SceneObject? transform)
    : ArenaExchangeListController<ArenaExchangeUnitWindow, ArenaExchangeUnitItem, OnPressBuyUnit>(parent, transform, ArenaExchangeController.UnitTemplateName, ArenaExchangeController.UnitRowPath)
{
    public List<ArenaExchangeItemData> unitData => entries;

    public int unitCount => count;

    public OnPressBuyUnit m_OnPressBuyUnit => onPressBuy;
}
