namespace Game;

/// <summary>A won arena battle: the win jingle plays while its result shows.</summary>
public class ArenaWinState(BattleController _battleController, SceneObject? _transform) : ArenaBattleEndState(_battleController, _transform)
{
    public const string JinglePath = "sound/bgm/jingle_win";

    public BGMPlayer? winBgmPlayer { get; private set; }

    protected override int result => (int)MatchingResult.Win;

    protected override UIWindowType resultWindowType => UIWindowType.ArenaResult;

    protected override void OnEnterConnection() => winBgmPlayer = new BGMPlayer(this, JinglePath);
}
