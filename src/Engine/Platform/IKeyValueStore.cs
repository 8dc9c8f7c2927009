namespace Engine;

/// <summary>
/// The device's typed preferences under text keys; reading a key that holds another type gives the default.
/// The store writes its changes to disk on its own before the game goes on past them (at the latest at the
/// end of the frame that made them, and as the application quits); <see cref="Save"/> writes at once. Main thread use.
/// </summary>
public interface IKeyValueStore
{
    bool Has(string key);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float defaultValue = 0f);

    void SetFloat(string key, float value);

    bool GetBool(string key, bool defaultValue = false);

    void SetBool(string key, bool value);

    /// <summary>A copy of the stored bytes, or null when the key is missing or holds another type.</summary>
    byte[]? GetBytes(string key);

    void SetBytes(string key, ReadOnlySpan<byte> value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Writes the values to disk now; false (and logged) when the write failed, the old file then stands.</summary>
    bool Save();

    /// <summary>What opening the store found wrong; none when it opened sound, or once a fault that stopped saving has gone.</summary>
    StoreFault? Fault { get; }

    /// <summary>Looks again at a store that could not be saved: once the cause has gone, it is written out and true; true too for a store without that fault.</summary>
    bool Reopen();

    /// <summary>
    /// A copy of the bytes the key held in the store's copy kept before its last save, as that copy was when the
    /// store was opened; null when it held none, or no bytes.
    /// </summary>
    byte[]? GetPreviousBytes(string key);

    /// <summary>
    /// Keeps the key's value in a file of its own beside the store (never deleted), then deletes the key; the file's
    /// path, or null, leaving the key as it was, when there is no such key or the file could not be written (that is
    /// logged; the caller tells why it set the value aside).
    /// </summary>
    string? SetAside(string key);
}
