using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>
/// Answers a call from an outdated client with the version-up status instead of running it: an application
/// older than the least version gets the store page to update from; in play, master data or asset bundles
/// older than the content served send the client back to its title, which fetches them anew.
/// </summary>
internal sealed class VersionFilter(IOptions<ClientVersionOptions> options, ContentSiteHost content) : IEndpointFilter
{
    // The title fetches the data and bundles, and its menu's take-over runs before that fetch.
    private static readonly string[] s_beforeFetch = ["/app/title/", "/app/assumption"];

    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next) =>
        Outdated(context.HttpContext.Request) ?? await next(context).ConfigureAwait(false);

    private GameAnswer? Outdated(HttpRequest request)
    {
        var headers = request.Headers;
        // The least version is the server's rule: a client cannot ask to skip it.
        if (options.Value.LeastVersion is { } least
            && !(Version.TryParse(headers[Game.HttpClient.HTTP_HEADER_APP_VERSION].ToString(), out var app) && app >= least))
            return GameAnswer.WithRecord(ResponseStatus.APP_VERSION_UP, options.Value.StorePage);
        var path = request.Path.Value ?? "";
        if (s_beforeFetch.Any(p => path.StartsWith(p, StringComparison.Ordinal)))
            return null;
        var site = content.Site;
        if (Differs(headers, Game.HttpClient.HTTP_HEADER_DATA_VERSION, Game.HttpClient.HTTP_HEADER_IGNORE_DATA_VERSION, site.MasterVersion))
            return GameAnswer.Refused(ResponseStatus.DATA_VERSION_UP, "the client's master data is older than the served one");
        if (Differs(headers, Game.HttpClient.HTTP_HEADER_ASSET_VERSION, Game.HttpClient.HTTP_HEADER_IGNORE_ASSET_VERSION, site.AssetVersion))
            return GameAnswer.Refused(ResponseStatus.ASSETBUNDLE_VERSION_UP, "the client's asset bundles are older than the served ones");
        return null;
    }

    private static bool Differs(IHeaderDictionary headers, string version, string ignore, string served) =>
        !headers.ContainsKey(ignore) && !string.Equals(headers[version].ToString(), served, StringComparison.Ordinal);
}
