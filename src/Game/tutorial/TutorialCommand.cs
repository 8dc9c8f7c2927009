namespace Game;

/// <summary>What a screen reports to the tutorial; also the tag of the controls that belong to it.</summary>
public enum TutorialCommand
{
    WaitLoginBonus = 0,
    ClickPartyButton = 1,
    ClickEditButton = 2,
    ClickEditButton2 = 3,
    ClickCharacter = 4,
    ClickEditPos = 5,
    EditParty = 6,
    ClickReturn = 7,
    WaitLoginBonus2 = 8,
    ClickQuest = 9,
    WaitMap = 10,
    ClickArea = 11,
    ClickFirstStage = 12,
    ClickFirstQuest = 13,
    ClickSupporter = 14,
    ClickGoQuest = 15,
    WaveStart = 16,
    FindEnemy = 17,
    ExecUltimate = 18,
    MoveUltiamteTarget = 19,
    CancelUltimate = 20,
    BattleEnd = 21,
    Story = 100,
    Battle = 101,
    Battle2 = 102,
}

/// <summary>Member names of <see cref="TutorialCommand"/>, exactly as written.</summary>
public abstract class TutorialCommandExtention : EnumNames<TutorialCommand>
{
    public const int TutorialCommandNum = 25;
}
