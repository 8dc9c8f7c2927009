namespace Game;

// An address with a query built by the caller.
public static partial class Browser
{
    /// <summary>Opens <paramref name="url"/> followed by "?" and <paramref name="param"/>, under the same check as <see cref="Open"/>.</summary>
    public static void OpenWithGetParam(string url, string param) => Open(url + "?" + param);
}
