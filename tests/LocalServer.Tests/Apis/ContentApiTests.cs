/*
 * Sends one request per case to a shared loopback server and checks the code, then reads the site
 * file from disk again to see that no method changed it. The paths with escaped dots and slashes
 * try to leave the site folder and must look like any missing file.
 */
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Apis;

/// <summary>The content server over loopback: site files by GET without a token, nothing else.</summary>
public sealed class ContentApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    [Theory]
    [InlineData("GET", "cdn/masterdata/0", 200)]
    [InlineData("GET", "cdn/assets/missing.zip", 404)]
    [InlineData("GET", "cdn/%2e%2e/%2e%2e/etc/passwd", 404)]
    [InlineData("GET", "cdn/assets%2F..%2F..%2Fserver.db", 404)]
    [InlineData("GET", "cdn/", 404)]
    [InlineData("POST", "cdn/masterdata/0", 404)]
    [InlineData("PUT", "cdn/masterdata/0", 404)]
    [InlineData("DELETE", "cdn/masterdata/0", 404)]
    public async Task OnlyAGetOfASiteFileIsAnswered(string method, string path, int code)
    {
        var site = loopback.Server.Services.GetRequiredService<ContentSiteHost>().Site;
        var part = Path.Combine(site.Folder, "masterdata", "0");
        // Read before the request, as both the served body and the file afterwards are compared
        // with it.
        var before = await File.ReadAllBytesAsync(part);
        // Methods that could write carry three bytes, so a server that stored them would fail the
        // last check.
        using var request = new HttpRequestMessage(new HttpMethod(method), path) { Content = method is "GET" or "HEAD" ? null : new ByteArrayContent([1, 2, 3]) };

        using var answer = await loopback.Http.SendAsync(request);

        Assert.Equal(code, (int)answer.StatusCode);
        if (code == 200 && method == "GET")
            Assert.Equal(before, await answer.Content.ReadAsByteArrayAsync());
        Assert.Equal(before, await File.ReadAllBytesAsync(part));
    }
}
