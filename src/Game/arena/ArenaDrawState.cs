namespace Game;

/// <summary>An arena battle whose time ran out, or whose sides fell together.</summary>
public class ArenaDrawState(BattleController _battleController, SceneObject? _transform) : ArenaBattleEndState(_battleController, _transform)
{
    private int _aliveOnEntry;

    protected override int result => (int)MatchingResult.Draw;

    protected override UIWindowType resultWindowType => UIWindowType.ArenaDraw;

    /// <summary>Counted by the state itself as it starts.</summary>
    protected override int alive => _aliveOnEntry;

    protected override void OnEnterConnection() => _aliveOnEntry = battleController.GetPlayerUnitCount();
}
