using System.Security.Cryptography;
using System.Text;
using Engine;
using Game.Tests.Net;
using Game.Tests.Net.Session;
using FakeWebRequests = Game.Tests.Net.FakeWebRequests;

namespace Game.Tests.UI;

/// <summary>
/// The game's request queue, logged in, over a recording transport: a test waits for each request and gives
/// its answer as the game server would (an encrypted record and a status).
/// </summary>
internal sealed class FakeGameServer
{
    private readonly UiGameFixture _ui;

    public FakeGameServer(UiGameFixture ui)
    {
        _ui = ui;
        ui.World.Services.Set<IWebRequests>(Web);
        ui.World.Services.Set(GameSettings.FromValues(
        [
            new(HttpManager.GameUrlSetting, NetFixture.Host),
            new(HttpManager.AesKeySetting, NetFixture.Key),
        ]));
        var http = ui.World.CreateObject("TestHttpManager").AddComponent<HttpManager>();
        http.Init(Game.Core.main);
        http.errorHandler = Errors;
        http.httpClient.SetAuthData(new AuthData(Guid.NewGuid().ToString("D"), new string('p', 64)));
        http.Login();
        ui.Host.StepUntil(() => Web.Sent.Count == 1, 60, "the login");
        Web.Sent[0].Operation.Answer(NetFixture.Answer([], headers: ("X-TOKEN", "token")));
        ui.Host.StepUntil(http.CanAuthConnection, 60, "the session");
        Web.Sent.Clear();
    }

    public FakeWebRequests Web { get; } = new();

    public RecordingErrorHandler Errors { get; } = new();

    /// <summary>Waits for the next unanswered request to the path and takes it off the list.</summary>
    public (WebRequest Request, FakeWebRequests.FakeOperation Operation) Next(string path)
    {
        _ui.Host.StepUntil(() => Web.Sent.Count > 0, 120, "a request to " + path);
        var sent = Web.Sent[0];
        Web.Sent.RemoveAt(0);
        Assert.Equal(NetFixture.Host + path, sent.Request.Url);
        return sent;
    }

    public static void Answer(FakeWebRequests.FakeOperation operation, object record, ResponseStatus status = ResponseStatus.SUCCESS) =>
        operation.Answer(NetFixture.Answer(NetFixture.ServerBody(ObjectPacker.Pack(record)),
            headers: ("X-APP-STATUS", ((int)status).ToString(System.Globalization.CultureInfo.InvariantCulture))));

    /// <summary>The record a request carries, decrypted as the server reads it.</summary>
    public static T Decode<T>(WebRequest request) where T : class
    {
        var body = System.Convert.FromBase64String(request.Form![0].Value);
        var colon = Array.IndexOf(body, (byte)':');
        var length = int.Parse(Encoding.ASCII.GetString(body, 0, colon), System.Globalization.CultureInfo.InvariantCulture);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(NetFixture.Key);
        var plain = aes.DecryptCbc(body[(colon + 17)..], body[(colon + 1)..(colon + 17)], PaddingMode.Zeros);
        return ObjectPacker.UnpackEx<T>(plain.AsMemory(0, length))!;
    }
}
