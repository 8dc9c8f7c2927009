/*
 * Starts an event quest by sending the parties and supporter to an address built from the event
 * id, using the helpers of the class's other part. On success it fills the battle state and then
 * goes to the battle or to an unseen event story. The story check is done here against the event's
 * own record, so the shared ChangeScene is only used once no story is due.
 */
namespace Game;

// The event quest start: as the other starts, with the event's id in the path and its own seen stories.
public static partial class BattleConnectionUtility
{
    public static void EventQuest(string _questName, int _eventId, int _questId, int _beforeStoryId, int _actPoint, IFriendUserData? _supporter,
        Action<TvWWW?, ResponseStatus> _notEnoughApAction, Action<TvWWW?, ResponseStatus>? _questClosedAction, bool _repeat)
    {
        var effect = ShowQuestName(_questName);
        var (current, parties) = Parties();
        // The request carries only the quest id; the event id goes into the address when the
        // request is sent.
        var request = new EventConnection.Request.ConnectionEventQuestStart { questId = _questId, currentPartyNumber = current, partiesData = parties };
        (request.supportMemberId, request.supportUnitId, request.supportUnitLevel) = Supporter(_supporter);
        var parameter = new Parameter(request);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = Decode<EventConnection.Response.ConnectionEventQuestStart>(www);
            Core.battleManager.SetupEventQuest(answer);
            SetRepeat(_repeat, () => new RepeatBattleData(_questName, _supporter, _actPoint));
            TakeStartData(answer.questStartData);
            // Story id 0 means the quest has no before-story. The seen check needs both ids,
            // because event stories are looked up per event and not in the browsed table that
            // ChangeScene reads.
            if (_beforeStoryId != 0 && !EventUtility.IsBrowsedEventStory(_eventId, _beforeStoryId))
            {
                // Stored before the scene change, next to the entries ToStoryFirst writes, so the
                // event id is already in the cache when the story scene starts.
                Core.cacheManager.Set(CacheKey.StoryEventId, _eventId);
                ToStoryFirst(effect, _beforeStoryId, _questName);
                return;
            }
            // Passing 0 skips ChangeScene's own story check, which would look in the ordinary
            // browsed table.
            ChangeScene(effect, 0, _questName);
        });
        parameter.SetCallbackResult(ResponseStatus.ERROR_NOT_ENOUGH_AP, (www, status) => CloseThen(effect, _notEnoughApAction, www, status));
        // Registered only when the caller supplies an action; with null, this method adds no
        // handling for an ended event and does not close the name itself.
        if (_questClosedAction != null)
            parameter.SetCallbackResult(ResponseStatus.ERROR_EVENT_TERM_OVER, (www, status) => CloseThen(effect, _questClosedAction, www, status));
        Core.httpManager.WWW(EventConnection.Uri.GetUri(EventUriType.EventQuestStart, _eventId), parameter, false, true);
    }
}
