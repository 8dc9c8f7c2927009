namespace Game;

public static partial class TitleConnection
{
    /// <summary>Response records of the title family.</summary>
    public static partial class Response
    {
        /// <summary>The content server's base address of the asset-bundle download.</summary>
        public sealed class AssetbundleURL
        {
            private string? m_URL;

            public string? url { get => m_URL; set => m_URL = value; }
        }

        /// <summary>The maintenance notice and an outside page.</summary>
        public sealed class Maintenance
        {
            private string? m_MainText;
            private string? m_URL;

            public string? mainText { get => m_MainText; set => m_MainText = value; }

            public string? url { get => m_URL; set => m_URL = value; }
        }

        /// <summary>Whether a battle was interrupted (1) or not (2), and its quest kind.</summary>
        public sealed class InterruptionInfo
        {
            private int m_Interrupt;
            private int m_QuestType;

            public int interrupt { get => m_Interrupt; set => m_Interrupt = value; }

            public QuestType questType { get => (QuestType)m_QuestType; set => m_QuestType = (int)value; }
        }

        /// <summary>The account found for a take-over: its kind, name, level and a unit.</summary>
        public sealed class AssumptionTakeOverCheckResponse
        {
            private int m_TakeOverTavrinIdType;
            private string? m_UserName;
            private int m_UserLevel;
            private int m_UnitMId;

            public TakeOverTavrinIdType takeOverTavrinIdType { get => (TakeOverTavrinIdType)m_TakeOverTavrinIdType; set => m_TakeOverTavrinIdType = (int)value; }

            public string? userName { get => m_UserName; set => m_UserName = value; }

            public int userLevel { get => m_UserLevel; set => m_UserLevel = value; }

            public int unitMId { get => m_UnitMId; set => m_UnitMId = value; }
        }
    }
}
