/*
 * Decides whether a request may be sent by running its checks one after another and returning the
 * text of the first that fails. Validate leaves the address to SecureAddress, tests the method and
 * header names with IsToken, and tests header values and multipart names with IsPlainText.
 */
using System.Net.Http.Headers;

namespace Engine;

/// <summary>Checks a request before anything is sent; the messages name fields, never header values.</summary>
internal static class WebRequestCheck
{
    /// <summary>Null when the request may be sent, else why not.</summary>
    public static string? Validate(WebRequest request, out Uri? address)
    {
        // The address comes from this first check alone, so a refusal further down does not reset
        // it; the returned text is what tells whether the request passed.
        if (!SecureAddress.IsAllowed(request.Url, out address, out var reason))
            return $"Refused the request: {reason}.";
        if (!IsToken(request.Method))
            return "Refused the request: the method is not a valid token.";
        if (request.TimeoutSeconds < 0)
            return "Refused the request: the time-out is negative (0 waits without limit).";
        foreach (var (name, value) in request.Headers)
        {
            if (!IsToken(name))
                return "Refused the request: a header name is empty or not a valid token.";
            // The message can quote the name because IsToken has already accepted it.
            if (!IsPlainText(value))
                return $"Refused the request: header '{name}' has a control or non-ASCII character in its value.";
        }
        if (request.ContentType != null && !MediaTypeHeaderValue.TryParse(request.ContentType, out _))
            return "Refused the request: the content type is not valid.";
        if (request.Multipart != null)
        {
            foreach (var section in request.Multipart)
            {
                // An empty section name passes, since IsPlainText finds no bad character in it; a
                // null file name is skipped.
                if (!IsPlainText(section.Name) || (section.FileName != null && !IsPlainText(section.FileName)))
                    return "Refused the request: a multipart section name has a control or non-ASCII character.";
                if (!MediaTypeHeaderValue.TryParse(section.ContentType, out _))
                    return $"Refused the request: multipart section '{section.Name}' has an invalid content type.";
            }
        }
        return null;
    }

    /// <summary>Printable ASCII only: a CR or LF would split the header block, other controls are rejected by servers.</summary>
    public static bool IsPlainText(string value)
    {
        foreach (var c in value)
        {
            // Space (0x20) and tilde (0x7E) are the outermost characters accepted; a tab (0x09) is
            // refused.
            if (c < 0x20 || c > 0x7E)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Unlike IsPlainText, this refuses empty text and spaces: "X-Id" passes, "X Id" does not.
    /// </summary>
    private static bool IsToken(string value)
    {
        if (value.Length == 0)
            return false;
        foreach (var c in value)
        {
            var ok = c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9')
                || "!#$%&'*+-.^_`|~".Contains(c, StringComparison.Ordinal);
            if (!ok)
                return false;
        }
        return true;
    }
}
