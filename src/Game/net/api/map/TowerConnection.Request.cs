namespace Game;

public static partial class TowerConnection
{
    /// <summary>Request records of the tower family.</summary>
    public static partial class Request
    {
        /// <summary>A tower floor and one party; no request carries it.</summary>
        public sealed class Available
        {
            private int mTowerId;
            private int floor;
            private PartyConnection.Request.PartyData? m_PartyData;

            public int towerId { get => mTowerId; set => mTowerId = value; }

            public int _floor { get => floor; set => floor = value; }

            public PartyConnection.Request.PartyData? partyData { get => m_PartyData; set => m_PartyData = value; }
        }
    }
}
