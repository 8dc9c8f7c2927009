using System.Globalization;

namespace Game;

/// <summary>The event family of the server API: the event list, top, missions, quests and stage treasure boxes.</summary>
public static partial class EventConnection
{
    /// <summary>The event endpoints, built at first use; \"{0}\" is the place of the event id.</summary>
    public static class Uri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string EventDatas => P.EventDatas;

        public static string EventTop => P.EventTop;

        public static string EventTopView => P.EventTopView;

        public static string EventMissionData => P.EventMissionData;

        public static string EventMissionReceive => P.EventMissionReceive;

        public static string EventQuestStart => P.EventQuestStart;

        public static string EventQuestEnd => P.EventQuestEnd;

        public static string EventStageReward => P.EventStageReward;

        /// <summary>Each <see cref="EventUriType"/> value with its full path text, in value order.</summary>
        public static IReadOnlyDictionary<int, string> eventUriDict => P.eventUriDict;

        /// <summary>The path of that kind with the event id in place of "{0}".</summary>
        public static string GetUri(EventUriType type, int eventId)
        {
            if (!eventUriDict.TryGetValue((int)type, out var path))
                throw new ArgumentException("EventUriTypeが定義されていない", nameof(type));
            // Only the id placeholder is filled, so nothing in the base address is taken for a format item.
            return path.Replace("{0}", eventId.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        private sealed class Paths(string host)
        {
            public readonly string EventDatas = host + "app/title/data/event";
            public readonly string EventTop = host + "app/event/event_{0}/top";
            public readonly string EventTopView = host + "app/evnet/event_{0}/top_view";
            public readonly string EventMissionData = host + "app/event/event_{0}/mission_data";
            public readonly string EventMissionReceive = host + "app/event/event_{0}/mission_receive";
            public readonly string EventQuestStart = host + "app/event/event_{0}/quest_start";
            public readonly string EventQuestEnd = host + "app/event/event_{0}/quest_end";
            public readonly string EventStageReward = host + "app/event/event_{0}/mission_stage_receive";

            public IReadOnlyDictionary<int, string> eventUriDict => field ??= new Dictionary<int, string>
            {
                [(int)EventUriType.EventTop] = EventTop,
                [(int)EventUriType.EventTopView] = EventTopView,
                [(int)EventUriType.EventMissionData] = EventMissionData,
                [(int)EventUriType.EventMissionReceive] = EventMissionReceive,
                [(int)EventUriType.EventQuestStart] = EventQuestStart,
                [(int)EventUriType.EventQuestEnd] = EventQuestEnd,
                [(int)EventUriType.EventStageReward] = EventStageReward,
            };
        }
    }
}
