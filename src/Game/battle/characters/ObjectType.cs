namespace Game;

/// <summary>The battle character class a record asks for.</summary>
public enum ObjectType
{
    Melee = 0,
    Range = 1,
    Rush = 2,
    Fast = 3,
    MeleeIdol = 4,
    RangeIdol = 5,
    Mantle = 6,
    Chloe = 7,
    Bell = 8,
    Prim = 9,
    Mordred = 10,
    Summon = 11,
    MiniRX = 12,
    Divagunna = 13,
    Golem = 14,
    Griffon = 15,
    Lamia = 16,
    Pumpkin = 17,
    Milika = 18,
    BigPawn = 19,
    Alfred = 20,
}

/// <summary>Member names of <see cref="ObjectType"/>, exactly as written.</summary>
public abstract class ObjectTypeExtention : EnumNames<ObjectType>;
