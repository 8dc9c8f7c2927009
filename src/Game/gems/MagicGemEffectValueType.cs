namespace Game;

/// <summary>Whether a gem effect's value is a plain amount or a rate.</summary>
public enum MagicGemEffectValueType
{
    Default = 1,
    Rate = 2,
}

/// <summary>Member names of <see cref="MagicGemEffectValueType"/>, exactly as written.</summary>
public abstract class MagicGemEffectValueTypeExtention : EnumNames<MagicGemEffectValueType>
{
    public const int MagicGemEffectValueTypeNum = 2;
}
