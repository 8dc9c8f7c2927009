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
public static class UserProfileTextTypeExtention
{
    public const int UserProfileTextTypeNum = 5;

    private static readonly EnumNameTable<UserProfileTextType> m_Dict = EnumNameTable<UserProfileTextType>.FromMembers();

    public static string GetName(UserProfileTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static UserProfileTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
