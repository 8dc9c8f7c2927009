using Engine;

namespace Game;

/// <summary>A lost or given-up arena battle.</summary>
public class ArenaLoseState(BattleController _battleController, SceneObject? _transform) : ArenaBattleEndState(_battleController, _transform)
{
    protected override int result => 0;

    protected override UIWindowType resultWindowType => UIWindowType.ArenaLose;
}
