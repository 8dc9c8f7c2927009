namespace Engine;

/// <summary>Which outside addresses may be opened: https pages, mailto addresses and plain pages of this machine, nothing else.</summary>
public static class UrlCheck
{
    /// <summary>True with the parsed address when it may be opened; otherwise false with a reason that never quotes the address.</summary>
    public static bool IsAllowed(string url, out Uri? parsed, out string reason)
    {
        parsed = null;
        foreach (var c in url)
        {
            if (char.IsControl(c))
            {
                reason = "it has a control character";
                return false;
            }
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            reason = "it is not an absolute address";
            return false;
        }
        if (uri.Scheme == Uri.UriSchemeHttps)
        {
            if (uri.Host.Length == 0)
            {
                reason = "it has no host";
                return false;
            }
            if (uri.UserInfo.Length > 0)
            {
                reason = "it carries credentials";
                return false;
            }
        }
        else if (uri.Scheme == Uri.UriSchemeMailto)
        {
            if (uri.Host.Length == 0 && uri.AbsolutePath.Length == 0)
            {
                reason = "it names no recipient";
                return false;
            }
        }
        else if (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback && uri.UserInfo.Length == 0)
        {
            // A page of this machine, such as the stand-in server's: plain http never leaves it.
        }
        else
        {
            reason = "only https and mailto addresses, and pages of this machine, are opened";
            return false;
        }
        parsed = uri;
        reason = "";
        return true;
    }

    /// <summary>The scheme for logs: the letters before the first colon, or "none".</summary>
    public static string SchemeOf(string url)
    {
        var colon = url.IndexOf(':', StringComparison.Ordinal);
        if (colon <= 0 || colon > 32)
            return "none";
        var scheme = url[..colon];
        foreach (var c in scheme)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('+' or '-' or '.'))
                return "none";
        }
        return scheme.ToLowerInvariant();
    }
}
