namespace Game;

/// <summary>Text ids of the UserProfile text sheet; binders store the member names, so the names are data.</summary>
public enum UserProfileTextType
{
    None = 0,
    Profile = 1,
    ChangeProfileError = 2,
    InputName = 3,
    InputComment = 4,
}

/// <summary>Member names of <see cref="UserProfileTextType"/>, exactly as written.</summary>
public abstract class UserProfileTextTypeExtention : EnumNames<UserProfileTextType>
{
    public const int UserProfileTextTypeNum = 5;
}
