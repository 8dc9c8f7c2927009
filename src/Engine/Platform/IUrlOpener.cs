namespace Engine;

/// <summary>Hands an outside address to the system's browser or mail program.</summary>
public interface IUrlOpener
{
    /// <summary>Opens the address if it passes <see cref="UrlCheck"/>; false (and logged) when refused or when no handler started.</summary>
    bool Open(string url);
}
