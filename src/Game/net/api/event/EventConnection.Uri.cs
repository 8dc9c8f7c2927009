using System.Globalization;

namespace Game;

/// <summary>The event family of the server API: the event list, top, missions, quests and stage treasure boxes.</summary>
public static partial class EventConnection
{
    /// <summary>The event endpoints, built at first use; \"{0}\" is the place of the event id.</summary>
    public static class Uri
    {
        private static readonly ApiTable s_table = new();
        private static Dictionary<int, string>? s_byKind;

        public static string EventDatas => s_table.Get("app/title/data/event");

        public static string EventTop => s_table.Get("app/event/event_{0}/top");

        public static string EventTopView => s_table.Unused("app/evnet/event_{0}/top_view");

        public static string EventMissionData => s_table.Get("app/event/event_{0}/mission_data");

        public static string EventMissionReceive => s_table.Post("app/event/event_{0}/mission_receive");

        public static string EventQuestStart => s_table.Post("app/event/event_{0}/quest_start");

        public static string EventQuestEnd => s_table.Post("app/event/event_{0}/quest_end");

        public static string EventStageReward => s_table.Post("app/event/event_{0}/mission_stage_receive");

        /// <summary>Each <see cref="EventUriType"/> value with its full path text, in value order.</summary>
        public static IReadOnlyDictionary<int, string> eventUriDict => ApiHost.Once(ref s_byKind, _ => new Dictionary<int, string>
        {
            [(int)EventUriType.EventTop] = EventTop,
            [(int)EventUriType.EventTopView] = EventTopView,
            [(int)EventUriType.EventMissionData] = EventMissionData,
            [(int)EventUriType.EventMissionReceive] = EventMissionReceive,
            [(int)EventUriType.EventQuestStart] = EventQuestStart,
            [(int)EventUriType.EventQuestEnd] = EventQuestEnd,
            [(int)EventUriType.EventStageReward] = EventStageReward,
        });

        /// <summary>The path of that kind with the event id in place of "{0}".</summary>
        public static string GetUri(EventUriType type, int eventId)
        {
            if (!eventUriDict.TryGetValue((int)type, out var path))
                throw new ArgumentException("EventUriTypeが定義されていない", nameof(type));
            // Only the id placeholder is filled, so nothing in the base address is taken for a format item.
            return ApiTable.Fill(path, "{0}", eventId.ToString(CultureInfo.InvariantCulture));
        }
    }
}
