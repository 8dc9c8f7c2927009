namespace Game;

/// <summary>The visual templates of buffs; the names are the template names.</summary>
public enum BuffEffect
{
    None = 0,
    Attract = 1,
    Poison = 2,
    Regeneration = 3,
    SpRegeneration = 4,
    Silence = 5,
    Brand = 6,
    Burning = 7,
    Shield = 8,
    Snare = 9,
    Stun = 10,
    AttackUp = 11,
    DefenceUp = 12,
    SpeedUp = 13,
    AttackDown = 14,
    DefenceDown = 15,
    SpeedDown = 16,
    SpGet = 17,
    Taunt = 18,
    TauntHold = 19,
    Frozen = 20,
    Line = 21,
    Ctdup = 22,
    Ctrup = 23,
    Ctddown = 24,
    Ctrdown = 25,
    Invincible = 26,
    Stealth = 27,
}

/// <summary>Member names of <see cref="BuffEffect"/>, exactly as written.</summary>
public abstract class BuffEffectExtention : EnumNames<BuffEffect>
{
    public const int BuffEffectNum = 28;
}
