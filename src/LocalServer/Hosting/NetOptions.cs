namespace LocalServer;

/// <summary>The protocol settings the client reads too, section "Net".</summary>
public sealed class NetOptions
{
    public const string Section = "Net";

    /// <summary>The body key of requests and answers ("Net:AesKey").</summary>
    public string AesKey { get; set; } = "";

    /// <summary>The key checked as the client checks it.</summary>
    internal NetSecrets Secrets => new(AesKey);

    /// <summary>The problem with the values, or none; never shows the key.</summary>
    internal string? Check()
    {
        try
        {
            _ = Secrets;
            return null;
        }
        catch (ArgumentException e)
        {
            return $"Setting '{Section}:{nameof(AesKey)}' is not usable: {e.Message}";
        }
    }
}
