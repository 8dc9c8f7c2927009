namespace Game;

/// <summary>Text ids of the Home text sheet; binders store the member names, so the names are data.</summary>
public enum HomeTextType
{
    None = 0,
    FollowCount = 1,
    FollowPoint = 2,
    BroadCastTitle = 3,
    BroadCastDescription = 4,
    BroadCastCaution = 5,
    BroadCastApplicationStart = 6,
    BroadCastStart = 7,
    BroadCastView = 8,
}

/// <summary>Member names of <see cref="HomeTextType"/>, exactly as written.</summary>
public abstract class HomeTextTypeExtention : EnumNames<HomeTextType>
{
    public const int HomeTextTypeNum = 9;
}
