namespace Engine;

/// <summary>Desktop stand-in for push messaging: there is no service, so no token or message ever arrives.</summary>
public sealed class DesktopPushService : IPushService
{
    private readonly EngineLog _log;
    private bool _told;

    public DesktopPushService(EngineLog log) => _log = log;

    public event Action<string>? TokenReceived
    {
        add => Tell();
        remove { }
    }

    public event Action<PushMessage>? MessageReceived
    {
        add => Tell();
        remove { }
    }

    private void Tell()
    {
        if (_told)
            return;
        _told = true;
        _log.Info("Push messaging: no desktop service; no device token or message will arrive.");
    }
}
