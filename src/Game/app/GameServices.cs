namespace Game;

/// <summary>What the host hands the game: its settings, where it stores things, and how it reaches the network.</summary>
public sealed record GameServices(GameSettings Settings, IAppInfo AppInfo, IWebRequests WebRequests, IUrlOpener UrlOpener, IResourceSource Resources);
