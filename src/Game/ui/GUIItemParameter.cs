namespace Game;

/// <summary>The animator parameters of delayed part animations.</summary>
public enum GUIItemParameter
{
    Delay = 0,
}

/// <summary>The name table of <see cref="GUIItemParameter"/>, with the animator hash of each name.</summary>
public abstract class GUIItemParameterExtention : EnumNames<GUIItemParameter>
{
    public const int GUIItemParameterNum = 1;

    public static readonly int DelayAnimeHash = AnimatorHash.Of("Delay");

    private static readonly AnimatorNameHashes<GUIItemParameter> s_hashes = new(Table);

    /// <summary>The animator hash of the name; a value outside the table is a key-not-found error.</summary>
    public static int GetAnimeHash(GUIItemParameter _type) => s_hashes.Of(_type);
}
