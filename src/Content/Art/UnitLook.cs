namespace Content.Art;

/// <summary>What a unit's placeholder art shows: its name, its type's colour and label, its class's silhouette, its weapon, and whether it is a foe.</summary>
public sealed record UnitLook(int ResourceId, string Name, UnitType Element, string ElementLabel, ActionPattern Class, UnitLook.Weapon Arms, bool Enemy)
{
    /// <summary>The weapon the silhouette holds.</summary>
    public enum Weapon
    {
        Blade,
        Heavy,
        Spear,
        Bow,
        Staff,
        Book,
        Fist,
    }

    /// <summary>The short word for the class a player of the genre expects.</summary>
    public string ClassLabel => Class switch
    {
        ActionPattern.Tank => "タンク",
        ActionPattern.Healer => "ヒーラー",
        ActionPattern.Buffer => "バッファー",
        ActionPattern.Jammer => "ジャマー",
        ActionPattern.Thief => "シーフ",
        _ => "アタッカー",
    };

    /// <summary>The weapon of a motion type.</summary>
    public static Weapon WeaponOf(UnitMotionType motion) => motion switch
    {
        UnitMotionType.Axe or UnitMotionType.Hammer or UnitMotionType.LargeAxe or UnitMotionType.ShieldAxe or UnitMotionType.Bazooka => Weapon.Heavy,
        UnitMotionType.Fighter or UnitMotionType.Nail or UnitMotionType.Kick => Weapon.Fist,
        UnitMotionType.Spear or UnitMotionType.Lance or UnitMotionType.CyalumeSpear => Weapon.Spear,
        UnitMotionType.Archer or UnitMotionType.LongbowArcher or UnitMotionType.Pistol or UnitMotionType.Rifle or UnitMotionType.ArmGun => Weapon.Bow,
        UnitMotionType.Wand or UnitMotionType.Magic => Weapon.Staff,
        UnitMotionType.Grimoire => Weapon.Book,
        _ => Weapon.Blade,
    };

    /// <summary>The weapon of a kind known only by its reach and class (the enemies).</summary>
    public static Weapon WeaponOf(RangeType range, ActionPattern action) => (range, action) switch
    {
        (RangeType.Melee, ActionPattern.Tank) => Weapon.Heavy,
        (RangeType.Melee, _) => Weapon.Blade,
        (_, ActionPattern.Attacker or ActionPattern.Thief) => Weapon.Bow,
        (_, ActionPattern.Buffer) => Weapon.Book,
        _ => Weapon.Staff,
    };
}
