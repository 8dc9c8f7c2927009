namespace Game;

/// <summary>What a test battle scene checks.</summary>
public enum DebugBattleMode
{
    BattleCheck = 0,
    MotionCheck = 1,
    QuestCheck = 2,
}
