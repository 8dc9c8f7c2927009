/*
 * Gives the inherited battle-end flow its losing variant: the result code and the result window to
 * open.
 */
namespace Game;

/// <summary>A lost or given-up arena battle.</summary>
public class ArenaLoseState(BattleController _battleController, SceneObject? _transform) : ArenaBattleEndState(_battleController, _transform)
{
    protected override int result => (int)MatchingResult.Lose;

    protected override UIWindowType resultWindowType => UIWindowType.ArenaLose;
}
