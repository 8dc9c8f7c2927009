namespace Game;

/// <summary>The tabs of the unit detail screen.</summary>
public enum UnitDetailMode
{
    Info = 0,
    Evo = 1,
    Pawn = 2,
    MagicGem = 3,
}
