using System.Security.Cryptography;
using System.Text;
using Engine;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>
/// The key store receipts are signed with: "Purchase:ReceiptKey" when the settings set one; else a key made at
/// random on the data folder's first start and kept beside the database in <see cref="FileName"/>, readable by its
/// owner only. A server in memory keeps a new key in memory. The key is never logged.
/// </summary>
public sealed class ReceiptKey
{
    public const string FileName = "receipt.key";

    private const int RandomBytes = 32;

    public ReceiptKey(IOptions<PurchaseOptions> purchase, IOptions<LocalServerOptions> server, IConfiguration configuration)
    {
        if (purchase.Value.ReceiptKey.Length > 0)
        {
            Text = purchase.Value.ReceiptKey;
            return;
        }
        if (server.Value.InMemory)
        {
            Text = NewKey();
            return;
        }
        File = Path.Combine(ServerFolders.Data(server.Value, configuration), FileName);
        Text = ReadOrMake(File);
    }

    /// <summary>The key file the server uses; none when the settings' key or a key in memory is used.</summary>
    public string? File { get; }

    /// <summary>The key as the settings would hold it; for the store that signs in this process only.</summary>
    public string Text { get; }

    internal byte[] Bytes => Encoding.UTF8.GetBytes(Text);

    /// <summary>Where a server started on these settings keeps its key file, for a local store that plays against it.</summary>
    public static string FileFor(GameSettings settings)
    {
        var options = settings.Configuration.GetSection(LocalServerOptions.Section).Get<LocalServerOptions>() ?? new LocalServerOptions();
        return Path.Combine(ServerFolders.Data(options, settings.Configuration), FileName);
    }

    /// <summary>Never shows the key.</summary>
    public override string ToString() => File == null ? "ReceiptKey(settings or memory)" : $"ReceiptKey({File})";

    private static string NewKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(RandomBytes));

    // Written whole under another name, then moved into place, so that a key file is never half written; a start
    // that lost the race to another uses the other's key.
    private static string ReadOrMake(string path)
    {
        if (System.IO.File.Exists(path))
            return PurchaseReceipt.ReadKeyFile(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var made = path + "." + Guid.NewGuid().ToString("N") + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var key = NewKey();
        using (var stream = new FileStream(made, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(key));
            stream.Flush(flushToDisk: true);
        }
        try
        {
            System.IO.File.Move(made, path, overwrite: false);
            return key;
        }
        catch (IOException) when (System.IO.File.Exists(path))
        {
            System.IO.File.Delete(made);
            return PurchaseReceipt.ReadKeyFile(path);
        }
    }
}
