namespace Game;

/// <summary>The animator triggers of screen effects.</summary>
public enum ScreenEffectAnimeTrigger
{
    Idle = 0,
    Close = 1,
}

/// <summary>The name table of <see cref="ScreenEffectAnimeTrigger"/>, with the animator hash of each name.</summary>
public static class ScreenEffectAnimeTriggerExtention
{
    public const int ScreenEffectAnimeTriggerNum = 2;

    public static readonly int IdleAnimeHash = AnimatorHash.Of("Idle");

    public static readonly int CloseAnimeHash = AnimatorHash.Of("Close");

    private static readonly EnumNameTable<ScreenEffectAnimeTrigger> s_table = EnumNameTable<ScreenEffectAnimeTrigger>.FromMembers();

    private static readonly AnimatorNameHashes<ScreenEffectAnimeTrigger> s_hashes = new(s_table);

    public static string GetName(ScreenEffectAnimeTrigger _type) => s_table.GetName(_type);

    public static bool IsDefined(string _name) => s_table.IsDefined(_name);

    public static ScreenEffectAnimeTrigger GetEnumByName(string _name) => s_table.GetEnumByName(_name);

    /// <summary>The animator hash of the name; a value outside the table is a key-not-found error.</summary>
    public static int GetAnimeHash(ScreenEffectAnimeTrigger _type) => s_hashes.Of(_type);
}
