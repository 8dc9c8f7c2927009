using Engine;

namespace Game;

/// <summary>An arena battle whose time ran out, or whose sides fell together.</summary>
public class ArenaDrawState(BattleController _battleController, SceneObject? _transform) : ArenaBattleEndState(_battleController, _transform)
{
    protected override int result => (int)MatchingResult.Draw;

    protected override UIWindowType resultWindowType => UIWindowType.ArenaDraw;
}
