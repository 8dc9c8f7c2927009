namespace Game;

public static partial class SupportUnitConnection
{
    /// <summary>Request records of the support-unit family.</summary>
    public static partial class Request
    {
        /// <summary>Makes an owned unit the player's support unit.</summary>
        public sealed class ChangeSupportUnit
        {
            private int t_unit_id;

            public int unitId { get => t_unit_id; set => t_unit_id = value; }
        }

        /// <summary>Asks for another player's support unit.</summary>
        public sealed class OtherUserSupportUnitDetail
        {
            private int t_member_id;

            public int userId { get => t_member_id; set => t_member_id = value; }
        }
    }
}
