namespace Game;

/// <summary>
/// Opens outside addresses (store page, forum, banners, links in texts): only web pages, http or https,
/// are handed to the platform; anything else is refused with a log line that never quotes the address.
/// </summary>
public static partial class Browser
{
    /// <summary>The platform's opener; start-up sets it.</summary>
    public static IUrlOpener? Opener { get; set; }

    public static bool ValidateURL(string url) =>
        url != null && (url.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || url.StartsWith("https://", StringComparison.OrdinalIgnoreCase));

    public static void Open(string url)
    {
        if (!ValidateURL(url))
        {
            if (Core.IsCreated)
                Core.main.World.Log.Warning($"An address of the scheme \"{UrlCheck.SchemeOf(url ?? "")}\" is not opened: only web pages are.");
            return;
        }
        Opener?.Open(url);
    }
}
