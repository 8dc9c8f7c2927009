/*
 * Describes a party by its id, type, name, supporter position and members, as plain values behind
 * read-write properties. The member array starts as null, unlike the request form, whose array
 * starts empty.
 */
namespace Game;

public static partial class PartyConnection
{
    /// <summary>Response records of the party family.</summary>
    public static partial class Responce
    {
        /// <summary>A party as a reply would carry it; no reply carries it.</summary>
        public sealed class PartyData
        {
            private int m_Id;
            private int m_PartyType;
            private string? m_PartyName;
            private int m_SupporterPositionId;
            private PartyUnitData[]? m_PartyUnitDatas;

            public int id { get => m_Id; set => m_Id = value; }

            public int partyType { get => m_PartyType; set => m_PartyType = value; }

            public string? partyName { get => m_PartyName; set => m_PartyName = value; }

            public int supporterPositionId { get => m_SupporterPositionId; set => m_SupporterPositionId = value; }

            public PartyUnitData[]? partyUnitDatas { get => m_PartyUnitDatas; set => m_PartyUnitDatas = value; }

            public PartyData()
            {
                // A new record has type 1 until partyType is set, so a type left unset reads as 1,
                // not 0.
                m_PartyType = 1;
            }
        }
    }
}
