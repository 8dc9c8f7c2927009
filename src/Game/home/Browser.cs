namespace Game;

/// <summary>
/// Opens outside addresses (store page, forum, banners, links in texts): they are handed to the platform as they are,
/// under the platform's own check (https pages, mailto addresses, pages of this machine); anything else, a script or a
/// file address among them, is refused with a log line that never quotes the address.
/// </summary>
public static partial class Browser
{
    /// <summary>The platform's opener; start-up sets it.</summary>
    public static IUrlOpener? Opener { get; set; }

    public static bool ValidateURL(string url) =>
        url != null && (url.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || url.StartsWith("https://", StringComparison.OrdinalIgnoreCase));

    public static void Open(string url)
    {
        if (!UrlCheck.IsAllowed(url ?? "", out _, out var reason))
        {
            if (Core.IsCreated)
                Core.main.World.Log.Warning($"An address of the scheme \"{UrlCheck.SchemeOf(url ?? "")}\" is not opened: {reason}.");
            return;
        }
        Opener?.Open(url!);
    }
}
