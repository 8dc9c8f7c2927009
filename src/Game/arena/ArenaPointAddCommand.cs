namespace Game;

/// <summary>Adds granted points to the player's record of an arena, making the record when there is none.</summary>
public sealed class ArenaPointAddCommand : UserDataManager.ChangeUserDataCommand
{
    public ArenaPointAddCommand(IArenaPointData _target) => target = _target ?? throw new ArgumentNullException(nameof(_target));

    public IArenaPointData target { get; set; }

    protected override bool ValidateInternal() => dataManager.arenaDatas?.ContainsKey(target.arenaId) ?? false;

    protected override void ExecInternal()
    {
        if (arenaDatas.TryGetValue(target.arenaId, out var arena))
            arena.nowPoint += target.arenaPoint;
        else
            arenaDatas.Add(target.arenaId, new ArenaData { arenaId = target.arenaId, nowPoint = target.arenaPoint });
    }

    // Nothing watches arena points between screens; the arena top reads the record when it opens.
    protected override void Notify()
    {
    }
}
