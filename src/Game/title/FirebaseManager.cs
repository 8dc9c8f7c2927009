using Engine;

namespace Game;

/// <summary>Push messaging: once the terms are agreed, the device token the service issues is kept.</summary>
public partial class FirebaseManager : RootBehaviour, IManager
{
    private bool _registered;

    public void Init(VM _parent)
    {
        _parent.firebaseManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }

    /// <summary>
    /// Registers for the device token after the terms are agreed. The settings' push switch gates it as
    /// well, so a player who turned push messages off is not registered again at the next start.
    /// </summary>
    public void Setup()
    {
        if (_registered || !PlayerPrefsController.LoadTermsAgreementStatus() || !PlayerPrefsController.LoadPushNotification(true))
            return;
        if (!World.Services.TryGet<IPushService>(out var push))
            return;
        try
        {
            push.TokenReceived += PlayerPrefsController.SaveNotificateDeviceId;
            push.MessageReceived += _ => { };
            _registered = true;
        }
        catch (InvalidOperationException e)
        {
            World.Log.Warning($"Push messaging could not be registered: {e.Message}");
        }
    }
}
