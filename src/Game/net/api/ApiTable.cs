namespace Game;

/// <summary>
/// One endpoint table: each entry is the base address in force when the table was first read, followed by the
/// entry's path. An entry's text is joined at its first read and kept, so later reads allocate nothing.
/// </summary>
internal sealed class ApiTable
{
    private readonly Dictionary<string, string> _urls = new(StringComparer.Ordinal);
    private string? _host;
    private int _generation;

    /// <summary>The full address of <paramref name="path"/>.</summary>
    public string Url(string path)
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
            }
            return url;
        }
    }
}
