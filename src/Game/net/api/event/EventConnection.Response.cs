/*
 * Holds the answers of the event endpoints as plain records whose properties pass straight through
 * to private fields. Several records share their parts: mission sheets and counters come back in
 * three of them, and the quest start and end wrap the battle family's own types. Some class names
 * also exist in EventConnection.Request, such as ConnectionEventQuestStart, so code must qualify
 * them with Request or Response. Nothing is checked here, and a reference stays null until it is
 * set.
 */
namespace Game;

public static partial class EventConnection
{
    /// <summary>Response records of the event family.</summary>
    public static partial class Response
    {
        /// <summary>Every event's information and the first event series' mission data.</summary>
        public sealed class ConnectionEventDatas
        {
            private EventDispInfo[]? m_EventDispInfos;
            /// <summary>
            /// A single object typed for one event series, unlike the array above, which covers
            /// every event; check each for null separately.
            /// </summary>
            private EventInfo1? m_EventInfo1;

            public EventDispInfo[]? eventDispInfos { get => m_EventDispInfos; set => m_EventDispInfos = value; }

            public EventInfo1? eventInfo1 { get => m_EventInfo1; set => m_EventInfo1 = value; }
        }

        /// <summary>An event's master data and the player's progress and missions in it.</summary>
        public sealed class ConnectionEventTopData
        {
            private EventMData? m_EventMData;
            private EventQuestUserData? m_EventQuestUserData;
            /// <summary>
            /// This array and the next have the same types as in ConnectionEventMissionData and
            /// ConnectionEventMissionReceive, so code that shows missions can take them from any of
            /// the three, and a change to an element type reaches all of them.
            /// </summary>
            private EventMissionSheetUserData[]? m_EventMissionSheetUserDatas;
            private EventMissionTypeUserData[]? m_EventMissionTypeUserDatas;

            public EventMData? eventMData { get => m_EventMData; set => m_EventMData = value; }

            public EventQuestUserData? eventQuestUserData { get => m_EventQuestUserData; set => m_EventQuestUserData = value; }

            public EventMissionSheetUserData[]? eventMissionSheetUserDatas { get => m_EventMissionSheetUserDatas; set => m_EventMissionSheetUserDatas = value; }

            public EventMissionTypeUserData[]? eventMissionTypeUserDatas { get => m_EventMissionTypeUserDatas; set => m_EventMissionTypeUserDatas = value; }
        }

        /// <summary>The player's mission sheets and counters of an event.</summary>
        public sealed class ConnectionEventMissionData
        {
            /// <summary>
            /// The mission part of ConnectionEventTopData on its own, without the master data or
            /// quest progress, so those must be kept from an earlier top answer.
            /// </summary>
            private EventMissionSheetUserData[]? m_EventMissionSheetUserDatas;
            private EventMissionTypeUserData[]? m_EventMissionTypeUserDatas;

            public EventMissionSheetUserData[]? eventMissionSheetUserDatas { get => m_EventMissionSheetUserDatas; set => m_EventMissionSheetUserDatas = value; }

            public EventMissionTypeUserData[]? eventMissionTypeUserDatas { get => m_EventMissionTypeUserDatas; set => m_EventMissionTypeUserDatas = value; }
        }

        /// <summary>The grant of the claimed missions and the sheets after the claim.</summary>
        public sealed class ConnectionEventMissionReceive
        {
            /// <summary>
            /// The same grant type serves the stage boxes, gacha rolls, presents and home missions,
            /// so a change to it reaches well beyond events.
            /// </summary>
            private ReceiveItemsData? m_ReceiveItemsData;
            /// <summary>
            /// The request names missions by an array of ids, and the state comes back as arrays
            /// too, not as one entry per claimed id.
            /// </summary>
            private EventMissionSheetUserData[]? m_EventMissionSheetUserDatas;
            private EventMissionTypeUserData[]? m_EventMissionTypeUserDatas;

            public ReceiveItemsData? receiveItemsData { get => m_ReceiveItemsData; set => m_ReceiveItemsData = value; }

            public EventMissionSheetUserData[]? eventMissionSheetUserDatas { get => m_EventMissionSheetUserDatas; set => m_EventMissionSheetUserDatas = value; }

            public EventMissionTypeUserData[]? eventMissionTypeUserDatas { get => m_EventMissionTypeUserDatas; set => m_EventMissionTypeUserDatas = value; }
        }

        /// <summary>The answer of an event quest start.</summary>
        public sealed class ConnectionEventQuestStart
        {
            /// <summary>
            /// Kept beside the battle data, not inside it; 0 until set.
            /// </summary>
            private int m_EventQuestId;
            /// <summary>
            /// The battle family's start type, so an event quest can enter battle with the same
            /// data as a normal quest; changing that type affects both.
            /// </summary>
            private BattleConnection.Responce.QuestStartData? m_QuestStartData;

            public int eventQuestId { get => m_EventQuestId; set => m_EventQuestId = value; }

            public BattleConnection.Responce.QuestStartData? questStartData { get => m_QuestStartData; set => m_QuestStartData = value; }
        }

        /// <summary>The answer of a won event quest.</summary>
        public sealed class ConnectionEventQuestEnd
        {
            private EventProgress? m_EventProgress;
            /// <summary>
            /// The battle family's result type, reused so that results have one shape; event
            /// progress and clear missions stay outside it, in the fields around it.
            /// </summary>
            private BattleConnection.Responce.QuestResultData? m_QuestResultData;
            private EventQuestClearMission? m_EventQuestClearMission;

            public EventProgress? eventProgress { get => m_EventProgress; set => m_EventProgress = value; }

            public BattleConnection.Responce.QuestResultData? questResultData { get => m_QuestResultData; set => m_QuestResultData = value; }

            public EventQuestClearMission? eventQuestClearMission { get => m_EventQuestClearMission; set => m_EventQuestClearMission = value; }
        }

        /// <summary>The box's grant and its new state.</summary>
        public sealed class ConnectionEventStageReward
        {
            private ReceiveItemsData? m_ReceiveItemsData;
            /// <summary>
            /// One box, not an array, matching the request, which names a single missionStageId.
            /// </summary>
            private MissionStageUserData? m_MissionStageUserData;

            public ReceiveItemsData? receiveItemsData { get => m_ReceiveItemsData; set => m_ReceiveItemsData = value; }

            public MissionStageUserData? missionStageUserData { get => m_MissionStageUserData; set => m_MissionStageUserData = value; }
        }
    }
}
