namespace Game;

// The talk before a fight: the start record's two lines, each spoken by the first living unit of its side that
// the line names. The arena always opens with it; a quest's boss wave shows it when both lines are there.
public partial class BattleController
{
    /// <summary>The talk of the start record; none when the record has none.</summary>
    public BattleConnection.Responce.BattleTalkData? battleTalkData { get; private set; }

    /// <summary>The talk window while it shows.</summary>
    public ArenaBattleStartController? arenaBattleStartController { get; private set; }

    /// <summary>Both sides have a line.</summary>
    public bool HasBattleTalk() => battleTalkData is { playerUnitTalkData: not null, enemyUnitTalkData: not null };

    public ICharacterTalkData? GetPlayerCharacterTalkData() => TalkData(CorpsType.Player, battleTalkData?.playerUnitTalkData);

    public ICharacterTalkData? GetEnemyCharacterTalkData() => TalkData(CorpsType.Enemy, battleTalkData?.enemyUnitTalkData);

    // Opens the talk window over the field; nothing without talk data.
    private void OpenBattleTalk()
    {
        if (battleTalkData is not { } talk)
            return;
        arenaBattleStartController = (ArenaBattleStartController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaBattleStart);
        arenaBattleStartController.Setup(talk, GetPlayerCharacterTalkData(), GetEnemyCharacterTalkData());
    }

    // True once the talk has ended (or none was opened); the window is closed then.
    private bool IsBattleTalkEnd()
    {
        if (arenaBattleStartController is not { } talk)
            return true;
        if (!talk.IsSelected() && !talk.IsKilled())
            return false;
        talk.Close();
        arenaBattleStartController = null;
        return true;
    }

    private CharacterTalkData? TalkData(CorpsType _side, BattleConnection.Responce.UnitTalkData? _record)
    {
        if (_record == null)
            return null;
        var speaker = Living(_side).FirstOrDefault(c => !c.IsPawn() && c.param.resourceId == _record.unitMId);
        return new CharacterTalkData { character = speaker, voiceName = _record.voice ?? "" };
    }
}
