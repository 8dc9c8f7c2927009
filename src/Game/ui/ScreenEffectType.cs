namespace Game;

public enum ScreenEffectType
{
    Fade = 0,
    FadeFast = 1,
    FadeWithNowLoading = 2,
    FadeRightLeft = 3,
    NowLoading = 4,
    QuestName = 5,
    BattleStart = 6,
    BattleDraw = 7,
    BossAppear = 8,
    Loading = 9,
    Connection = 10,
}

public static class ScreenEffectTypeExtention
{
    public const int ScreenEffectTypeNum = 11;

    private static readonly EnumNameTable<ScreenEffectType> s_table = EnumNameTable<ScreenEffectType>.FromMembers();

    public static string GetName(ScreenEffectType type) => s_table.GetName(type);

    public static bool IsDefined(string name) => s_table.IsDefined(name);

    public static ScreenEffectType GetEnumByName(string name) => s_table.GetEnumByName(name);
}
