using System.Security.Cryptography;

namespace Game;

// The encrypted record store: a record packed, AES-encrypted with zero padding, and kept as a file's
// whole content or as lower-case hexadecimal in the device's key-value store.
public partial class FileManager
{
    public const string DEBUG_CONNECTION = "DEBUG_CONNECTION";
    public const string DEBUG_BATTLE = "DEBUG_BATTLE";
    public const string FILENAME_BATTLE_DATA = "battle.dat";
    public const string FILENAME_BATTLE_RESULT_DATA = "battle_result.dat";
    public const string FILENAME_ARENA_DATA = "arena.dat";
    public const string FILENAME_ARENA_RESULT_DATA = "arena_result.dat";
    public const string FILENAME_TOWER_DATA = "tower.dat";
    public const string FILENAME_TOWER_RESULT_DATA = "tower_result.dat";

    /// <summary>Settings of the store's key (32 characters of the Base64 alphabet) and IV (16 letters and digits).</summary>
    public const string AesKeySetting = "Store:AesKey";
    public const string AesInitVectorSetting = "Store:AesInitVector";

    private const string CsvExtension = ".bytes";
    private static string? s_aesKey;
    private static string? s_aesInitVector;

    public FileManager()
    {
        CsvFolderPath = AppInfo.PersistentDataPath + "/Datas/CSV";
        EncryptScript = CreateEncrypt();
        CreateDirectory(SavePath);
        CreateDirectory(CsvFolderPath);
    }

    public static string AesKey => s_aesKey ?? throw new InvalidOperationException($"{nameof(FileManager)}.{nameof(AesKey)} is read before start-up set it.");

    public static string AesInitVector => s_aesInitVector ?? throw new InvalidOperationException($"{nameof(FileManager)}.{nameof(AesInitVector)} is read before start-up set it.");

    /// <summary>Where records are kept as files: the data folder's "RequireData".</summary>
    public static string SavePath => AppInfo.PersistentDataPath + "/RequireData";

    public Encrypt EncryptScript { get; }

    public string CsvFolderPath { get; }

    /// <summary>The built-in resources' folder of the same tables, read only by development builds.</summary>
    public string AssetsCsvFolderPath { get; } = "Datas/CSV";

    /// <summary>
    /// Takes the store's key and IV from the settings; a value of the wrong form is refused before anything
    /// is stored with it. Without them the store stays closed: nothing of the game keeps records in it.
    /// </summary>
    public static void UseSecrets(GameSettings settings)
    {
        var key = settings.GetString(AesKeySetting, "");
        var iv = settings.GetString(AesInitVectorSetting, "");
        if (key.Length == 0 && iv.Length == 0)
            return;
        if (key.Length != 32 || !key.All(c => char.IsAsciiLetterOrDigit(c) || c is '+' or '/' or '='))
            throw new SettingsException($"The setting \"{AesKeySetting}\" must be 32 characters of the Base64 alphabet.");
        if (iv.Length != Encrypt.AesIVSize || !iv.All(char.IsAsciiLetterOrDigit))
            throw new SettingsException($"The setting \"{AesInitVectorSetting}\" must be {Encrypt.AesIVSize} letters and digits.");
        (s_aesKey, s_aesInitVector) = (key, iv);
    }

    public Encrypt CreateEncrypt()
    {
        var encrypt = new Encrypt();
        encrypt.SetIV(System.Text.Encoding.UTF8.GetBytes(AesInitVector));
        encrypt.SetAesKey(AesKey);
        return encrypt;
    }

    public void Save(string key, object data)
    {
        PlayerPrefsController.Store.SetString(key, EncryptScript.ToHexString(data));
        PlayerPrefsController.Save();
    }

    /// <summary>The record under the key; none or an empty entry gives null.</summary>
    public T? Load<T>(string key)
        where T : class
    {
        var text = PlayerPrefsController.Store.GetString(key, "");
        return text.Length == 0 ? null : Decode<T>(() => Convert.FromHexString(text), $"the stored entry \"{key}\"");
    }

    public void Delete(string key)
    {
        PlayerPrefsController.Store.Delete(key);
        PlayerPrefsController.Save();
    }

    /// <summary>The record's cipher text as the file's whole content; a crash mid-write leaves the old file.</summary>
    public void FileSave(string fullPath, object data) =>
        new AtomicFileWriter().Write(fullPath, EncryptScript.Encode(EncryptScript.Pack(data)));

    public void FileSaveData(string fileName, object data) => FileSave(SavePath + "/" + fileName, data);

    public void FileSaveCSV(string fileName, object data)
    {
        if (!fileName.EndsWith(CsvExtension, StringComparison.Ordinal))
            fileName += CsvExtension;
        FileSave(CsvFolderPath + "/" + fileName, data);
    }

    /// <summary>The record in the file; no file or an empty one gives null.</summary>
    public T? FileLoad<T>(string fullPath)
        where T : class
    {
        if (!File.Exists(fullPath))
            return null;
        var bytes = File.ReadAllBytes(fullPath);
        return bytes.Length == 0 ? null : Decode<T>(() => bytes, $"the file \"{fullPath}\"");
    }

    public T? FileLoadData<T>(string fileName)
        where T : class => FileLoad<T>(SavePath + "/" + fileName);

    /// <summary>The name as passed: a table saved as "x" is read back as "x.bytes".</summary>
    public T? FileLoadCSV<T>(string fileName)
        where T : class => FileLoad<T>(CsvFolderPath + "/" + fileName);

    public void FileDeleteData(string fileName) => FileDelete(SavePath + "/" + fileName);

    public void FileDelete(string fullPath)
    {
        if (File.Exists(fullPath))
            File.Delete(fullPath);
    }

    /// <summary>A damaged cipher text or record is a clear error naming where it came from; the stored bytes stay.</summary>
    private T? Decode<T>(Func<byte[]> cipher, string source)
    {
        try
        {
            return EncryptScript.Unpack<T>(cipher());
        }
        catch (Exception e) when (e is FormatException or CryptographicException or RecordFormatException)
        {
            throw new InvalidDataException($"The record in {source} cannot be read: {e.Message}", e);
        }
    }
}
