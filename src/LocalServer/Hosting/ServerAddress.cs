using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;

namespace LocalServer;

/// <summary>The base address the server hands out in its answers (content addresses), ending with "/".</summary>
internal sealed class ServerAddress(IServer server)
{
    /// <summary>The address the server listens on; none before it started.</summary>
    public static Uri? Of(IServer server)
    {
        var first = server.Features.Get<IServerAddressesFeature>()?.Addresses.FirstOrDefault();
        return first == null ? null : new Uri(first.TrimEnd('/') + "/");
    }

    /// <summary>
    /// The listening address, not the request's Host header. A server without a listening address (the
    /// in-process test host) answers with the address it was called on.
    /// </summary>
    public Uri For(HttpRequest request) =>
        Of(server) ?? new Uri($"{request.Scheme}://{request.Host.ToUriComponent()}{request.PathBase.ToUriComponent()}/");
}
