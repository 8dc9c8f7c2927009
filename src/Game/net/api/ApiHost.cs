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

    private static int s_generation;

    /// <summary>Counts the resets, so a table built before the last one knows to build itself again.</summary>
    internal static int generation => s_generation;

    /// <summary>
    /// A table built once, at its first use, from the base address in force then; a build that
    /// fails (no address yet) is tried again at the next use.
    /// </summary>
    internal static T Once<T>(ref T? table, Func<string, T> build)
        where T : class
    {
        if (table != null && BuiltIn<T>.Generation == s_generation)
            return table;
        var made = build(HostUrl);
        BuiltIn<T>.Generation = s_generation;
        table = made;
        return made;
    }

    /// <summary>
    /// Forgets every table, as a new process would: tests start the client's layers again in one
    /// process against another server, and the tables would keep the first server's address.
    /// </summary>
    internal static void ResetForTests() => s_generation++;

    // Each table is its own private type, so the generation it was built in can live beside it.
    private static class BuiltIn<T>
    {
        public static int Generation;
    }
}
