namespace Game;

/// <summary>The kind of a magic gem, named by its master id; the kind decides what its set bonus raises.</summary>
public enum MagicGemType
{
    HP = 1,
    Atk = 2,
    Def = 3,
    MotionSpeed = 4,
    Critical = 5,
    CritlcalDamage = 6,
}

/// <summary>Member names of <see cref="MagicGemType"/>, exactly as written.</summary>
public abstract class MagicGemTypeExtention : EnumNames<MagicGemType>
{
    public const int MagicGemTypeNum = 6;
}
