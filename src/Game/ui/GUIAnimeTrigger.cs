namespace Game;

/// <summary>The animator triggers of window animations.</summary>
public enum GUIAnimeTrigger
{
    Open = 0,
    Close = 1,
}

/// <summary>The name table of <see cref="GUIAnimeTrigger"/>, with the animator hash of each name.</summary>
public abstract class GUIAnimeTriggerExtention : EnumNames<GUIAnimeTrigger>
{
    public const int GUIAnimeTriggerNum = 2;

    public static readonly int OpenAnimeHash = AnimatorHash.Of("Open");

    public static readonly int CloseAnimeHash = AnimatorHash.Of("Close");

    private static readonly AnimatorNameHashes<GUIAnimeTrigger> s_hashes = new(Table);

    /// <summary>The animator hash of the name; a value outside the table is a key-not-found error.</summary>
    public static int GetAnimeHash(GUIAnimeTrigger _type) => s_hashes.Of(_type);
}
