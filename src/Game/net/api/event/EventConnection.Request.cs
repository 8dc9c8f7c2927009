namespace Game;

public static partial class EventConnection
{
    /// <summary>Request records of the event family.</summary>
    public static partial class Request
    {
        /// <summary>An event id; no request carries it, the id travels in the path.</summary>
        public sealed class ConnectionEventTopData
        {
            private int m_EventId;

            public int eventId { get => m_EventId; set => m_EventId = value; }
        }

        /// <summary>Claims event missions.</summary>
        public sealed class ConnectionEventMissionReceive
        {
            private int[]? e1_m_mission_sheet_ids;

            public int[]? ids { get => e1_m_mission_sheet_ids; set => e1_m_mission_sheet_ids = value; }
        }

        /// <summary>Opens a stage treasure box of the event.</summary>
        public sealed class ConnectionEventStageReward
        {
            private int e1_m_mission_stage_id;

            public int missionStageId { get => e1_m_mission_stage_id; set => e1_m_mission_stage_id = value; }
        }

        /// <summary>The start of an event quest with the saved parties and the supporter.</summary>
        public sealed class ConnectionEventQuestStart
        {
            private int m_quest_id;
            private int current_party_number;
            private PartyConnection.Request.PartyData[]? parties;
            private int support_member_id;
            private int support_unit_level;
            private int support_unit_id;

            public int questId { get => m_quest_id; set => m_quest_id = value; }

            public int currentPartyNumber { get => current_party_number; set => current_party_number = value; }

            public PartyConnection.Request.PartyData[]? partiesData { get => parties; set => parties = value; }

            public int supportMemberId { get => support_member_id; set => support_member_id = value; }

            public int supportUnitLevel { get => support_unit_level; set => support_unit_level = value; }

            public int supportUnitId { get => support_unit_id; set => support_unit_id = value; }
        }

        /// <summary>The end of an event quest: 0 lost, 1 won; characters alive.</summary>
        public sealed class ConnectionEventQuestEnd
        {
            private int result;
            private int alive;

            public int _result { get => result; set => result = value; }

            public int _alive { get => alive; set => alive = value; }
        }
    }
}
