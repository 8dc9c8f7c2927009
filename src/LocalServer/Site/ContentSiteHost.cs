using Content.Packing;
using Engine;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>
/// The content the server hands out: built (or found already built) in the content cache when the
/// server starts, before the first call is taken.
/// </summary>
internal sealed class ContentSiteHost(IOptions<LocalServerOptions> options, IConfiguration configuration, ILogger<ContentSiteHost> log) : IHostedService
{
    private ContentSite? _site;

    /// <summary>The built site; the server does not take calls before it exists.</summary>
    public ContentSite Site => _site ?? throw new InvalidOperationException("The content site is built when the server starts; start the server first.");

    public Task StartAsync(CancellationToken cancellationToken)
    {
        var root = ServerFolders.Content(options.Value, configuration);
        // The packer reads the same settings as the client, including what a test or the host put over the files.
        var settings = GameSettings.FromValues(configuration.AsEnumerable());
        _site = ContentPacker.BuildOrReuse(settings, root);
        log.LogInformation("Serving content {Hash} (master data {MasterVersion}, assets {AssetVersion}).", _site.InputHash, _site.MasterVersion, _site.AssetVersion);
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
