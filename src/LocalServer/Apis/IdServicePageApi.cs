using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>
/// The ID service's registration page, as the game's link window opens it in the browser: a form of
/// mail address and password that makes an ID. Plain pages on loopback, for this server's own address only; the
/// password is only hashed.
/// </summary>
public static class IdServicePageApi
{
    public const string RegisterPath = "/id/register";

    /// <summary>The form's "game" value of an ID made by a player of the maker's other game.</summary>
    public const string OtherGameField = "orsende";

    public static IEndpointRouteBuilder MapIdServicePageApi(this IEndpointRouteBuilder app)
    {
        app.MapGet(RegisterPath, () => Page("")).AddEndpointFilter(OwnSiteOnly);
        app.MapPost(RegisterPath, Register).DisableAntiforgery().AddEndpointFilter(OwnSiteOnly);
        return app;
    }

    /// <summary>
    /// The page is this server's own: a request whose Host is not the loopback address it was called on (a name
    /// of another site pointed at this machine) or that another site's page sent (its Origin) makes no ID.
    /// </summary>
    internal static ValueTask<object?> OwnSiteOnly(EndpointFilterInvocationContext invocation, EndpointFilterDelegate next)
    {
        var request = invocation.HttpContext.Request;
        if (!IsOwnHost(request.Host, invocation.HttpContext.Connection.LocalPort))
            return ValueTask.FromResult<object?>(Page("このページはこのパソコンのゲームからだけ開けます。", StatusCodes.Status403Forbidden));
        var origin = request.Headers.Origin.ToString();
        if (origin.Length > 0 && !string.Equals(origin, $"{request.Scheme}://{request.Host.Value}", StringComparison.OrdinalIgnoreCase))
            return ValueTask.FromResult<object?>(Page("ほかのサイトからの登録は受け付けません。", StatusCodes.Status403Forbidden));
        return next(invocation);
    }

    private static bool IsOwnHost(HostString host, int localPort)
    {
        if (!host.HasValue || (host.Port ?? 80) != localPort)
            return false;
        var name = host.Host;
        if (string.Equals(name, "localhost", StringComparison.OrdinalIgnoreCase))
            return true;
        return IPAddress.TryParse(name.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address);
    }

    internal static async Task<IResult> Register(HttpContext context, IdServiceStore ids)
    {
        if (!context.Request.HasFormContentType)
            return Page("メールアドレスとパスワードを入力してください。", StatusCodes.Status400BadRequest);
        var form = await context.Request.ReadFormAsync(context.RequestAborted).ConfigureAwait(false);
        var mail = form["mail"].ToString();
        var password = form["password"].ToString();
        // The ID service serves the maker's other game too: its players' IDs hold an account of it.
        var made = form["game"].ToString() == OtherGameField
            ? await ids.RegisterWithOtherGameAsync(mail, password, OtherGameAccount.Sample).ConfigureAwait(false)
            : await ids.RegisterAsync(mail, password).ConfigureAwait(false);
        return made
            ? Page($"{WebUtility.HtmlEncode(mail)} を登録しました。ゲームに戻って連携してください。")
            : Page($"登録できませんでした。メールアドレスの形式と、{IdServiceStore.MinPasswordLength}〜{IdServiceStore.MaxPasswordLength}文字のパスワードを確認してください（登録済みのアドレスは使えません）。", StatusCodes.Status400BadRequest);
    }

    private static IResult Page(string message, int status = StatusCodes.Status200OK) => Results.Content(
        $"""
        <!DOCTYPE html>
        <html lang="ja"><head><meta charset="utf-8"><title>ID登録</title></head>
        <body><h1>ID登録</h1><p>{message}</p>
        <form method="post" action="{RegisterPath}">
        <p><label>メールアドレス <input type="email" name="mail" required></label></p>
        <p><label>パスワード <input type="password" name="password" minlength="{IdServiceStore.MinPasswordLength}" maxlength="{IdServiceStore.MaxPasswordLength}" required></label></p>
        <p><button type="submit">登録</button></p>
        </form>
        <h2>オルセンデのプレイヤーとして登録</h2>
        <form method="post" action="{RegisterPath}">
        <input type="hidden" name="game" value="{OtherGameField}">
        <p><label>メールアドレス <input type="email" name="mail" required></label></p>
        <p><label>パスワード <input type="password" name="password" minlength="{IdServiceStore.MinPasswordLength}" maxlength="{IdServiceStore.MaxPasswordLength}" required></label></p>
        <p><button type="submit">登録</button></p>
        </form></body></html>
        """, "text/html; charset=utf-8", statusCode: status);
}
