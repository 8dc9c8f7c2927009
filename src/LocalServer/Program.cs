using Engine;
using LocalServer;
using Microsoft.AspNetCore.Builder;

// Runs the server alone on the settings the client reads; Ctrl+C stops it.
var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
builder.AddLocalServer(GameSettings.Load());
var app = builder.Build();
app.MapLocalServer();
app.Lifetime.ApplicationStarted.Register(() => Console.WriteLine($"LocalServer is listening on {LocalServerHost.AddressOf(app)}"));
await app.RunAsync().ConfigureAwait(false);
