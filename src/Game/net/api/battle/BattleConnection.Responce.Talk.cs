/*
 * Holds the data of a talk before a battle, of a tower floor start and of the first tutorial
 * battle. Each property reads and writes one private field without checks or copies, so an array
 * set here stays shared with whoever set it. References start as null and numbers as 0. The talk
 * classes add log texts, where BattleTalkData builds its own from the texts of its two
 * UnitTalkData.
 */
using System.Globalization;

namespace Game;

public static partial class BattleConnection
{
    public static partial class Responce
    {
        /// <summary>The talk before a battle.</summary>
        public sealed class BattleTalkData
        {
            /// <summary>
            /// May be null, as may the enemy's line; the log text then shows the label with nothing
            /// after it.
            /// </summary>
            private UnitTalkData? m_PlayerUnitTalkData;
            private UnitTalkData? m_EnemyUnitTalkData;
            /// <summary>
            /// Gives only the order of the two lines, so it says nothing about whether either line
            /// is present.
            /// </summary>
            private bool m_IsEnemyFirst;
            /// <summary>
            /// Not part of the log text, so a talk that is switched off logs the same as one that
            /// is on.
            /// </summary>
            private bool m_IsTalk;

            public UnitTalkData? playerUnitTalkData { get => m_PlayerUnitTalkData; set => m_PlayerUnitTalkData = value; }

            public UnitTalkData? enemyUnitTalkData { get => m_EnemyUnitTalkData; set => m_EnemyUnitTalkData = value; }

            public bool isEnemyFirst { get => m_IsEnemyFirst; set => m_IsEnemyFirst = value; }

            public bool isTalk { get => m_IsTalk; set => m_IsTalk = value; }

            /// <summary>A text for logs.</summary>
            public override string ToString()
            {
                // The colour tags are rich text markup for the log view; a plain text log shows
                // them as they are.
                var first = m_IsEnemyFirst ? "<color=green>true</color>" : "<color=red>false</color>";
                // Interpolation calls ToString on both lines, giving four rows split by a line
                // feed. With both lines null and m_IsEnemyFirst false, the last three are
                // "プレイヤー:", "敵      :" and "敵が先   :<color=red>false</color>".
                return string.Join('\n', "戦闘前会話", $"プレイヤー:{m_PlayerUnitTalkData}", $"敵      :{m_EnemyUnitTalkData}", $"敵が先   :{first}");
            }
        }

        /// <summary>One line of the talk before a battle.</summary>
        public sealed class UnitTalkData
        {
            /// <summary>
            /// Formatted with the invariant culture in the log text, so the device language does
            /// not alter it; null strings beside it print as empty.
            /// </summary>
            private int m_UnitMId;
            private string? m_Text;
            private string? m_Voice;
            private string? m_Country;

            public int unitMId { get => m_UnitMId; set => m_UnitMId = value; }

            public string? text { get => m_Text; set => m_Text = value; }

            public string? voice { get => m_Voice; set => m_Voice = value; }

            public string? country { get => m_Country; set => m_Country = value; }

            /// <summary>A text for logs.</summary>
            public override string ToString() =>
                string.Format(CultureInfo.InvariantCulture, "ユニットMID:{0} セリフ:{1} ボイス:{2} 国:{3}", m_UnitMId, m_Text, m_Voice, m_Country);
        }

        /// <summary>The answer of a tower floor start: the tower's own enemy units and the waves.</summary>
        public sealed class TowerQuestStart
        {
            private int m_Id;
            private int m_TowerId;
            private int m_TowerFloor;
            /// <summary>
            /// The waves refer to these enemies by enemyId, so both arrays must come from the same
            /// answer.
            /// </summary>
            private TowerEnemyData[]? m_TowerEnemyDatas;
            private EnemyWaveData[]? m_EnemyWaveDatas;
            private int m_ActPoint;
            private long m_ActPointDate;

            public int id { get => m_Id; set => m_Id = value; }

            public int towerId { get => m_TowerId; set => m_TowerId = value; }

            public int towerFloor { get => m_TowerFloor; set => m_TowerFloor = value; }

            public TowerEnemyData[]? towerEnemyDatas { get => m_TowerEnemyDatas; set => m_TowerEnemyDatas = value; }

            public EnemyWaveData[]? enemyWaveDatas { get => m_EnemyWaveDatas; set => m_EnemyWaveDatas = value; }

            public int actPoint { get => m_ActPoint; set => m_ActPoint = value; }

            public long actPointDate { get => m_ActPointDate; set => m_ActPointDate = value; }
        }

        /// <summary>An enemy of a tower floor: a unit with its gems, under the id the waves use.</summary>
        public sealed class TowerEnemyData
        {
            private int m_EnemyId;
            private EquipUnitData? m_EquipUnitData;

            public int enemyId { get => m_EnemyId; set => m_EnemyId = value; }

            public EquipUnitData? equipUnitData { get => m_EquipUnitData; set => m_EquipUnitData = value; }
        }

        /// <summary>The first tutorial battle, built on the client and handed to the battle.</summary>
        public sealed class TutorialQuestStart
        {
            private string? m_QuestName;
            private string? m_ResourcePath;
            /// <summary>
            /// The elements are typed as an interface, which cannot be instantiated, so the
            /// attribute names EnemyData as the concrete class.
            /// </summary>
            [WireClasses(typeof(EnemyData))]
            private IEnemyData[]? m_EnemyDatas;
            private EnemyWaveData[]? m_EnemyWaveDatas;

            public string? questName { get => m_QuestName; set => m_QuestName = value; }

            public string? resourcePath { get => m_ResourcePath; set => m_ResourcePath = value; }

            public IEnemyData[]? enemyData { get => m_EnemyDatas; set => m_EnemyDatas = value; }

            public EnemyWaveData[]? enemyWaveDatas { get => m_EnemyWaveDatas; set => m_EnemyWaveDatas = value; }
        }
    }
}
