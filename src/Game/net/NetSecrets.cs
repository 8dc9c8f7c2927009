namespace Game;

/// <summary>The keys of the server protocol, read from settings; never printed.</summary>
public sealed class NetSecrets
{
    public NetSecrets(string aesKey)
    {
        if (aesKey.Length != 32 || !aesKey.All(char.IsAscii))
            throw new ArgumentException("The body key must be 32 ASCII characters.", nameof(aesKey));
        AesKey = aesKey;
    }

    /// <summary>The body key of requests, responses and master data: 32 ASCII characters, used as their UTF-8 bytes.</summary>
    public string AesKey { get; }

    public override string ToString() => "NetSecrets(hidden)";
}
