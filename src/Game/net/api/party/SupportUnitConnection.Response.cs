namespace Game;

public static partial class SupportUnitConnection
{
    /// <summary>Response records of the support-unit family.</summary>
    public static partial class Response
    {
        /// <summary>Another player's support unit with its gems.</summary>
        public sealed class OtherUserSupportUnitDetail
        {
            private EquipUnitData? m_EquipUnitData;

            public EquipUnitData? equipUnitData { get => m_EquipUnitData; set => m_EquipUnitData = value; }
        }
    }
}
