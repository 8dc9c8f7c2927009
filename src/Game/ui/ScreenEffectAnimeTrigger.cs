namespace Game;

/// <summary>The animator triggers of screen effects.</summary>
public enum ScreenEffectAnimeTrigger
{
    Idle = 0,
    Close = 1,
}

/// <summary>The name table of <see cref="ScreenEffectAnimeTrigger"/>, with the animator hash of each name.</summary>
public abstract class ScreenEffectAnimeTriggerExtention : EnumNames<ScreenEffectAnimeTrigger>
{
    public const int ScreenEffectAnimeTriggerNum = 2;

    public static readonly int IdleAnimeHash = AnimatorHash.Of("Idle");

    public static readonly int CloseAnimeHash = AnimatorHash.Of("Close");

    private static readonly AnimatorNameHashes<ScreenEffectAnimeTrigger> s_hashes = new(Table);

    /// <summary>The animator hash of the name; a value outside the table is a key-not-found error.</summary>
    public static int GetAnimeHash(ScreenEffectAnimeTrigger _type) => s_hashes.Of(_type);
}
