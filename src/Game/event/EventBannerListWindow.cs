/*
 * Presents the entries that EventBannerListController passes in and relays the close button to
 * whoever subscribed to m_OnPressClose. Setup fills the list and then opens the window.
 */
using System.Numerics;

namespace Game;

/// <summary>The running event, map and unit banners, or the no-events note; the close button leaves.</summary>
public class EventBannerListWindow : ScrollWindowBase<EventBannerListScrollItem, EventBannerListScrollData>
{
    public SceneObject? m_NoEventObj;
    public ButtonEx? m_CloseButton;

    public OnPressClose m_OnPressClose { get; } = new();

    public void Setup(EventBannerListScrollData[]? data)
    {
        // Null and an empty array both show the note.
        m_NoEventObj?.SetActive(data is not { Length: > 0 });
        var content = UiRect.Of(scrollContent.Owner);
        // Puts the content back at vertical offset 0 before filling it, leaving its horizontal
        // position alone.
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, 0f);
        Setup(data ?? [], 0.08f);
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(m_OnPressClose.Invoke);
    }
}
