namespace Engine;

/// <summary>The transport rule for addresses the program talks to: https anywhere, plain http only to this machine.</summary>
public static class SecureAddress
{
    /// <summary>True for an absolute https address, or an http one whose host is loopback; never with embedded credentials.</summary>
    public static bool IsAllowed(Uri address, out string reason)
    {
        if (!address.IsAbsoluteUri)
        {
            reason = "the address is not absolute";
            return false;
        }
        if (address.UserInfo.Length > 0)
        {
            reason = "the address carries credentials";
            return false;
        }
        if (address.Host.Length == 0)
        {
            reason = "the address has no host";
            return false;
        }
        if (address.Scheme == Uri.UriSchemeHttps)
        {
            reason = "";
            return true;
        }
        if (address.Scheme == Uri.UriSchemeHttp)
        {
            // Plain http is fine for the embedded server on loopback; anywhere else it would expose the traffic.
            reason = address.IsLoopback ? "" : "plain http is allowed only for a loopback host";
            return address.IsLoopback;
        }
        reason = $"the scheme '{address.Scheme}' is not http or https";
        return false;
    }

    /// <summary>Parses and checks an address; false with a reason when it is malformed or not allowed.</summary>
    public static bool IsAllowed(string address, out Uri? parsed, out string reason)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out parsed))
        {
            reason = "the address is not a valid absolute address";
            return false;
        }
        return IsAllowed(parsed, out reason);
    }
}
