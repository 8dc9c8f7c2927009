namespace Game;

/// <summary>
/// The weapon class as a player reads it on a screen. The class's own name (<see cref="UnitTypeExtention"/>) stays
/// the key of its icons and assets.
/// </summary>
public static class UnitTypeLabel
{
    public static string Of(UnitType _type) => _type switch
    {
        UnitType.Slash => "斬撃",
        UnitType.Impact => "打撃",
        UnitType.Stab => "刺突",
        UnitType.Stellar => "星術",
        UnitType.Forbit => "禁術",
        _ => "",
    };
}
