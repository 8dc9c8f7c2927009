namespace Game;

/// <summary>The projectile kinds; members past the generic ones are content ids of the master data.</summary>
public enum BulletType
{
    None = 0,
    Arrow = 1,
    Beam = 2,
    Syuriken = 3,
    Pistol = 4,
    Bullet = 5,
    WaterBullet = 6,
    CannonShot = 7,
    MagicNormal = 8,
    Heart = 9,
    Harpoon = 10,
    StingSkillArrow = 11,
    ElmiaSkillArrow = 12,
    Heal = 13,
    PockleSkillArrow = 14,
    NamiCard1 = 15,
    NamiCard2 = 16,
    SarahMagicNormal = 17,
    KikyouSyuriken = 19,
    HaroldBullet = 21,
    SchankMagicFire = 26,
    PrimBullet = 29,
    MantleArrow = 38,
    MilikaMagicNormal = 52,
    RX4126Bullet = 53,
    EchtheimMagicNormal = 58,
    e1GeneralArcherArrow = 59,
    e1GeneralGunnerBullet = 60,
    e1GeneralStaffMagicNormal = 61,
    e1GeneralWandMagicNormal = 62,
    e2GeneralArcherArrow = 63,
    e2GeneralGunnerBullet = 64,
    e2GeneralStaffMagicNormal = 65,
    e2GeneralWandMagicNormal = 66,
    e3GeneralArcherAArrow = 67,
    e3GeneralWandCMagicNormal = 78,
    e3HWFarfariaAHWFarfariaMagicNormal = 79,
    e3PrimAPrimBullet = 132,
    e3MantleBMantleArrow = 139,
    e3RX4126ARX4126Bullet = 153,
    e3YuiAYuiBullet = 154,
    e3YuiBYuiBullet = 155,
}

/// <summary>Member names of <see cref="BulletType"/>, exactly as written. The count is the whole game's; the enumeration lists the members the code or the sample master data names.</summary>
public abstract class BulletTypeExtention : EnumNames<BulletType>
{
    public const int BulletTypeNum = 156;
}
