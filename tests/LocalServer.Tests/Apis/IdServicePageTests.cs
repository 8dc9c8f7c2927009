using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Apis;

/// <summary>
/// The ID service's registration page: its form makes an ID once, and a malformed one makes none; only this server's
/// own loopback address serves it, and a form another site's page sends makes none.
/// </summary>
public sealed class IdServicePageTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    [Theory]
    [InlineData("page@id.example", "long-enough-1", true)]
    [InlineData("not-an-address", "long-enough-1", false)]
    [InlineData("short@id.example", "short", false)]
    public async Task TheFormMakesAnIdOnlyOfAnAddressAndAPasswordThatFit(string mail, string password, bool made)
    {
        Assert.Contains("<form", await loopback.Http.GetStringAsync(IdServicePageApi.RegisterPath));
        using var form = new FormUrlEncodedContent([new("mail", mail), new("password", password)]);

        var answer = await loopback.Http.PostAsync(IdServicePageApi.RegisterPath, form);
        using var again = new FormUrlEncodedContent([new("mail", mail), new("password", password)]);
        var second = await loopback.Http.PostAsync(IdServicePageApi.RegisterPath, again);

        Assert.Equal(made, answer.IsSuccessStatusCode);
        Assert.False(second.IsSuccessStatusCode);
        Assert.Equal(made, loopback.Server.Services.GetRequiredService<IdServiceStore>().Check(mail, password) != null);
    }

    // "{port}" is the server's own port. A page of another site reaches this one by a name pointed at the machine
    // (its Host), or by posting its own form here (its Origin).
    [Theory]
    [InlineData("127.0.0.1:{port}", null, true)]
    [InlineData("localhost:{port}", "http://localhost:{port}", true)]
    [InlineData("127.0.0.1:{port}", "http://127.0.0.1:{port}", true)]
    [InlineData("evil.example:{port}", null, false)]
    [InlineData("evil.example", null, false)]
    [InlineData("127.0.0.1:1", null, false)]
    [InlineData("127.0.0.1:{port}", "http://evil.example", false)]
    [InlineData("127.0.0.1:{port}", "http://127.0.0.1:1", false)]
    [InlineData("127.0.0.1:{port}", "null", false)]
    public async Task OnlyTheServersOwnAddressAndPagesServeTheFormAndMakeIds(string host, string? origin, bool served)
    {
        var port = loopback.Server.Address.Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var mail = $"p{Guid.NewGuid():N}@id.example";
        HttpRequestMessage Request(HttpMethod method)
        {
            var request = new HttpRequestMessage(method, IdServicePageApi.RegisterPath);
            request.Headers.Host = host.Replace("{port}", port, StringComparison.Ordinal);
            if (origin != null)
                request.Headers.Add("Origin", origin.Replace("{port}", port, StringComparison.Ordinal));
            return request;
        }

        using var get = Request(HttpMethod.Get);
        var page = await loopback.Http.SendAsync(get);
        using var post = Request(HttpMethod.Post);
        post.Content = new FormUrlEncodedContent([new("mail", mail), new("password", "long-enough-1")]);
        var answer = await loopback.Http.SendAsync(post);

        Assert.Equal(served, page.IsSuccessStatusCode);
        Assert.Equal(served, answer.IsSuccessStatusCode);
        Assert.Equal(served, loopback.Server.Services.GetRequiredService<IdServiceStore>().Check(mail, "long-enough-1") != null);
    }
}
