using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Game.Tests.Net.Session;

/// <summary>
/// A game server on loopback that speaks the client's protocol: it decrypts the "data"/"h" form
/// fields, keeps accounts and session tokens, and answers with an encrypted record and the status,
/// hash, token and time headers. A test overrides the answer of a path with <see cref="On"/>.
/// </summary>
internal sealed class FakeGameServer : IDisposable
{
    public const string Key = "Kq3vN8xZp2LmR7tYw5BcD9fGh4JsU6aE";
    public const long Timestamp = 1_700_000_000;

    private readonly HttpListener _listener = new();
    private readonly Lock _gate = new();
    private readonly List<ServerCall> _calls = [];
    private readonly List<Exception> _errors = [];
    private readonly Dictionary<string, string> _accounts = new(StringComparer.Ordinal);
    private readonly HashSet<string> _tokens = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<ServerCall, ServerAnswer>> _overrides = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stop = new();
    private int _inFlight;
    private int _tokenCount;

    public FakeGameServer()
    {
        var port = FreePort();
        BaseUrl = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(BaseUrl);
        _listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public string BaseUrl { get; }

    /// <summary>The most requests the server was handling at once.</summary>
    public int MaxInFlight { get; private set; }

    /// <summary>Each answer waits this long, so overlapping requests would be seen.</summary>
    public TimeSpan AnswerDelay { get; set; } = TimeSpan.FromMilliseconds(15);

    public IReadOnlyList<ServerCall> Calls
    {
        get
        {
            lock (_gate)
                return [.. _calls];
        }
    }

    public IEnumerable<string> Paths => Calls.Select(c => c.Path);

    /// <summary>Requests the server could not read (a broken body or hash).</summary>
    public IReadOnlyList<Exception> Errors
    {
        get
        {
            lock (_gate)
                return [.. _errors];
        }
    }

    public void AddAccount(string uuid, string pw)
    {
        lock (_gate)
            _accounts[uuid] = pw;
    }

    public bool HasAccount(string uuid, string pw)
    {
        lock (_gate)
            return _accounts.TryGetValue(uuid, out var known) && known == pw;
    }

    /// <summary>Answers <paramref name="path"/> with the handler instead of the normal rules.</summary>
    public void On(string path, Func<ServerCall, ServerAnswer> answer)
    {
        lock (_gate)
            _overrides[path] = answer;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception) when (_stop.IsCancellationRequested || !_listener.IsListening)
            {
                return;
            }
            _ = Task.Run(() => Serve(context));
        }
    }

    private async Task Serve(HttpListenerContext context)
    {
        var now = Interlocked.Increment(ref _inFlight);
        try
        {
            lock (_gate)
                MaxInFlight = Math.Max(MaxInFlight, now);
            var call = await Read(context.Request);
            Func<ServerCall, ServerAnswer>? custom;
            lock (_gate)
            {
                _calls.Add(call);
                _overrides.TryGetValue(call.Path, out custom);
            }
            var answer = custom?.Invoke(call) ?? Default(call);
            await Task.Delay(answer.Hold ? Timeout.InfiniteTimeSpan : AnswerDelay, _stop.Token);
            Write(context.Response, answer);
        }
        catch (OperationCanceledException)
        {
            context.Response.Abort();
        }
        catch (Exception e)
        {
            lock (_gate)
                _errors.Add(e);
            context.Response.StatusCode = 500;
            context.Response.Close();
        }
        finally
        {
            Interlocked.Decrement(ref _inFlight);
        }
    }

    private ServerAnswer Default(ServerCall call)
    {
        switch (call.Path)
        {
            case "signup":
                AddAccount(call.Headers["X-UUID"]!, call.Headers["X-PASSWORD"]!);
                return ServerAnswer.Ok();
            case "login":
                return HasAccount(call.Headers["X-UUID"] ?? "", call.Headers["X-PASSWORD"] ?? "")
                    ? ServerAnswer.Ok() with { Token = NewToken() }
                    : ServerAnswer.Status("90000");
            default:
                bool known;
                lock (_gate)
                    known = _tokens.Contains(call.Headers["X-TOKEN"] ?? "");
                return known ? ServerAnswer.Ok(new SessionAnswer { m_Value = call.Record<SessionCall>()?.m_Id ?? 0 }) : ServerAnswer.LostSession();
        }
    }

    private string NewToken()
    {
        var token = "tok-" + Interlocked.Increment(ref _tokenCount).ToString(System.Globalization.CultureInfo.InvariantCulture);
        lock (_gate)
            _tokens.Add(token);
        return token;
    }

    private static async Task<ServerCall> Read(HttpListenerRequest request)
    {
        using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
        var form = HttpUtility.ParseQueryString(await reader.ReadToEndAsync());
        return new ServerCall(request.Url!.AbsolutePath.TrimStart('/'), request.HttpMethod, new NameValueCollection(request.Headers), DecodeBody(form));
    }

    // The body the client sends: Base64 of "<length>:" + 16 IV bytes + cipher text, with "h" its SHA-256.
    private static byte[]? DecodeBody(NameValueCollection form)
    {
        var data = form["data"];
        if (data == null)
            return null;
        if (form["h"] != System.Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(data))))
            throw new InvalidDataException("The body hash does not match.");
        var bytes = System.Convert.FromBase64String(data);
        var colon = Array.IndexOf(bytes, (byte)':');
        var length = int.Parse(Encoding.ASCII.GetString(bytes, 0, colon), System.Globalization.CultureInfo.InvariantCulture);
        using var cipher = new Encrypt();
        cipher.SetAesKey(Key);
        cipher.SetIV(bytes[(colon + 1)..(colon + 17)]);
        return cipher.Decode(bytes[(colon + 17)..])[..length];
    }

    private static void Write(HttpListenerResponse response, ServerAnswer answer)
    {
        var body = answer.Raw ?? (answer.Record == null ? [] : Encode(answer.Record));
        response.StatusCode = answer.Code;
        if (answer.AppStatus != null)
            response.Headers["X-APP-STATUS"] = answer.AppStatus;
        if (answer.Token != null)
            response.Headers["X-TOKEN"] = answer.Token;
        response.Headers["X-TIMESTAMP"] = Timestamp.ToString(System.Globalization.CultureInfo.InvariantCulture);
        response.Headers["X-APP-HASH"] = System.Convert.ToHexStringLower(SHA256.HashData(body));
        response.ContentLength64 = body.Length;
        response.OutputStream.Write(body);
        response.Close();
    }

    // An answer body: 16 IV bytes, then the packed record under the body key.
    private static byte[] Encode(object record)
    {
        using var cipher = new Encrypt();
        cipher.SetAesKey(Key);
        var iv = cipher.CreateIV();
        cipher.SetIV(iv);
        return [.. iv, .. cipher.Encode(ObjectPacker.Pack(record))];
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}

/// <summary>One request as the server read it; <see cref="Record{T}"/> decodes its body.</summary>
internal sealed record ServerCall(string Path, string Method, NameValueCollection Headers, byte[]? Body)
{
    public T? Record<T>() => Body == null ? default : ObjectPacker.UnpackEx<T>(Body);
}

/// <summary>How the server answers one request.</summary>
internal sealed record ServerAnswer(int Code, string? AppStatus, object? Record = null, string? Token = null, bool Hold = false, byte[]? Raw = null)
{
    public static ServerAnswer Ok(object? record = null) => new(200, "10000", record);

    public static ServerAnswer Status(string status) => new(200, status);

    public static ServerAnswer LostSession() => new(401, null);

    /// <summary>A plain file, as the content server sends it.</summary>
    public static ServerAnswer File(int code, string text) => new(code, null, Raw: Encoding.UTF8.GetBytes(text));

    /// <summary>Never answers (until the server stops).</summary>
    public static ServerAnswer Never() => new(200, null, Hold: true);
}

/// <summary>The request record of the test calls.</summary>
public sealed class SessionCall
{
    public int m_Id;
}

/// <summary>The response record of the test calls: the server echoes the call's id.</summary>
public sealed class SessionAnswer
{
    public int m_Value;
}
