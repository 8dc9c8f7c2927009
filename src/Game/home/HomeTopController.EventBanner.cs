/*
 * Runs the Event sub-state from the button press to its outcome. OpenEventBannerList fills one of
 * two slots, the list or the notice, and enters the state; UpdateEvent then polls whichever slot
 * is filled. A chosen banner goes to GoToBanner, which writes the cache key before it asks for the
 * scene, while backing out returns to idle.
 */
namespace Game;

// The home's event button: the running event, map and unit banners in a list. A chosen event opens (its unseen
// opening story first), a map or unit banner opens its screen with the banner's campaign; no banner, the note.
public partial class HomeTopController
{
    private void OpenEventBannerList(SubState sub)
    {
        if (!EventBannerListController.Listed(m_BannerDatas).Any())
        {
            m_NoEventDialog = OpenDialog(sub, HomeTopState.Event, MiscText.GetText(EventTextType.EventNone));
            return;
        }
        var list = m_EventBannerListController = (EventBannerListController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.EventBannerList);
        list.Setup(m_BannerDatas);
        sub.SetState((int)HomeTopState.Event, true);
    }

    // The list's choice, or the no-event notice pressed.
    private void UpdateEvent(SubState sub)
    {
        // With no list in its slot the notice was opened instead, so only the dialog is polled.
        if (m_EventBannerListController is not { } list)
        {
            if (CommonDialogController.TakeClosed(ref m_NoEventDialog))
                ToIdle(sub);
            return;
        }
        if (!UISelectController<EventBannerListWindow>.TakeSelected(ref m_EventBannerListController, out list))
            return;
        // Going back and having no selection both give null here, and either one returns to idle.
        var chosen = list.IsBack() ? null : list.selectEventBannerData;
        if (chosen == null)
            ToIdle(sub);
        else
            GoToBanner(chosen);
    }

    /// <summary>
    /// Sets no sub-state, so the home stays in Event and idle takes no further press while the
    /// scene changes.
    /// </summary>
    private static void GoToBanner(EventBannerListScrollData chosen)
    {
        var cache = Core.cacheManager;
        var sequence = Core.sequenceManager;
        switch (chosen.bannerData.bannerType)
        {
            case BannerType.SCENE_CHANGE_EVENT:
                cache.Set(CacheKey.EventId, chosen.eventId);
                if (EventUtility.IsPlayEventOpening(chosen.eventId))
                {
                    EventUtility.SetEventOpeningCacheKey(chosen.eventId);
                    sequence.ExecChangeScene(SceneChangeLocater.TargetScene.Story, new SceneChangeRequest());
                }
                else
                {
                    sequence.ExecChangeScene(SceneChangeLocater.TargetScene.Event, new SceneChangeRequest());
                }
                break;
            case BannerType.SCENE_CHANGE_MAP:
            case BannerType.SCENE_CHANGE_UNIT:
                // For these two types the eventId field is stored as the campaign id.
                cache.Set(CacheKey.CampaignId, chosen.eventId);
                sequence.ExecChangeScene(chosen.bannerData.bannerType == BannerType.SCENE_CHANGE_MAP ? SceneChangeLocater.TargetScene.Map : SceneChangeLocater.TargetScene.Unit, new SceneChangeRequest());
                break;
        }
    }
}
