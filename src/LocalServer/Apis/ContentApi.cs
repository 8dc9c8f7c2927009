using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>The content server: the built site's files under "/cdn/", read-only and without a token.</summary>
public static class ContentApi
{
    /// <summary>The address prefix of the content files, below the server's base address.</summary>
    public const string Prefix = "cdn/";

    public static IEndpointRouteBuilder MapContentApi(this IEndpointRouteBuilder app)
    {
        app.MapGet("/" + Prefix + "{**path}", Get);
        return app;
    }

    internal static IResult Get(string? path, ContentSiteHost content) =>
        ContentPath.Resolve(content.Site.Folder, path) is { } file
            ? Results.File(file, ContentPath.ContentType(file))
            : Results.NotFound();
}
