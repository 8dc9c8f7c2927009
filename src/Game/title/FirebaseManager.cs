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
    /// Registers for the device token once the terms are agreed; the last token issued is kept. The title
    /// calls it at every start: the handlers are added once per process.
    /// </summary>
    public void Setup()
    {
        if (_registered || !PlayerPrefsController.LoadTermsAgreementStatus())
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
