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
}
