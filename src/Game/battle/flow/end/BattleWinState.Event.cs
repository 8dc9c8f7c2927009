namespace Game;

// The event quest's end: the win goes to the event's own quest end, its progress and clear missions are kept,
// and the way back is the event's unseen after-story or the event's screen.
public partial class BattleWinState
{
    /// <summary>Reports the event quest's win; the answer's progress and missions are applied before its result shows.</summary>
    public void SendEventQuestBattleEnd()
    {
        var eventId = EventQuestBattle.EventId();
        Request(EventConnection.Uri.GetUri(EventUriType.EventQuestEnd, eventId), new EventConnection.Request.ConnectionEventQuestEnd { _result = (int)BattleResult.Win, _alive = alive }, www =>
        {
            var answer = Decode<EventConnection.Response.ConnectionEventQuestEnd>(www);
            if (answer.eventProgress != null)
                new EventProgressCommand(answer.eventProgress, eventId).Exec();
            if (answer.eventQuestClearMission != null)
                new EventQuestClearMissionOverwriteCommand(answer.eventQuestClearMission, eventId).Exec();
            Complete(answer.questResultData, answer.eventQuestClearMission?.GetMissionState().Count(m => m) ?? 0);
        });
    }
}
