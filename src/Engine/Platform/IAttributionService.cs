namespace Engine;

/// <summary>Install attribution and event tracking.</summary>
public interface IAttributionService
{
    /// <summary>Starts the service with the identifiers it issued; the app salt and key are never logged.</summary>
    void Activate(AttributionSetup setup);

    /// <summary>Whether the service has attributed this install; events are sent only after it has.</summary>
    bool IsConversionCompleted { get; }

    void TrackInstall(string installId, string redirectUrl);

    void TrackSession();

    void TrackEvent(string eventName, int ltvId, string installId);

    void TrackPurchase(AttributionPurchase purchase);
}
