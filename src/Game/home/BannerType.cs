namespace Game;

/// <summary>What a banner leads to.</summary>
public enum BannerType
{
    NONE = 0,
    INFORMATION = 1,
    LINK = 2,
    SCENE_CHANGE_GACHA = 3,
    SCENE_CHANGE_EVENT = 4,
    SCENE_CHANGE_MAP = 5,
    SCENE_CHANGE_UNIT = 6,
}

/// <summary>The name table of <see cref="BannerType"/>.</summary>
public abstract class BannerTypeExtention : EnumNames<BannerType>
{
    public const int BannerTypeNum = 7;
}
