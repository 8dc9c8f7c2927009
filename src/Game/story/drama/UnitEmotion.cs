namespace Game;

/// <summary>The emotions of the balloon; the names are the balloon's animation names.</summary>
public enum UnitEmotion
{
    surprise = 0,
    moyamoya = 1,
    question = 2,
    silence = 3,
    wait = 4,
}

/// <summary>Member names of <see cref="UnitEmotion"/>, exactly as written.</summary>
public static class UnitEmotionExtention
{
    public const int UnitEmotionNum = 5;

    private static readonly EnumNameTable<UnitEmotion> m_Dict = EnumNameTable<UnitEmotion>.FromMembers();

    public static string GetName(UnitEmotion value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static UnitEmotion GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
