namespace Engine;

/// <summary>
/// The key-value store kept as one JSON file in the user's data folder. Loaded once at construction: an
/// entry that cannot be read is set aside alone; a file that cannot be read is moved aside and the copy
/// kept before the last save is used; what neither gives back is reported as the store's <see cref="Fault"/>.
/// A file of a newer format, or a folder in the file's place, takes no save. Every write replaces the file atomically. Opened for a world, the
/// store writes a frame's changes out at the end of that frame and once more as the application quits, so
/// nothing the game went on past is lost if the process dies; <see cref="Save"/> writes at once.
/// </summary>
public sealed partial class FileKeyValueStore : IKeyValueStore
{
    /// <summary>The file's name inside the data folder.</summary>
    public const string FileName = "local-store.json";

    private readonly object _gate = new();
    private readonly object _saveGate = new();
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly EngineLog _log;
    private readonly AtomicFileWriter _writer;
    private long _changes;
    private long _savedChanges;

    // The changes a failed write held: the frame ends try again only once there is something new, not every frame.
    private long _failedChanges = -1;

    // The file as last read intact or written; it becomes the previous copy at the next save.
    private byte[]? _onDisk;

    // The previous copy as it was when the store opened, before any save wrote over it.
    private byte[]? _previousContents;
    private Dictionary<string, object>? _previousValues;

    public FileKeyValueStore(string filePath, EngineLog log, AtomicFileWriter? writer = null)
    {
        FilePath = Path.GetFullPath(filePath);
        _log = log;
        _writer = writer ?? new AtomicFileWriter();
        Load();
    }

    public string FilePath { get; }

    public StoreFault? Fault { get; private set; }

    /// <summary>The copy of the file as it was before the last save, read when the file itself cannot be.</summary>
    public string PreviousPath => FilePath + PreviousSuffix;

    /// <summary>Suffix of the previous copy beside the store's file.</summary>
    public const string PreviousSuffix = ".previous";

    /// <summary>The store in a data folder, under <see cref="FileName"/>; written only by <see cref="Save"/>.</summary>
    public static FileKeyValueStore InFolder(string dataFolder, EngineLog log) => new(Path.Combine(dataFolder, FileName), log);

    /// <summary>The store of a running world: in its data folder, written at the end of every frame that changed it and on quit.</summary>
    public static FileKeyValueStore InFolder(string dataFolder, World world)
    {
        var store = InFolder(dataFolder, world.Log);
        store.WriteOutFor(world);
        return store;
    }

    /// <summary>Writes the changes of each frame of <paramref name="world"/> at its end, and whatever is left when it quits.</summary>
    public void WriteOutFor(World world)
    {
        world.FrameEnded += WriteOutChanges;
        world.QuitNotified += () => Save();
    }

    public bool Has(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _values.ContainsKey(key);
    }

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public void SetFloat(string key, float value) => Set(key, value);

    public bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public void SetBool(string key, bool value) => Set(key, value);

    public byte[]? GetBytes(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _values.TryGetValue(key, out var v) && v is byte[] bytes ? (byte[])bytes.Clone() : null;
    }

    public void SetBytes(string key, ReadOnlySpan<byte> value) => Set(key, value.ToArray());

    public void Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.Remove(key))
                _changes++;
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count > 0)
                _changes++;
            _values.Clear();
        }
    }

    public bool Save()
    {
        // One save at a time, so an older snapshot can never land after a newer one.
        lock (_saveGate)
            return SaveNow();
    }

    public bool Reopen()
    {
        if (Fault?.Kind != StoreFaultKind.CannotSave)
            return Fault?.Kind is not StoreFaultKind.NewerVersion;
        if (Directory.Exists(FilePath))
            return false;
        var fault = Fault;
        Fault = null;
        lock (_gate)
            _changes++;
        if (Save())
        {
            _log.Info($"The local store {Path.GetFileName(FilePath)} can be saved again.");
            return true;
        }
        Fault = fault;
        return false;
    }

    public byte[]? GetPreviousBytes(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            _previousValues ??= ReadPrevious() ?? [];
            return _previousValues.TryGetValue(key, out var v) && v is byte[] bytes ? (byte[])bytes.Clone() : null;
        }
    }

    public string? SetAside(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        object value;
        lock (_gate)
        {
            if (!_values.TryGetValue(key, out value!))
                return null;
        }
        var aside = CorruptFile.AsidePath(FilePath);
        try
        {
            _writer.Write(aside, Serialize(new Dictionary<string, object>(StringComparer.Ordinal) { [key] = value }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"\"{key}\" of the local store could not be set aside ({e.GetType().Name}: {e.Message}); it is kept in the store.");
            return null;
        }
        Delete(key);
        return aside;
    }

    private void WriteOutChanges()
    {
        lock (_gate)
        {
            if (_changes == _savedChanges || _changes == _failedChanges)
                return;
        }
        Save();
    }

    private bool SaveNow()
    {
        // A folder in its place takes nothing; a newer version's file must not be written over.
        if (Fault?.Kind is StoreFaultKind.CannotSave or StoreFaultKind.NewerVersion)
            return false;
        byte[] contents;
        long changes;
        lock (_gate)
        {
            if (_changes == _savedChanges)
                return true;
            contents = Serialize(_values);
            changes = _changes;
        }
        try
        {
            KeepPrevious();
            _writer.Write(FilePath, contents);
            _onDisk = contents;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Saving the local store failed ({e.GetType().Name}: {e.Message}); the previous file is kept.");
            lock (_gate)
                _failedChanges = changes;
            return false;
        }
        lock (_gate)
        {
            // A change made while the file was written stays unsaved.
            _savedChanges = Math.Max(_savedChanges, changes);
        }
        return true;
    }

    // A write that lands corrupt on disk must not lose the store: the last good file is kept beside it.
    // Failing to keep it is no reason to lose the save itself.
    private void KeepPrevious()
    {
        if (_onDisk == null)
            return;
        try
        {
            _writer.Write(PreviousPath, _onDisk);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"The previous copy of the local store could not be kept ({e.GetType().Name}: {e.Message}).");
        }
    }

    private T Get<T>(string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
            return _values.TryGetValue(key, out var v) && v is T typed ? typed : defaultValue;
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            // A value saved again unchanged (a setting kept every frame) is no change to write.
            if (_values.TryGetValue(key, out var old) && SameValue(old, value))
                return;
            _values[key] = value;
            _changes++;
        }
    }

    private static bool SameValue(object old, object value) => (old, value) switch
    {
        (byte[] a, byte[] b) => a.AsSpan().SequenceEqual(b),
        // NaN is kept as it was saved; bitwise, so -0 and 0 stay apart too.
        (float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b),
        _ => old.GetType() == value.GetType() && old.Equals(value),
    };
}
