using Engine;

namespace Game;

/// <summary>Opens outside addresses (store page, notices) through the platform, which checks them first.</summary>
public static partial class Browser
{
    /// <summary>The platform's opener; start-up sets it.</summary>
    public static IUrlOpener? Opener { get; set; }

    public static void Open(string url) => Opener?.Open(url);
}
