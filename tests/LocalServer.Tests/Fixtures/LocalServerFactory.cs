using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Fixtures;

/// <summary>The server as <c>dotnet run</c> starts it, in memory: an in-memory database, the shared content cache and a test clock.</summary>
public sealed class LocalServerFactory : WebApplicationFactory<Program>
{
    internal ManualClock Clock { get; } = new();

    protected override void ConfigureWebHost(IWebHostBuilder builder)
    {
        builder.ConfigureAppConfiguration(configuration => configuration.AddInMemoryCollection(
            new Dictionary<string, string?> { ["LocalServer:InMemory"] = "true", ["LocalServer:ContentFolder"] = SharedContent.Folder }));
        builder.ConfigureTestServices(services => services.AddSingleton<TimeProvider>(Clock));
    }
}
