namespace Engine;

/// <summary>Desktop stand-in for install attribution: logs what it would report and sends nothing anywhere.</summary>
public sealed class DesktopAttributionService : IAttributionService
{
    private readonly EngineLog _log;

    public DesktopAttributionService(EngineLog log) => _log = log;

    /// <summary>True once activated, so the game's reporting path runs and shows up in the log.</summary>
    public bool IsConversionCompleted { get; private set; }

    public void Activate(AttributionSetup setup)
    {
        IsConversionCompleted = true;
        _log.Info($"Attribution: would activate ({setup}).");
    }

    public void TrackInstall(string installId, string redirectUrl) => _log.Info("Attribution: would report the install.");

    public void TrackSession() => _log.Info("Attribution: would report a session.");

    public void TrackEvent(string eventName, int ltvId, string installId) =>
        _log.Info($"Attribution: would report event '{eventName}' (ltv {ltvId}).");

    // Order id, price and install id stay out of the log: nothing about the purchase leaves the program.
    public void TrackPurchase(AttributionPurchase purchase) =>
        _log.Info($"Attribution: would report purchase event '{purchase.EventName}' for '{purchase.Sku}'.");
}
