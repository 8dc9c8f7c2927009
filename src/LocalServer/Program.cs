using Engine;
using LocalServer;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Options;

// Runs the server alone on the settings the client reads; Ctrl+C stops it.
GameSettings settings;
try
{
    settings = GameSettings.Load();
}
catch (SettingsException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
builder.AddLocalServer(settings);
var app = builder.Build();
app.MapLocalServer();
app.Lifetime.ApplicationStarted.Register(() => Console.WriteLine($"LocalServer is listening on {LocalServerHost.AddressOf(app)}"));
try
{
    // Read (or made at the data folder's first start) before the database is made and before the server listens.
    var keyFile = app.Services.GetRequiredService<ReceiptKey>().File;
    await app.StartAsync().ConfigureAwait(false);
    // A local store playing against this server is pointed at the key's file.
    if (keyFile != null)
        Console.WriteLine($"Store receipts are checked with the key in {keyFile} (the game's setting '{PurchaseReceipt.KeyFileSetting}').");
}
catch (Exception e) when (e is SettingsException or OptionsValidationException or IOException or UnauthorizedAccessException)
{
    // A bad setting, a port in use, or a data or content folder (or database) that cannot be used.
    Console.Error.WriteLine($"Could not start the local server: {e.Message}");
    await app.DisposeAsync().ConfigureAwait(false);
    return 1;
}
await app.WaitForShutdownAsync().ConfigureAwait(false);
await app.DisposeAsync().ConfigureAwait(false);
return 0;
