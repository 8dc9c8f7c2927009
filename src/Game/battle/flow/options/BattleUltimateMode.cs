namespace Game;

/// <summary>Whether special moves fire on their own.</summary>
public enum BattleUltimateMode
{
    Manual = 0,
    Auto = 1,
}
