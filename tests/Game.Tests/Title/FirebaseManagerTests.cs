/*
 * Checks push registration in a running game whose push service is replaced by a fake that raises
 * tokens on demand. The test stores the terms and push switch first, runs Setup, issues two
 * tokens, then compares the stored device id and the number of listeners.
 */
using Engine;
using Game.Tests.App;

namespace Game.Tests.Title;

/// <summary>Push registration: only once the terms are agreed, whatever the push switch says; the last token issued is kept.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class FirebaseManagerTests
{
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    public void TheDeviceTokenIsKeptOnceTheTermsAreAgreedWhateverThePushSwitch(bool agreed, bool pushOn, bool kept)
    {
        using var game = new GameFixture();
        var push = new Push();
        game.Host.World.Services.Set<IPushService>(push);
        PlayerPrefsController.SaveTermsAgreementStatus(agreed);
        PlayerPrefsController.SetPushNotification(pushOn);

        Game.Core.firebaseManager.Setup();
        // A repeated Setup must not subscribe again: with the terms agreed the listener count
        // below is 1, not 2.
        Game.Core.firebaseManager.Setup();
        push.Issue("token-1");
        push.Issue("token-2");

        Assert.Equal(kept ? "token-2" : "", PlayerPrefsController.LoadNotificateDeviceId());
        Assert.Equal(kept ? 1 : 0, push.Listeners);
    }

    private sealed class Push : IPushService
    {
        public event Action<string>? TokenReceived;

        public event Action<PushMessage>? MessageReceived;

        /// <summary>
        /// An event nobody subscribed to is null, hence the fallback to 0 that the case without
        /// agreement expects.
        /// </summary>
        public int Listeners => TokenReceived?.GetInvocationList().Length ?? 0;

        public void Issue(string token)
        {
            TokenReceived?.Invoke(token);
            MessageReceived?.Invoke(new PushMessage("", "", new Dictionary<string, string>()));
        }
    }
}
