/*
 * Describes what the client gets back from an arena battle: ArenaStart when it begins and
 * ArenaResult when it ends. ArenaStart holds the rival's units as ArenaEnemyData entries, each a
 * unit with its position. Both answers carry the battle points and their date, so the later answer
 * replaces what the earlier one said. The records only store values, and their reference members
 * are null until set.
 */
using System.Globalization;

namespace Game;

public static partial class BattleConnection
{
    public static partial class Responce
    {
        /// <summary>The answer of both arena starts: the rival, the talk and the battle points.</summary>
        public sealed class ArenaStart
        {
            private int m_ArenaId;
            private string? m_EnemyUserName;
            /// <summary>
            /// Inside this class the name means the nested ArenaEnemyData below, which hides the
            /// type of the same name used by the matching list.
            /// </summary>
            private ArenaEnemyData[]? m_EnemyDatas;
            private BattleTalkData? m_BattleTalkData;
            /// <summary>
            /// Belongs with the date that follows; take both from the same answer, or an old date
            /// is paired with a new count.
            /// </summary>
            private int m_BattlePoint;
            private long m_BattlePointDate;
            private string? m_BattleBgm;

            public int arenaId { get => m_ArenaId; set => m_ArenaId = value; }

            public string? enemyUserName { get => m_EnemyUserName; set => m_EnemyUserName = value; }

            public ArenaEnemyData[]? enemyData { get => m_EnemyDatas; set => m_EnemyDatas = value; }

            public BattleTalkData? battleTalkData { get => m_BattleTalkData; set => m_BattleTalkData = value; }

            public int battlePoint { get => m_BattlePoint; set => m_BattlePoint = value; }

            public long battlePointDate { get => m_BattlePointDate; set => m_BattlePointDate = value; }

            public string? battleBgm { get => m_BattleBgm; set => m_BattleBgm = value; }
        }

        /// <summary>One of the rival's units and the position it takes.</summary>
        public sealed class ArenaEnemyData
        {
            private EquipUnitData? m_EquipUnitData;
            /// <summary>
            /// Kept with the unit, so the place it takes does not depend on its index in the array.
            /// </summary>
            private int m_EnemyPosition;

            public EquipUnitData? equipUnitData { get => m_EquipUnitData; set => m_EquipUnitData = value; }

            public int enemyPosition { get => m_EnemyPosition; set => m_EnemyPosition = value; }
        }

        /// <summary>The answer of an arena end, for a win, a draw and a loss.</summary>
        public sealed class ArenaResult
        {
            /// <summary>
            /// The text for logs starts with this value and puts nothing between entries: 5 mana
            /// points and 20 arena points read "ManaPoint:5ArenaPoint:20".
            /// </summary>
            private int m_ManaPoint;
            private int m_ArenaPoint;
            /// <summary>
            /// ToString leaves out this value and the received items, so neither can be found in a
            /// log made from it.
            /// </summary>
            private int m_ChangeArenaPoint;
            private int m_BattlePoint;
            private long m_BattlePointDate;
            private int m_BattleCount;
            /// <summary>
            /// Only wins have a count of their own beside the total; losses and draws have no field
            /// here.
            /// </summary>
            private int m_BattleWinCount;
            private int m_CurrentRank;
            /// <summary>
            /// One type serves a win, a draw and a loss, so a reader should allow for null here
            /// whatever the outcome.
            /// </summary>
            private ReceiveItemsData? m_ReceiveItemsData;

            public int manaPoint { get => m_ManaPoint; set => m_ManaPoint = value; }

            public int arenaPoint { get => m_ArenaPoint; set => m_ArenaPoint = value; }

            public int changeArenaPoint { get => m_ChangeArenaPoint; set => m_ChangeArenaPoint = value; }

            public int battlePoint { get => m_BattlePoint; set => m_BattlePoint = value; }

            public long battlePointDate { get => m_BattlePointDate; set => m_BattlePointDate = value; }

            public int battleCount { get => m_BattleCount; set => m_BattleCount = value; }

            public int battleWinCount { get => m_BattleWinCount; set => m_BattleWinCount = value; }

            public int currentRank { get => m_CurrentRank; set => m_CurrentRank = value; }

            public ReceiveItemsData? receiveItemsData { get => m_ReceiveItemsData; set => m_ReceiveItemsData = value; }

            /// <summary>A text for logs.</summary>
            public override string ToString() => string.Create(
                CultureInfo.InvariantCulture,
                $"ManaPoint:{m_ManaPoint}ArenaPoint:{m_ArenaPoint}BattlePoint:{m_BattlePoint}BattlePointDate:{m_BattlePointDate}BattleCount:{m_BattleCount}BattleWinCount:{m_BattleWinCount}CurrentRank:{m_CurrentRank}");
        }
    }
}
