namespace Game;

/// <summary>The kinds of automatic battle camera.</summary>
public enum BattleAutoCameraType
{
    AutoBattle = 0,
    FocusTarget = 1,
    BattleStart = 2,
    Ultimate = 3,
}
