/*
 * Turns a WebRequest into the message that ExchangeAsync sends. BuildMessage gets the body from
 * BuildContent first, because content headers need a body to sit on, then copies the request's
 * headers over it. A header that cannot be set throws ArgumentException, which RunAsync reports as
 * a refused request.
 */
using System.Net.Http.Headers;

namespace Engine;

public sealed partial class HttpWebRequests
{
    /// <summary>
    /// HttpClient keeps these names on the content and rejects them among the message's own
    /// headers. Case is ignored, so "content-type" matches too.
    /// </summary>
    private static readonly HashSet<string> ContentHeaderNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "Allow", "Content-Disposition", "Content-Encoding", "Content-Language", "Content-Length",
        "Content-Location", "Content-MD5", "Content-Range", "Content-Type", "Expires", "Last-Modified",
    };

    /// <summary>Builds the message with headers in the given order; content headers go on the body, after the others.</summary>
    internal static HttpRequestMessage BuildMessage(WebRequest request, Uri address)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), address)
        {
            Content = BuildContent(request),
        };
        foreach (var (name, value) in request.Headers)
        {
            if (ContentHeaderNames.Contains(name))
            {
                // A request without a body gets an empty one to carry the header.
                message.Content ??= new ByteArrayContent([]);
                // The given header replaces what BuildContent set, such as a form's default type;
                // of a repeated name, the last value stays.
                message.Content.Headers.Remove(name);
                if (!message.Content.Headers.TryAddWithoutValidation(name, value))
                    throw new ArgumentException($"Header '{name}' could not be set on the body.");
            }
            else if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                throw new ArgumentException($"Header '{name}' could not be set.");
            }
        }
        return message;
    }

    /// <summary>
    /// Form wins over Multipart, and Multipart over Body; an empty Body array still makes a
    /// content, null does not.
    /// </summary>
    private static HttpContent? BuildContent(WebRequest request)
    {
        HttpContent? content;
        if (request.Form != null)
            content = new FormUrlEncodedContent(request.Form);
        else if (request.Multipart != null)
            content = BuildMultipart(request.Multipart);
        else if (request.Body != null)
            content = new ByteArrayContent(request.Body);
        else
            return null;

        if (request.ContentType != null)
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(request.ContentType);
        return content;
    }

    private static MultipartFormDataContent BuildMultipart(List<MultipartSection> sections)
    {
        var multipart = new MultipartFormDataContent();
        foreach (var section in sections)
        {
            var part = new ByteArrayContent(section.Data);
            part.Headers.ContentType = MediaTypeHeaderValue.Parse(section.ContentType);
            // The overload with a file name throws on null, so plain fields take the other.
            if (section.FileName != null)
                multipart.Add(part, section.Name, section.FileName);
            else
                multipart.Add(part, section.Name);
        }
        return multipart;
    }
}
