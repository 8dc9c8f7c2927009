using System.Globalization;

namespace Game;

/// <summary>
/// The broadcast window: one link starts a live broadcast in the outside streaming app titled with the
/// game's hashtag, the other shows the game's page there; both go through the install-attribution host.
/// </summary>
public class BroadCastWindow : UIWindow
{
    public const string HostSetting = "Broadcast:AttributionHost";
    public const string TrackerSetting = "Broadcast:TrackerToken";
    public const string PackageSetting = "Broadcast:PackageId";
    public const string HashtagSetting = "Broadcast:HashtagTitle";

    public ButtonEx? m_StartButton;
    public ButtonEx? m_ViewButton;
    public ButtonEx? m_CloseButton;

    public OnPressClose onPressClose { get; } = new();

    public void Setup(IBehaviour _parent)
    {
        Attach(_parent);
        Open();
    }

    public void OnPressStartBroadCastButton()
    {
        if (Links() is { } links)
            Browser.Open(links.Start);
    }

    public void OnPressViewBroadCastButton()
    {
        if (Links() is { } links)
            Browser.Open(links.View);
    }

    public void OnPressCloseButton() => onPressClose.Invoke();

    /// <summary>The two links from their four settings; none while a setting is missing.</summary>
    public static (string Start, string View)? Links()
    {
        if (!Core.IsCreated || !Core.main.World.Services.TryGet<GameSettings>(out var settings)
            || !settings.Has(HostSetting) || !settings.Has(TrackerSetting) || !settings.Has(PackageSetting) || !settings.Has(HashtagSetting))
            return null;
        return Links(settings.GetString(HostSetting), settings.GetString(TrackerSetting), settings.GetString(PackageSetting), settings.GetString(HashtagSetting));
    }

    /// <summary>The start link carries the app's own link encoded whole (so its encoded title twice); the view link carries it plain.</summary>
    public static (string Start, string View) Links(string host, string tracker, string package, string hashtag)
    {
        var title = Uri.EscapeDataString(hashtag);
        var app = string.Create(CultureInfo.InvariantCulture, $"mirr:///broadcast/live?app_id={package}&title={title}");
        var start = string.Create(CultureInfo.InvariantCulture, $"https://{host}//broadcast/live?adjust_t={tracker}&adjust_deeplink={Uri.EscapeDataString(app)}&app_id={package}&title={title}");
        var view = string.Create(CultureInfo.InvariantCulture, $"https://{host}//app/{package}?adjust_t={tracker}&adjust_deeplink=mirr:///app/{package}");
        return (start, view);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressClose);
        m_StartButton?.OnPress.Bind(OnPressStartBroadCastButton);
        m_ViewButton?.OnPress.Bind(OnPressViewBroadCastButton);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }
}
