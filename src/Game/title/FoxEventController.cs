namespace Game;

/// <summary>
/// The wrapper of the install-attribution service: the install id and the redirect address are set once,
/// the service is activated once, and events are sent only after it has attributed the install.
/// </summary>
public static class FoxEventController
{
    public const string NoRedirectUrlMessage = "リダイレクトURLが設定されていません、インストール計測前に一度リダイレクトURLを設定してください";
    public const string NoBuidMessage = "BUIDが設定されていません、インストール計測前に一度BUIDを設定してください";

    private static string m_Buid = "";
    private static bool m_IsSetEndBuid;
    private static string m_RedirectUrl = "";
    private static bool m_IsSetEndRedirectUrl;
    private static bool m_IsActivationCompleted;

    /// <summary>The install id; only the first value of the process is kept.</summary>
    public static string Buid
    {
        set
        {
            if (m_IsSetEndBuid)
                return;
            m_Buid = value;
            m_IsSetEndBuid = true;
        }
    }

    /// <summary>The redirect address; only the first value of the process is kept.</summary>
    public static string RedirectUrl
    {
        set
        {
            if (m_IsSetEndRedirectUrl)
                return;
            m_RedirectUrl = value;
            m_IsSetEndRedirectUrl = true;
        }
    }

    public static void InitializeFoxActivate(int appId, string appSalt, string appKey, bool doConnectSSL, bool isDebug)
    {
        if (m_IsActivationCompleted)
            return;
        FoxActivate(appId, appSalt, appKey, doConnectSSL, isDebug);
        m_IsActivationCompleted = true;
    }

    public static void FoxActivate(int appId, string appSalt, string appKey, bool doConnectSSL, bool isDebug)
    {
        var server = doConnectSSL ? FoxManager.Setting(FoxManager.ServerUrlSetting, "") : "";
        var analytics = doConnectSSL ? FoxManager.Setting(FoxManager.AnalyticsUrlSetting, "") : "";
        Service()?.Activate(new AttributionSetup(appId, appSalt, appKey, doConnectSSL, isDebug, server, analytics));
    }

    public static void MeasureInstallSession()
    {
        if (!m_IsSetEndRedirectUrl)
            throw new InvalidOperationException(NoRedirectUrlMessage);
        if (!m_IsSetEndBuid)
            throw new InvalidOperationException(NoBuidMessage);
        Service()?.TrackInstall(m_Buid, m_RedirectUrl);
    }

    public static bool MeasureTrackSession()
    {
        Service()?.TrackSession();
        return true;
    }

    /// <summary>Activated and the install attributed by the service.</summary>
    public static bool IsActive() => m_IsActivationCompleted && Service()?.IsConversionCompleted == true;

    public static bool EventMeasure(string eventName, int ltvId)
    {
        if (!IsActive())
            return false;
        Service()!.TrackEvent(eventName, ltvId, m_Buid);
        return true;
    }

    public static bool EventMeasure(string eventName, int ltvId, string itemName, double price, int quantity, string currency, string orderId, string sku)
    {
        if (!IsActive())
            return false;
        Service()!.TrackPurchase(new AttributionPurchase(eventName, ltvId, itemName, price, quantity, currency, orderId, sku, m_Buid));
        return true;
    }

    /// <summary>Forgets the process's values, as a new process starts without them.</summary>
    internal static void ResetForTests()
    {
        m_Buid = "";
        m_IsSetEndBuid = false;
        m_RedirectUrl = "";
        m_IsSetEndRedirectUrl = false;
        m_IsActivationCompleted = false;
    }

    // The platform's service, or the desktop stand-in put in the world's services on first use.
    private static IAttributionService? Service()
    {
        if (!Core.IsCreated)
            return null;
        var world = Core.main.World;
        if (!world.Services.TryGet<IAttributionService>(out var service))
        {
            service = new DesktopAttributionService(world.Log);
            world.Services.Set(service);
        }
        return service;
    }
}
