using Engine;

namespace Game;

/// <summary>The unit offers.</summary>
public class ArenaExchangeUnitController(IBehaviour? parent, SceneObject? transform)
    : ArenaExchangeListController<ArenaExchangeUnitWindow, ArenaExchangeUnitItem, OnPressBuyUnit>(parent, transform)
{
    public const string TemplateName = "arena_exchange_unit_list_win";
    public const string ItemPathName = "UI/Arena/Prefabs/arena_exchange_unit";

    public OnPressBuyUnit m_OnPressBuyUnit => onPressBuy;

    protected override string WindowPath => "UI/Arena/Prefabs/" + TemplateName;

    protected override string ItemPath => ItemPathName;
}
