/*
 * Turns each service call into one line of text, in call order, so a test can compare the whole
 * list at once. Tests set IsConversionCompleted themselves.
 */
using Engine;

namespace Game.Tests.Title;

/// <summary>An attribution service that writes down every call, for the tests to read.</summary>
internal sealed class RecordingAttribution : IAttributionService
{
    public List<string> Calls { get; } = [];

    public bool IsConversionCompleted { get; set; }

    public void Activate(AttributionSetup setup) => Calls.Add("activate");

    /// <summary>
    /// The redirect URL is left out of the text, so comparing Calls cannot check it.
    /// </summary>
    public void TrackInstall(string installId, string redirectUrl) => Calls.Add($"install {installId}");

    public void TrackSession() => Calls.Add("session");

    public void TrackEvent(string eventName, int ltvId, string installId) => Calls.Add($"event {eventName} {ltvId} {installId}");

    public void TrackPurchase(AttributionPurchase purchase) => Calls.Add($"purchase {purchase.EventName} {purchase.LtvId} {purchase.Sku} {purchase.InstallId}");
}
