namespace Game;

/// <summary>A lane of the battlefield; None admits every lane.</summary>
public enum BattleLane
{
    None = 0,
    Top = 1,
    Center = 2,
    Bottom = 3,
}

/// <summary>Member names of <see cref="BattleLane"/>, exactly as written.</summary>
public abstract class BattleLaneExtention : EnumNames<BattleLane>;
