namespace Game;

/// <summary>The base address that every endpoint table puts before its paths.</summary>
public static class ApiHost
{
    private static Func<string> s_source = () =>
        (Core.IsCreated ? Core.main.httpManager : null)?.HostUrl
        ?? throw new InvalidOperationException("The endpoint tables read the server address from the request manager, which does not exist yet.");

    /// <summary>Where the base address is read from: the request manager's by default.</summary>
    public static Func<string> source
    {
        get => s_source;
        set => s_source = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The base address in force now.</summary>
    public static string HostUrl => s_source();

    /// <summary>
    /// A table built once, at its first use, from the base address in force then; a build that
    /// fails (no address yet) is tried again at the next use.
    /// </summary>
    internal static T Once<T>(ref T? table, Func<string, T> build)
        where T : class =>
        LazyInitializer.EnsureInitialized(ref table, () => build(HostUrl));
}
