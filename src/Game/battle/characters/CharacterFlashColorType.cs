namespace Game;

/// <summary>The colour flashes of a character; a higher value wins when several play at once.</summary>
public enum CharacterFlashColorType
{
    Damage = 0,
    Heal = 1,
    Critical = 2,
    Critical2 = 3,
    Select = 4,
    Freeze = 5,
    Burn = 6,
    Poison = 7,
    Invisible = 8,
    BossAura = 9,
    BigDamage = 10,
}

/// <summary>Member names of <see cref="CharacterFlashColorType"/>, exactly as written.</summary>
public abstract class CharacterFlashColorTypeExtention : EnumNames<CharacterFlashColorType>
{
    public const int CharacterFlashColorTypeNum = 11;
}
