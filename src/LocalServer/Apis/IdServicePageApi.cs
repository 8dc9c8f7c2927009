using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>
/// The ID service's registration page, as the game's link window opens it in the browser: a form of
/// mail address and password that makes an ID. Plain pages on loopback; the password is only hashed.
/// </summary>
public static class IdServicePageApi
{
    public const string RegisterPath = "/id/register";

    /// <summary>The form's "game" value of an ID made by a player of the maker's other game.</summary>
    public const string OtherGameField = "orsende";

    public static IEndpointRouteBuilder MapIdServicePageApi(this IEndpointRouteBuilder app)
    {
        app.MapGet(RegisterPath, () => Page(""));
        app.MapPost(RegisterPath, Register).DisableAntiforgery();
        return app;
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
