namespace Engine;

/// <summary>An asset is missing, of another type than asked for, or its bytes do not decode.</summary>
public sealed class AssetLoadException : Exception
{
    public AssetLoadException(string message)
        : base(message)
    {
    }

    public AssetLoadException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
