namespace Game;

/// <summary>The special moves; members past those given are content ids of the master data.</summary>
public enum UltimateType
{
    None = 0,
    AllenUltimate = 1,
    DahliaUltimate = 2,
    SarahUltimate = 3,
    XmasPrimUltimate = 18,
    XmasNatashaUltimate = 50,
    HWFarfariaUltimate = 54,
    XmasZideroUltimate = 56,
    NYFeeneUltimate = 79,
    RX4126Ultimate = 91,
    CeciliaUltimate = 100,
    ReneliusUltimate = 101,
    GolemUltimate = 102,
    GriffonUltimate = 103,
    LamiaUltimate = 104,
    BossWeedUltimate = 105,
    BossPocantusUltimate = 106,
    BossWeissUltimate = 107,
    BossAlfredUltimateLv1 = 108,
    BossAlfredUltimateLv2 = 109,
}

/// <summary>Member names of <see cref="UltimateType"/>, exactly as written. The count is the whole game's; the enumeration lists the members the code or the sample master data names.</summary>
public abstract class UltimateTypeExtention : EnumNames<UltimateType>
{
    public const int UltimateTypeNum = 110;
}
