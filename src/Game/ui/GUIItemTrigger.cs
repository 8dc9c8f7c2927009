namespace Game;

/// <summary>The animator triggers of button-like window parts.</summary>
public enum GUIItemTrigger
{
    Normal = 0,
    Highlighted = 1,
    Pressed = 2,
    Highlighted2 = 3,
    Disabled = 4,
}

/// <summary>The name table of <see cref="GUIItemTrigger"/>, with the animator hash of each name.</summary>
public abstract class GUIItemTriggerExtention : EnumNames<GUIItemTrigger>
{
    public const int GUIItemTriggerNum = 5;

    public static readonly int NormalAnimeHash = AnimatorHash.Of("Normal");

    public static readonly int HighlightedAnimeHash = AnimatorHash.Of("Highlighted");

    public static readonly int PressedAnimeHash = AnimatorHash.Of("Pressed");

    public static readonly int Highlighted2AnimeHash = AnimatorHash.Of("Highlighted2");

    public static readonly int DisabledAnimeHash = AnimatorHash.Of("Disabled");

    private static readonly AnimatorNameHashes<GUIItemTrigger> s_hashes = new(Table);

    /// <summary>The animator hash of the name; a value outside the table is a key-not-found error.</summary>
    public static int GetAnimeHash(GUIItemTrigger _type) => s_hashes.Of(_type);
}
