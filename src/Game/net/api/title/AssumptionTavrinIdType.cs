namespace Game;

/// <summary>What the link found behind an ID-service account.</summary>
public enum AssumptionTavrinIdType
{
    TavrinIdNotFound = 1,
    NoAccount = 2,
    MirelkaAccount = 3,
    OrsendeAccount = 4,
}

/// <summary>Member names of <see cref="AssumptionTavrinIdType"/>, exactly as written.</summary>
public abstract class AssumptionTavrinIdTypeExtention : EnumNames<AssumptionTavrinIdType>
{
    public const int AssumptionTavrinIdTypeNum = 4;
}
