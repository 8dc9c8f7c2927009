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
public abstract class ErrorTextTypeExtention : EnumNames<ErrorTextType>
{
    public const int ErrorTextTypeNum = 11;
}
