using System.Collections.Concurrent;

namespace Game;

/// <summary>
/// One endpoint table: each entry is the base address in force when the table was first read, followed by the
/// entry's path. An entry's text is joined at its first read and kept, so later reads allocate nothing.
/// Each entry also says how the client sends it, so a call sent otherwise, and a server that serves it
/// otherwise, can be caught.
/// </summary>
internal sealed class ApiTable
{
    // Every address an entry has given out, with how it is sent; an address that one table declares unused and
    // another sends is sent.
    private static readonly ConcurrentDictionary<string, ApiMethod> s_sent = new(StringComparer.Ordinal);

    private readonly Dictionary<string, string> _urls = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ApiMethod> _declared = new(StringComparer.Ordinal);
    private string? _host;
    private int _generation;

    /// <summary>The paths read from this table so far, with how each is sent.</summary>
    public IReadOnlyDictionary<string, ApiMethod> Declared
    {
        get
        {
            lock (_urls)
                return new Dictionary<string, ApiMethod>(_declared, StringComparer.Ordinal);
        }
    }

    /// <summary>The full address of a call sent without a record.</summary>
    public string Get(string path) => Url(path, ApiMethod.Get);

    /// <summary>The full address of a call that posts a record.</summary>
    public string Post(string path) => Url(path, ApiMethod.Post);

    /// <summary>The full address of an entry the client declares and never sends.</summary>
    public string Unused(string path) => Url(path, ApiMethod.Unused);

    /// <summary>How the address <paramref name="url"/>, given out by a table, is sent; none for an address no table gave.</summary>
    public static ApiMethod? MethodOf(string url) => s_sent.TryGetValue(url, out var method) ? method : null;

    /// <summary>What is wrong with sending <paramref name="url"/> with or without a record, by its table; none when it fits or no table gave it.</summary>
    public static string? Mismatch(string url, bool withRecord)
    {
        var sent = withRecord ? ApiMethod.Post : ApiMethod.Get;
        return MethodOf(url) is { } declared && declared != sent
            ? $"The call to {url} is sent as {sent}, but its endpoint table declares it {declared}."
            : null;
    }

    /// <summary>
    /// <paramref name="url"/> of a table with <paramref name="placeholder"/> filled by <paramref name="value"/>; the
    /// filled address is sent as the table's entry is.
    /// </summary>
    public static string Fill(string url, string placeholder, string value)
    {
        var filled = url.Replace(placeholder, value, StringComparison.Ordinal);
        if (MethodOf(url) is { } method)
            Remember(filled, method);
        return filled;
    }

    private string Url(string path, ApiMethod method)
    {
        // Screens read the tables on the game's thread, but tests drive several clients at once.
        lock (_urls)
        {
            if (_host == null || _generation != ApiHost.generation)
            {
                // A read before the address exists throws here and leaves the table unbuilt, to be tried again.
                var host = ApiHost.HostUrl;
                _urls.Clear();
                _host = host;
                _generation = ApiHost.generation;
            }
            if (!_urls.TryGetValue(path, out var url))
            {
                url = _host + path;
                _urls.Add(path, url);
                _declared[path] = method;
                Remember(url, method);
            }
            return url;
        }
    }

    private static void Remember(string url, ApiMethod method) =>
        s_sent.AddOrUpdate(url, method, (_, known) => known == ApiMethod.Unused ? method : known);
}
