namespace Game;

/// <summary>When a <see cref="TutorialMediator"/> sends its command.</summary>
public enum TutorialComplete
{
    OnEnable = 1,
    OnDisable = 2,
    Exec = 3,
}

/// <summary>Member names of <see cref="TutorialComplete"/>, exactly as written.</summary>
public static class TutorialCompleteExtention
{
    public const int TutorialCompleteNum = 3;

    private static readonly EnumNameTable<TutorialComplete> m_Dict = EnumNameTable<TutorialComplete>.FromMembers();

    public static string GetName(TutorialComplete value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static TutorialComplete GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
