namespace Game;

/// <summary>Built-in constants and the deployment settings.</summary>
public static partial class ConstDefines
{
    /// <summary>The asset-bundle version before any download.</summary>
    public const string DefaultAssetVersion = "00.00.00";

    private static string? s_key;

    /// <summary>The password of the bundle encryption (16 ASCII characters), a setting that start-up sets; never printed.</summary>
    public static string key
    {
        get => s_key ?? throw new InvalidOperationException($"{nameof(ConstDefines)}.{nameof(key)} is read before start-up set it from the settings.");
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length != 16 || !value.All(char.IsAscii))
                throw new ArgumentException("The asset-bundle password must be 16 ASCII characters.", nameof(value));
            s_key = value;
        }
    }
}
