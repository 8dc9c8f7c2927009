namespace Game;

/// <summary>
/// Applies a grant the server has already made to the player's local state, once, through change commands.
/// Most entries carry the new totals, which overwrite local counts; units, gems and arena points are added.
/// </summary>
public sealed class ReceiveItemsOperator
{
    public ReceiveItemsOperator(ReceiveItemsData? _target)
    {
        target = _target;
        if (_target == null)
            return;
        foreach (var unit in _target.receiveUnitData ?? [])
        {
            switch (unit.receiveUnitType)
            {
                case ReceiveUnitType.RebirthItem:
                    var item = unit.rebirthItemData ?? throw new ArgumentException("A unit entry turned into an item carries no item (m_RebirthItemData).");
                    itemOverwriteCommands.Add(new ItemOverwriteCommand(new ItemUserData(item.id, item.overWriteNum)));
                    break;
                case ReceiveUnitType.Rebirth:
                    var awakened = unit.unitData ?? throw new ArgumentException("An awakening entry carries no unit record (m_UnitData).");
                    unitOverwriteCommands.Add(new UnitOverwriteCommand(awakened, UnitDataAction.Awake));
                    break;
                default:
                    unitAddCommands.Add(new UnitAddCommand(unit));
                    break;
            }
        }
        foreach (var item in _target.addItemDatas ?? [])
            itemOverwriteCommands.Add(new ItemOverwriteCommand(new ItemUserData(item.id, item.overWriteNum)));
        foreach (var mana in _target.manaPoints ?? [])
            manaPointSetCommands.Add(new ManaPointSetCommand(mana.overWriteManaPoint));
        foreach (var gacha in _target.gachaPoints ?? [])
            gachaPointOverwriteCommands.Add(new GachaPointOverwriteCommand(gacha.overWriteGachaPoint));
        foreach (var coin in _target.freeCoinsData ?? [])
            freeCoinAddCommands.Add(new FreeCoinOverwriteCommand(coin.overWriteFreeCoin));
        // Paid coins: the answers that change them carry the balances in fields of their own.
        foreach (var arena in _target.arenaPointDatas ?? [])
        {
            if (arena.arenaPointData is { } points)
                arenaPointAddCommands.Add(new ArenaPointAddCommand(points));
        }
        foreach (var gem in _target.magicGemDatas ?? [])
        {
            if (gem.magicGemData is { } owned)
                magicGemAddCommands.Add(new MagicGemAddCommand(owned));
        }
        foreach (var act in _target.actPoints ?? [])
            actPointAddCommands.Add(new ActPointOverwriteCommand(act.overwriteActPoint, act.actMaxPoint, act.actHealTime));
    }

    public List<UnitAddCommand> unitAddCommands { get; private set; } = [];

    public List<UnitOverwriteCommand> unitOverwriteCommands { get; private set; } = [];

    public List<ItemOverwriteCommand> itemOverwriteCommands { get; private set; } = [];

    public List<ManaPointSetCommand> manaPointSetCommands { get; private set; } = [];

    public List<GachaPointOverwriteCommand> gachaPointOverwriteCommands { get; private set; } = [];

    public List<FreeCoinOverwriteCommand> freeCoinAddCommands { get; private set; } = [];

    public List<ArenaPointAddCommand> arenaPointAddCommands { get; private set; } = [];

    public List<MagicGemAddCommand> magicGemAddCommands { get; private set; } = [];

    public List<ActPointOverwriteCommand> actPointAddCommands { get; private set; } = [];

    public ReceiveItemsData? target { get; private set; }

    public bool exec { get; private set; }

    /// <summary>True when every command would apply to the current state.</summary>
    public bool Validate() => Commands().All(c => c.Validate());

    /// <summary>
    /// Applies the grant once, and only when every command fits the local state: a grant naming an unknown
    /// arena or a gem already owned is refused whole. A command that fails on the way stops the rest; the
    /// ones before it stay applied, the grant is not marked applied and the failure is logged as an error.
    /// </summary>
    public void Exec()
    {
        if (target == null || exec || !Validate())
            return;
        foreach (var command in Commands())
        {
            try
            {
                command.Exec();
            }
            catch (Exception e) when (e is ArgumentException or KeyNotFoundException or InvalidOperationException)
            {
                Log.Error($"A granted entry could not be applied ({command.GetType().Name}), the rest of the grant is left out: {e.Message}");
                return;
            }
        }
        exec = true;
    }

    private static EngineLog Log => Core.main.World.Log;

    private IEnumerable<UserDataManager.ChangeUserDataCommand> Commands() =>
        ((IEnumerable<UserDataManager.ChangeUserDataCommand>)unitAddCommands)
            .Concat(unitOverwriteCommands)
            .Concat(itemOverwriteCommands)
            .Concat(manaPointSetCommands)
            .Concat(gachaPointOverwriteCommands)
            .Concat(freeCoinAddCommands)
            .Concat(arenaPointAddCommands)
            .Concat(magicGemAddCommands)
            .Concat(actPointAddCommands);
}
