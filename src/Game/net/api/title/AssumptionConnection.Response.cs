namespace Game;

public static partial class AssumptionConnection
{
    /// <summary>Response records of the account-link family.</summary>
    public static partial class Response
    {
        /// <summary>Whether the account is linked, and the linked address.</summary>
        public sealed class AssumptionCheckResponse
        {
            private bool m_IsAlreadyLink;
            private string? m_TavrinIdMailAddress;

            public bool isAlreadyLink { get => m_IsAlreadyLink; set => m_IsAlreadyLink = value; }

            public string? tavrinIdMailAddress { get => m_TavrinIdMailAddress; set => m_TavrinIdMailAddress = value; }
        }

        /// <summary>What the link found, and the texts of what was converted.</summary>
        public sealed class AssumptionLinkResponse
        {
            private int m_AssumptionTavrinIdType;
            private string[]? m_ConvertInfos;

            public AssumptionTavrinIdType assumptionTavrinIdType { get => (AssumptionTavrinIdType)m_AssumptionTavrinIdType; set => m_AssumptionTavrinIdType = (int)value; }

            public string[]? convertInfos { get => m_ConvertInfos; set => m_ConvertInfos = value; }
        }
    }
}
