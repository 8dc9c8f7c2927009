namespace Game;

/// <summary>Text ids of the Error text sheet; binders store the member names, so the names are data.</summary>
public enum ErrorTextType
{
    None = 0,
    ErrorCode = 1,
    AssetbundleUnknown = 2,
    AssetbundleNoSpace = 3,
    AssetbundleFailedVersion = 4,
    AssetbundleFailedWrite = 5,
    AssetbundleFailedDecompress = 6,
    AssetbundleFailedDLVersion = 7,
    AssetbundleFailedDLManifest = 8,
    AssetbundleFailedDLAssetbundle = 9,
    AssetbundleTimeout = 10,
}

/// <summary>Member names of <see cref="ErrorTextType"/>, exactly as written.</summary>
public static class ErrorTextTypeExtention
{
    public const int ErrorTextTypeNum = 11;

    private static readonly EnumNameTable<ErrorTextType> m_Dict = EnumNameTable<ErrorTextType>.FromMembers();

    public static string GetName(ErrorTextType value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static ErrorTextType GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
