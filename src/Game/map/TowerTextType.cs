namespace Game;

/// <summary>Text ids of the Tower text sheet; binders store the member names, so the names are data.</summary>
public enum TowerTextType
{
    None = 0,
    RewardCheck = 1,
    Floor = 2,
    ItemNum = 3,
    ResetTimer = 4,
    ResetTimerZeroDay = 5,
    Top = 6,
    End = 7,
    Expired = 8,
}

/// <summary>Member names of <see cref="TowerTextType"/>, exactly as written.</summary>
public abstract class TowerTextTypeExtention : EnumNames<TowerTextType>
{
    public const int TowerTextTypeNum = 9;
}
