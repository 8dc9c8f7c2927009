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
    // that lost the race to another uses the other's key. A key is made for a new data folder only: one whose
    // database already exists may hold payments whose receipts were signed with the lost key, and a new key would
    // refuse them for good.
    private static string ReadOrMake(string path)
    {
        if (Directory.Exists(path))
            throw new SettingsException($"The receipt key file {path} is a folder. Move the folder away and put the key file back from a backup (a new data folder makes its key itself).");
        if (System.IO.File.Exists(path))
            return PurchaseReceipt.ReadKeyFile(path);
        var database = Path.Combine(Path.GetDirectoryName(path)!, ServerDatabase.FileName);
        if (HoldsData(database))
            throw new SettingsException($"The receipt key file {path} is missing, but the data folder already holds its database {database}: receipts signed with the lost key could never be redeemed under a new one. Put the key file back from a backup, or set '{PurchaseReceipt.KeySetting}' to the key it held.");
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

    // The database is made empty at the folder's first start, before anything is written into it.
    private static bool HoldsData(string database)
    {
        var file = new FileInfo(database);
        return file.Exists && file.Length > 0;
    }
}
