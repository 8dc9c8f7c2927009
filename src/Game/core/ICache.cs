/*
 * Contract for a store of untyped values read back by type. Get is limited to reference types, so
 * bool and int have their own getters. GetBoolOnce and GetIntOnce take the typed key only, without
 * a text twin.
 */
namespace Game;

/// <summary>The blackboard's operations; every one also takes the key's text form.</summary>
public interface ICache<T>
{
    void Set(T key, object? value);
    void Set(string key, object? value);
    U? Get<U>(T key) where U : class;
    U? Get<U>(string key) where U : class;
    bool ContainsKey(T key);
    bool ContainsKey(string key);
    bool GetBoolOnce(T key, bool _default);
    bool GetBool(T key, bool _default);
    bool GetBool(string key, bool _default);
    int GetIntOnce(T key, int _default);
    int GetInt(T key, int _default);
    int GetInt(string key, int _default);
    string? GetString(T key, string? _default);
    string? GetString(string key, string? _default);
    void Clear();
    void Remove(T key);
    void Remove(string key);
}
