/*
 * Maps the arena's window types to new controllers and hands each one the parent and place it was
 * given. CreateInstance asks here only after its own list and the quest lookup gave nothing, and
 * goes on to the archive lookup on null.
 */
namespace Game;

// The arena's windows: the top, its header, matching, history, rankings and the battle's result windows.
public partial class UIWindowManager
{
    /// <summary>
    /// The place was already chosen by PlacementOf, so an arm here cannot change the layer.
    /// ArenaExchangeItemWindow and ArenaExchangeEvoItemWindow build the same controller with the
    /// same arguments, so the constructor is not told which of the two was asked for.
    /// </summary>
    private static UIWindowController? CreateArenaWindow(UIWindowType windowType, IBehaviour parent, SceneObject? place) => windowType switch
    {
        UIWindowType.ArenaTopWindow => new ArenaTopController(parent, place),
        UIWindowType.ArenaHeader => new ArenaHeader(parent, place),
        UIWindowType.ArenaMatchingWindow => new ArenaMatchingController(parent, place),
        UIWindowType.ArenaRevengeWindow => new ArenaRevengeController(parent, place),
        UIWindowType.ArenaRankingWindow => new ArenaRankingController(parent, place),
        UIWindowType.ArenaCheckRewardWindow => new ArenaCheckRewardController(parent, place),
        UIWindowType.ArenaResult => new ArenaBattleResultController(parent, place),
        UIWindowType.ArenaLose => new ArenaBattleLoseController(parent, place),
        UIWindowType.ArenaDraw => new ArenaBattleDrawController(parent, place),
        UIWindowType.ArenaBattleStart => new ArenaBattleStartController(parent, place),
        UIWindowType.ArenaBattleGauge => new ArenaBattleGaugeController(parent, place),
        UIWindowType.ArenaExchangeWindow => new ArenaExchangeController(parent, place),
        UIWindowType.ArenaExchangeMenuWindow => new ArenaExchangeMenuController(parent, place),
        UIWindowType.ArenaExchangeItemWindow or UIWindowType.ArenaExchangeEvoItemWindow => new ArenaExchangeItemController(parent, place),
        UIWindowType.ArenaExchangeUnitWindow => new ArenaExchangeUnitController(parent, place),
        UIWindowType.ArenaExchangeExecWindow => new ArenaExchangeExecController(parent, place),
        UIWindowType.ArenaBonus => new ArenaBonusController(parent, place),
        _ => null,
    };
}
