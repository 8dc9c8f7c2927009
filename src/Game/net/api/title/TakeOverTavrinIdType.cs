namespace Game;

/// <summary>What the take-over check found behind an ID-service account.</summary>
public enum TakeOverTavrinIdType
{
    TavrinIdNotFound = 1,
    NoAccount = 2,
    SameIdNowAccount = 3,
    ExistAnotherData = 4,
    FirstPlay = 5,
}

/// <summary>Member names of <see cref="TakeOverTavrinIdType"/>, exactly as written.</summary>
public abstract class TakeOverTavrinIdTypeExtention : EnumNames<TakeOverTavrinIdType>
{
    public const int TakeOverTavrinIdTypeNum = 5;
}
