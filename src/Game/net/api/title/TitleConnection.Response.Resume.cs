/*
 * Wraps the start data of an interrupted battle, with a separate record for each kind of quest.
 * Each record reuses the start type that BattleConnection or EventConnection declares, so a change
 * to one of those types also changes what is held here. No record stores which kind it is, so the
 * right type must be chosen before any data is read into it; InterruptionInfo, in the same
 * Response class, carries a quest type. The properties are plain storage without checks, and they
 * stay null until set.
 */
namespace Game;

public static partial class TitleConnection
{
    public static partial class Response
    {
        /// <summary>An interrupted story or hard quest.</summary>
        public sealed class ResumeStoryQuest
        {
            private BattleConnection.Responce.QuestStart? m_Data;

            public BattleConnection.Responce.QuestStart? data { get => m_Data; set => m_Data = value; }
        }

        /// <summary>An interrupted garden quest.</summary>
        public sealed class ResumeGarden
        {
            private BattleConnection.Responce.GardenQuestStart? m_Data;

            public BattleConnection.Responce.GardenQuestStart? data { get => m_Data; set => m_Data = value; }
        }

        /// <summary>An interrupted palace quest.</summary>
        public sealed class ResumePalace
        {
            private BattleConnection.Responce.PalaceQuestStart? m_Data;

            public BattleConnection.Responce.PalaceQuestStart? data { get => m_Data; set => m_Data = value; }
        }

        /// <summary>An interrupted tower floor.</summary>
        public sealed class ResumeTower
        {
            private BattleConnection.Responce.TowerQuestStart? m_Data;

            public BattleConnection.Responce.TowerQuestStart? data { get => m_Data; set => m_Data = value; }
        }

        /// <summary>An interrupted arena battle.</summary>
        public sealed class ResumeArena
        {
            private BattleConnection.Responce.ArenaStart? m_Data;

            public BattleConnection.Responce.ArenaStart? data { get => m_Data; set => m_Data = value; }
        }

        /// <summary>An interrupted event quest with the event's master data and the player's progress in it.</summary>
        public sealed class ResumeEvent
        {
            /// <summary>
            /// Its start type comes from EventConnection, unlike the other resume records here,
            /// which take theirs from BattleConnection.
            /// </summary>
            private EventConnection.Response.ConnectionEventQuestStart? m_Data;
            /// <summary>
            /// Nothing ties the three members together: each can be null on its own, so test each
            /// one before use.
            /// </summary>
            private EventMData? m_EventMData;
            private EventQuestUserData? m_EventQuestUserData;

            public EventConnection.Response.ConnectionEventQuestStart? data { get => m_Data; set => m_Data = value; }

            public EventMData? eventMData { get => m_EventMData; set => m_EventMData = value; }

            public EventQuestUserData? eventQuestUserData { get => m_EventQuestUserData; set => m_EventQuestUserData = value; }
        }
    }
}
