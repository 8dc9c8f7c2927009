namespace Game;

/// <summary>The ID service's kinds of registration outcome.</summary>
public enum TavrinIdRegisterType
{
    AssumptionAlreadyCooperation = 1,
    AssumptionNoCooperationData = 2,
    AssumptionExistAnotherData = 3,
    AssumptionFirstData = 4,
}

/// <summary>Member names of <see cref="TavrinIdRegisterType"/>, exactly as written.</summary>
public abstract class TavrinIdRegisterTypeExtention : EnumNames<TavrinIdRegisterType>
{
    public const int TavrinIdRegisterTypeNum = 4;
}
