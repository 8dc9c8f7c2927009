/*
 * Forwards each call to one private Cache, which does the storing, type checks and removal. Enum
 * and string overloads reach the same entries, because the cache turns an enum key into its member
 * name first. An entry stays until it is removed, cleared or read through a Once getter.
 */
namespace Game;

/// <summary>The scene-to-scene blackboard: values one scene leaves for the next.</summary>
public sealed class CacheManager : ICache<CacheKey>
{
    private readonly Cache<CacheKey> m_DefaultCache = new();

    /// <summary>
    /// Hands out the live store, so a write through it shows at once in the methods below.
    /// </summary>
    public Cache<CacheKey> cache => m_DefaultCache;

    public void Set(CacheKey key, object? value) => m_DefaultCache.Set(key, value);
    public void Set(string key, object? value) => m_DefaultCache.Set(key, value);
    public U? Get<U>(CacheKey key) where U : class => m_DefaultCache.Get<U>(key);
    public U? Get<U>(string key) where U : class => m_DefaultCache.Get<U>(key);
    public bool ContainsKey(CacheKey key) => m_DefaultCache.ContainsKey(key);
    public bool ContainsKey(string key) => m_DefaultCache.ContainsKey(key);
    /// <summary>
    /// A stored true is returned once, then the next call gives _default. A value that is not a
    /// bool throws before the removal, so its entry stays.
    /// </summary>
    public bool GetBoolOnce(CacheKey key, bool _default) => m_DefaultCache.GetBoolOnce(key, _default);
    public bool GetBool(CacheKey key, bool _default) => m_DefaultCache.GetBool(key, _default);
    public bool GetBool(string key, bool _default) => m_DefaultCache.GetBool(key, _default);
    public int GetIntOnce(CacheKey key, int _default) => m_DefaultCache.GetIntOnce(key, _default);
    public int GetInt(CacheKey key, int _default) => m_DefaultCache.GetInt(key, _default);
    public int GetInt(string key, int _default) => m_DefaultCache.GetInt(key, _default);
    public string? GetString(CacheKey key, string? _default) => m_DefaultCache.GetString(key, _default);
    public string? GetString(string key, string? _default) => m_DefaultCache.GetString(key, _default);
    public void Clear() => m_DefaultCache.Clear();
    public void Remove(CacheKey key) => m_DefaultCache.Remove(key);
    public void Remove(string key) => m_DefaultCache.Remove(key);
}
